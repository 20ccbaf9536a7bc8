/*
 * Holds lists of images and texts by the colour they should take, and paints them all when
 * BeSpokeMode is called. BespokeLayout registers its name strip and label first and calls it last;
 * whatever is added later keeps its colour until the next call.
 */
namespace Halvora.Module.Viewer.Bespoke;

/// <summary>Paints the bespoke edition's panels in its three colours. Everything keeps its own transparency.</summary>
public sealed class VR_ColorControl : Component
{
    public List<Image> PrimaryImage = [];
    public List<Image> SecondaryImage = [];
    public List<Image> ThirdImage = [];
    public List<Image> TextImage = [];
    public List<Text> TextColor = [];
    public List<Text> SpecialTextColor = [];
    public List<Text> PrimaryTextColor = [];
    public Color PrimaryBeSpokeColor = new(0.09f, 0.22f, 0.431f);
    public Color SecondaryBeSpokeColor = new(0.176f, 0.651f, 0.875f);
    public Color ThirdBeSpokeColor = new(0.942f, 0.959f, 0.983f);

    public static void ChangeColor(Graphic graphic, float alpha, Color colour) =>
        graphic.Color = colour.WithAlpha(alpha);

    public void BeSpokeMode()
    {
        // Order matters for a graphic in two lists: the later call wins, so a text in both
        // PrimaryTextColor and TextColor ends white.
        Paint(PrimaryImage, PrimaryBeSpokeColor);
        Paint(SecondaryImage, SecondaryBeSpokeColor);
        Paint(ThirdImage, ThirdBeSpokeColor);
        Paint(TextImage, Color.White);
        Paint(PrimaryTextColor, PrimaryBeSpokeColor);
        Paint(SpecialTextColor, SecondaryBeSpokeColor);
        Paint(TextColor, Color.White);
    }

    private static void Paint(IEnumerable<Graphic> graphics, Color colour)
    {
        foreach (var graphic in graphics)
            ChangeColor(graphic, graphic.Alpha, colour);
    }
}
