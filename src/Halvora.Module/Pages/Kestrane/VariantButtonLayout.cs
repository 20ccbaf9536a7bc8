/*
 * Builds the row for one unit and wires it to its VariantButton component. The row has two
 * separate press targets: the wide part calls Click to pick the unit, and the info button calls
 * ShowInfo to open the facts beneath. The nodes are stored in the component's fields during the
 * build, and Setup later fills in the text.
 */
namespace Halvora.Module.Pages.Kestrane;

/// <summary>The unit button that the house tab and the client's unit page list: a title row, and the unit's facts.</summary>
internal static class VariantButtonLayout
{
    /// <summary>
    /// The facts column is left visible here, unlike the MirrorInfo column; Setup hides both, so a
    /// row that has not been through Setup shows an empty facts box.
    /// </summary>
    public static SceneObject Build() =>
        Ui.For<VariantButton>(button =>
            {
                // The pressable part grows and so takes the width the info button leaves. The
                // facts label allows four lines, and variantTemplate has two line breaks, so its
                // three lines fit with one to spare for wrapping.
                var body = Ui.Column(
                        Ui.Row(
                            Ui.Pressable(
                                    Ui.Row(
                                            Ui.Stack(Ui.Icon(Icons.FloorPlan, 44, Theme.AccentInk))
                                                .Size(88)
                                                .Background(Theme.AccentTint, Image.Round),
                                            button.Title = Ui.Label(Theme.Strong).OneLine().Grow(),
                                            Ui.Icon(Icons.ChevronRight, 40, Theme.Faint)
                                        )
                                        .Spacing(Theme.LargeGap),
                                    "Open unit"
                                )
                                .OnClick(button, static it => it.Click())
                                .Grow(),
                            Ui.IconButton(Icons.InformationOutline, "Unit details", Theme.Plain)
                                .OnClick(button, static it => it.ShowInfo())
                        ),
                        button.VariantInfo = Ui.Column(button.VariantText = Ui.Label(Theme.Detail).Lines(4))
                            .Padding(Theme.Gap)
                            .Background(Theme.Well, Theme.SmallRadius)
                            .Named("VariantInfo"),
                        button.MirrorInfo = Ui.Column(button.MirrorText = Ui.Label(Theme.Detail).OneLine())
                            .Named("MirrorInfo")
                            .Hidden()
                    )
                    .Spacing(Theme.Gap)
                    .Padding(Theme.Gap)
                    .Background(Theme.Surface, Theme.Radius);
                // Taken after Background has been applied to the body, as this is the image that
                // Redraw switches off and on.
                button.BGRect = body.Require<Image>();
                return body;
            })
            .SceneObject.Named("VariantButton");
}
