/*
 * Lays out a single canvas around a CatalogueCardsBench: one section with three menu cards, one
 * for the data cache. While the layout callback runs, it stores the cards and labels in the
 * bench's fields, and the chips call the bench's methods, which work on those fields. FillCards
 * gives the cards their content and their tap callback, so a later tap ends in the bench's
 * ClickText; DataText is rewritten by the bench's Update.
 */
using Halvora.Module.Catalogue.Menu;

namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>The harness of the catalogue's spare menu cards and of the data cache's fetches that no page makes.</summary>
public static class CatalogueCardsHarness
{
    /// <summary>
    /// Doubles as the title handed to the canvas.
    /// </summary>
    public const string Name = "Harness: catalogue cards and data";

    /// <summary>
    /// The width of the pictures, not of the whole card; Card adds the padding on both sides.
    /// </summary>
    private const float CardWidth = 260;

    public static IEnumerable<SceneObject> Build()
    {
        // Each Ui.For hands its new component to the callback, which sets the picture and label
        // fields that the component fills later, and returns the component for the bench to keep.
        // The arrival card's title is a fixed label tied to no field, so filling that card does
        // not change it through here. ClickText starts with words because only FillCards and taps
        // write it; DataText starts empty because Update supplies it.
        yield return DeveloperSceneLayout.Canvas<CatalogueCardsBench>(
            Name,
            bench =>
                [
                    DeveloperSceneLayout.Section(
                        "Menu cards",
                        HarnessProps.Names(
                            "InspiredItem, NewArrivalItem, TaggingItemPrefab",
                            "Each reports a tap to whoever filled it."
                        ),
                        Ui.Wrap(
                            Ui.Chip("Fill the cards", Icons.CardsOutline).OnClick(bench, static b => b.FillCards())
                        ),
                        Ui.Row(
                                bench.Inspiration = Ui.For<InspiredItem>(item =>
                                    Card(
                                            "Inspiration card",
                                            item.thumbnail = Ui.RemotePicture().Size(CardWidth, 160),
                                            item.title = Ui.Label("Inspiration", Theme.Strong),
                                            item.statistic = Ui.Label(Theme.Detail)
                                        )
                                        .OnClick(item, static i => i.Click())
                                ),
                                bench.Arrival = Ui.For<NewArrivalItem>(item =>
                                    Card(
                                            "Arrival card",
                                            item.FurnitureIcon = Ui.RemotePicture().Size(CardWidth, 160),
                                            Ui.Label("New arrival", Theme.Strong)
                                        )
                                        .OnClick(item, static i => i.Clicked())
                                ),
                                bench.Tag = Ui.For<TaggingItemPrefab>(item =>
                                    Ui.Chip("Product tag", Icons.TagOutline)
                                        .Named("Tag card")
                                        .OnClick(item, static i => i.Click())
                                )
                            )
                            .Spacing(Theme.Gap),
                        bench.ClickText = Ui.Label("Not filled yet", Theme.Detail).Named("Card taps")
                    ),
                    DeveloperSceneLayout.Section(
                        "The data cache",
                        HarnessProps.Names(
                            "DataContainer",
                            "The states with their postcodes and the banks that the address and payment forms read."
                        ),
                        Ui.Wrap(
                            Ui.Chip("Read states and banks", Icons.FileDocumentOutline)
                                .OnClick(bench, static b => b.ReadFormData())
                        ),
                        bench.DataText = Ui.Label(Theme.Detail).Named("Cache figures")
                    ),
                ]
        );
    }

    /// <summary>
    /// The column is padded by Theme.Gap on each side, so the card takes 260 plus two gaps and a
    /// picture of CardWidth fits exactly between them. The name serves both the pressable and the
    /// scene object. The click is left to the caller, since each card component has its own
    /// handler.
    /// </summary>
    private static Button Card(string name, params IEnumerable<SceneNode?> body) =>
        Ui.Pressable(Ui.Column(body).Spacing(Theme.SmallGap).Padding(Theme.Gap), name)
            .Named(name)
            .Width(CardWidth + 2 * Theme.Gap);
}
