namespace Halvora.Engine.Ui.Kit;

/// <summary>The app's colours, type, radii and spacing. Lengths are canvas units, on an 8-unit grid.</summary>
public static class Theme
{
    public const float Hairline = 2;
    public const float SmallGap = 8;
    public const float Gap = 16;
    public const float LargeGap = 24;

    /// <summary>From the screen's edge, and inside panels.</summary>
    public const float Margin = 32;

    public const float SmallRadius = 16;
    public const float Radius = 24;
    public const float LargeRadius = 36;

    public const float LowShadow = 12;
    public const float HighShadow = 32;

    /// <summary>The least size of anything that is tapped.</summary>
    public const float TouchSize = 88;

    public const float IconSize = 44;

    /// <summary>The sort order of modal boxes. Screens lie below it; loading and toasts belong above.</summary>
    public const int ModalOrder = 100;

    public static readonly Color Accent = Color.Hex("#DA9E29");

    /// <summary>The accent for words on a light ground.</summary>
    public static readonly Color AccentInk = Color.Hex("#9A6A0B");
    public static readonly Color AccentTint = Color.Hex("#FAF0DA");
    public static readonly Color Ink = Color.Hex("#2B2926");
    public static readonly Color Muted = Color.Hex("#716C64");
    public static readonly Color Faint = Color.Hex("#A8A297");
    public static readonly Color Line = Color.Hex("#E2DDD3");
    public static readonly Color Danger = Color.Hex("#C9453B");
    public static readonly Color Success = Color.Hex("#3F8557");

    /// <summary>The warm white of a page.</summary>
    public static readonly Color Paper = Color.Hex("#FAF8F4");

    /// <summary>The white of a card.</summary>
    public static readonly Color Surface = Color.White;

    /// <summary>Behind pictures and in tracks.</summary>
    public static readonly Color Well = Color.Hex("#F0ECE4");

    /// <summary>A little darker than whatever it lies on, be that white or frost.</summary>
    public static readonly Color Shade = Color.Hex("#4A3A1A14");
    public static readonly Color Frost = Paper.WithAlpha(0.9f);
    public static readonly Color DarkFrost = Color.Hex("#22201DCC");
    public static readonly Color Scrim = Color.Hex("#1A181580");

    public static readonly TextStyle Display = new(64, FontWeight.Bold, Ink);
    public static readonly TextStyle Title = new(44, FontWeight.SemiBold, Ink);
    public static readonly TextStyle Heading = new(34, FontWeight.SemiBold, Ink);
    public static readonly TextStyle Body = new(30, FontWeight.Regular, Ink);
    public static readonly TextStyle Strong = new(30, FontWeight.SemiBold, Ink);
    public static readonly TextStyle Detail = new(26, FontWeight.Regular, Muted);
    public static readonly TextStyle Caption = new(24, FontWeight.Medium, Muted);
    public static readonly TextStyle Price = new(32, FontWeight.Bold, AccentInk);

    /// <summary>The one thing that a screen asks for.</summary>
    public static readonly ButtonStyle Primary = new(Accent, Color.Hex("#231A06"));
    public static readonly ButtonStyle Secondary = new(Surface, Ink, Border: Color.Hex("#D3CDC1"));
    public static readonly ButtonStyle Dark = new(Ink, Surface);
    public static readonly ButtonStyle Soft = new(Shade, Ink);
    public static readonly ButtonStyle Destructive = new(Danger, Surface);

    /// <summary>No box until it is pointed at.</summary>
    public static readonly ButtonStyle Plain = new(Color.Clear, Ink);
    public static readonly ButtonStyle Link = new(Color.Clear, AccentInk);

    /// <summary>For a button that stands directly on the room.</summary>
    public static readonly ButtonStyle Glass = new(Frost, Ink, Floats: true);
    public static readonly ButtonStyle DarkGlass = new(DarkFrost, Surface, Floats: true);
}
