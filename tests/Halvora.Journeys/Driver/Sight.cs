using System.Text.RegularExpressions;

namespace Halvora.Journeys.Driver;

/// <summary>What a person looking at the screen can read.</summary>
public static partial class Sight
{
    private const float Opaque = 0.95f;

    /// <summary>The texts that show and are not hidden behind something opaque, back to front.</summary>
    public static List<string> Texts() => [.. Unhidden().OfType<Text>().Select(Words).Where(words => words != "")];

    /// <summary>A text as it reads: without markup, and with line breaks as blanks.</summary>
    public static string Words(Text text) => Words(text.PlainText);

    public static string Words(string text) => Blanks().Replace(text, " ").Trim();

    /// <summary>The texts that show with letters smaller than <paramref name="least"/> units, and the size of each.</summary>
    public static List<string> TextsSmallerThan(float least) =>
        [
            .. Unhidden()
                .OfType<Text>()
                .Where(text => text.SmallestLetterSize is > 0 and var size && size < least && Words(text) != "")
                .Select(text => $"\"{Words(text)}\" at {text.SmallestLetterSize:0.#}"),
        ];

    public static string Describe()
    {
        var controls = Unhidden().Select(graphic => graphic.GetInParent<Selectable>()).OfType<Selectable>().Distinct();
        return $"""
            Texts: {string.Join(", ", Texts().Select(text => $"\"{text}\""))}
            Controls: {string.Join(
                ", ",
                controls.Select(control => control.SceneObject.Name + (control.IsUsable ? "" : " (disabled)"))
            )}
            """;
    }

    /// <summary>The graphics that show and are not hidden behind something opaque, back to front.</summary>
    internal static IEnumerable<Graphic> Unhidden()
    {
        var graphics = InterfaceProbe.VisibleGraphics();
        var covers = graphics
            .Index()
            .Where(entry => IsOpaque(entry.Item))
            .Select(entry => (entry.Index, Box: Shown(entry.Item)))
            .ToList();
        return graphics.Where(
            (graphic, index) =>
                Shown(graphic) is var box && !covers.Exists(cover => cover.Index > index && Encloses(cover.Box, box))
        );
    }

    private static bool Encloses(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    private static bool IsOpaque(Graphic graphic) =>
        graphic
            is Image
            {
                Alpha: >= Opaque,
                FillAmount: >= 1,
                Sprite: null,
                BorderWidth: 0,
                BottomColor: null or { A: >= Opaque }
            }
        && Ancestors(graphic).All(above => above.Get<CanvasGroup>() is not { Enabled: true, Alpha: < Opaque });

    /// <summary>The part of an object's rectangle that the screen and the masks above it leave.</summary>
    internal static Rect Shown(SceneNode node) =>
        Masks(node)
            .Select(mask => mask.RectTransform.ScreenRect)
            .Append(new Rect(0, 0, Screen.Width, Screen.Height))
            .Aggregate(node.RectTransform.ScreenRect, Cut);

    /// <summary>The masks above an object, from the innermost out.</summary>
    internal static IEnumerable<Mask> Masks(SceneNode node) =>
        Ancestors(node).Skip(1).Select(above => above.Get<Mask>()).OfType<Mask>().Where(mask => mask.Enabled);

    /// <summary>The object itself and those above it.</summary>
    internal static IEnumerable<SceneObject> Ancestors(SceneNode node)
    {
        for (var at = node.SceneObject; at is not null; at = at.Parent)
            yield return at;
    }

    private static Rect Cut(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.FromMinMax(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();
}
