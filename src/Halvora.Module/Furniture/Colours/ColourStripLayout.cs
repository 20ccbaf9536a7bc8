/*
 * Builds the colour strip in its closed state and hands the pieces to FurnitureC_VariantControlUI,
 * which fills and opens it later. PlacementLayout calls AddTo, which makes a panel with an empty
 * swatch row, a template swatch and an animator with one state for each direction of the fade. No
 * item or colour is known here: the manager copies the template for each option and fires the two
 * triggers.
 */
namespace Halvora.Module.Furniture.Colours;

/// <summary>The look of the colour strip, under the tools at the top right.</summary>
internal static class ColourStripLayout
{
    private const float FadeSeconds = 0.15f;

    /// <summary>How tall the strip stands: its swatches and the padding above and below them.</summary>
    public const float Height = Theme.TouchSize + 2 * Theme.SmallGap;

    public static void AddTo(HudParts hud)
    {
        var strip = hud.Manager<FurnitureC_VariantControlUI>();
        var swatches = Ui.Row().Named("Swatches").Spacing(0);
        var panel = Ui.Row(Ui.Label("Colour", Theme.Strong).Named("Title"), swatches)
            .Named("ColourStrip")
            .Padding(Theme.Margin, Theme.SmallGap, 12, Theme.SmallGap)
            .Frosted(Image.Round)
            .Faded(0)
            .Hidden();
        strip.contentTrans = swatches.Transform;
        // The template stays hidden and outside the swatch row; SwatchOf copies it into the row
        // and unhides the copy.
        strip.buttonPrefab = Swatch().Hidden();
        // Closing hides the panel only once the fade is complete (t >= 1), so refreshUI has to
        // activate it again before it fires the opening trigger.
        strip.Strip = panel
            .Add<Animator>()
            .WithState("Open", FadeSeconds, static (it, t) => it.Faded(t))
            .WithState("Close", FadeSeconds, static (it, t) => it.Faded(1 - t).Hidden(t >= 1))
            .WithTrigger(FurnitureC_VariantControlUI.OpenTrigger, "Open")
            .WithTrigger(FurnitureC_VariantControlUI.CloseTrigger, "Close");
        hud.Main.canvas_FurnitureAction.Containing(
            strip.VariantCanvas = Ui.Group(
                "VariantCanvas",
                hud.AtSide(panel, Align.TopRight, y: HudLayout.BelowTopRow),
                strip.buttonPrefab
            )
        );
    }

    /// <summary>
    /// The picture starts at full size with its ring hidden, and the two must agree: Mark returns
    /// early when the ring already matches, so it would not correct a wrong starting size. When
    /// chosen, the picture shrinks from 60 to 45 inside the 72 wide ring, which leaves 13.5 units
    /// on each side up to the ring's outer edge.
    /// </summary>
    private static ColourSwatch Swatch() =>
        Ui.For<ColourSwatch>(swatch =>
            Ui.Pressable(
                    Ui.Stack(
                            swatch.Picture = Ui.RemotePicture().Named("Image").Size(ColourSwatch.FullSize).Rounded(),
                            swatch.Ring = Ui.Box(Color.Clear, Image.Round)
                                .Named("SelectedColor")
                                .Size(72)
                                .Border(Theme.Accent, 6)
                                .SceneObject.Hidden()
                        )
                        .Size(Theme.TouchSize)
                )
                .Rounded()
        );
}
