namespace Halvora.Module.Tools.Testing;

/// <summary>
/// The staff scene of the parts that no flow places: the bag's wet-work price row and subtotal row, the older product
/// list, the account's picture and sign-in buttons, the older colour card and the boxes that size themselves.
/// </summary>
public static class OddmentsScene
{
    public const string Name = "Oddments";

    public static IEnumerable<SceneObject> Build()
    {
        yield return DeveloperSceneLayout.Canvas<OddmentsBench>(
            Name,
            bench =>
                [
                    DeveloperSceneLayout.Section(
                        "Wet work",
                        Ui.Field("Price in ringgit", icon: Icons.CashMultiple)
                            .OnSubmit(bench, static (b, text) => b.ShowPrice(text)),
                        Ui.For<ShoppingBag_WetStructure>(row =>
                                Ui.Row(
                                        Ui.Icon(Icons.WaterOutline, 44, Theme.AccentInk),
                                        Ui.Label("Wet work", Theme.Strong).Grow(),
                                        row.priceTxt = Ui.Label("RM", Theme.Price)
                                    )
                                    .Named("WetWorkRow")
                                    .Padding(Theme.LargeGap, Theme.Gap)
                                    .Background(Theme.Well, Theme.SmallRadius)
                            )
                            .Also(row => bench.WetWork = row)
                    ),
                    DeveloperSceneLayout.Section(
                        "Subtotal",
                        Ui.For<ShoppingBag_SubTotal>(row =>
                            Ui.Column(
                                    Line("Before the discount", row.oriPrice = Ui.Label("RM0.00", Theme.Body)),
                                    Line("After the discount", row.discountedPrice = Ui.Label("RM0.00", Theme.Price)),
                                    Line("Discount", row.discountedPercentage = Ui.Label("0%", Theme.Body)),
                                    Line("You save", row.saved = Ui.Label("RM0.00", Theme.Body))
                                )
                                .Named("SubTotalRow")
                                .Padding(Theme.LargeGap, Theme.Gap)
                                .Background(Theme.Well, Theme.SmallRadius)
                        )
                    ),
                    OddmentsPartsLayout.Account(),
                    OddmentsPartsLayout.ColourCard(),
                    OddmentsPartsLayout.SizedBoxes(bench),
                    // Last, since a list that scrolls inside the scrolling page would take the page's scrolling below it.
                    OddmentsPartsLayout.OlderProductList(),
                ],
            bench => bench.Status = DeveloperSceneLayout.Status("Type a price and press Enter")
        );
    }

    private static SceneObject Line(string title, Text value) => Ui.Row(Ui.Label(title, Theme.Detail).Grow(), value);
}
