/*
 * Builds the cart page from top to bottom: a header with the way back, a scrolling list, and a
 * footer with the total. Build stores the parts that change in the CheckoutPage, whose methods
 * fill and toggle them later, while the buttons call straight into the HostApp. Line and Rebate
 * make single rows and hold no state; CheckoutPage.Show calls them anew for each cart.
 */
namespace Halvora.Desktop.Host.Screens;

/// <summary>The cart as a list, with the total and the way back below it.</summary>
internal static class CheckoutPageLayout
{
    /// <summary>
    /// Nothing here hides the empty block, the retry button or the summary; their visibility is
    /// settled by the first ShowLoading, ShowFailure or Show on the page. The HostApp goes to
    /// OnClick as an argument, so the static handlers capture nothing.
    /// </summary>
    public static CheckoutPage Build(HostApp app) =>
        Ui.For<CheckoutPage>(page =>
            Brand.Page(
                "CheckoutPage",
                Ui.Row(
                        Ui.IconButton(Icons.ArrowLeft, "Back", Theme.Soft).OnClick(app, static it => it.GoHome()),
                        Ui.Label("Your cart", Theme.Title)
                    )
                    .Spacing(Theme.LargeGap)
                    .Padding(Brand.PageMargin, Theme.Margin),
                Ui.ScrollList(
                        page.Empty = Ui.Column(
                                Ui.Stack(Ui.Icon(Icons.CartOutline, 96, Theme.Faint))
                                    .Size(200)
                                    .Background(Theme.Well, Image.Round),
                                page.Status = Ui.Label(Theme.Heading).Verbatim().Centred(),
                                page.Retry = Ui.Button("Try again", Theme.Secondary)
                                    .OnClick(app, static it => it.ShowCart())
                                    .SceneObject
                            )
                            .Centred()
                            .Spacing(Theme.Margin)
                            .Padding(0, 400, 0, 0),
                        page.Lines = Ui.Column()
                    )
                    .Padding(Brand.PageMargin, Theme.Gap),
                Ui.Column(
                        page.Summary = Ui.Row(
                            Ui.Column(Ui.Label("Total", Theme.Heading), page.Count = Ui.Label(Theme.Detail))
                                .Spacing(0)
                                .Grow(),
                            page.Total = Ui.Label(Theme.Display with { Size = 56 })
                        ),
                        Ui.Button("Keep designing", Theme.Dark).OnClick(app, static it => it.KeepDesigning())
                    )
                    .Spacing(Theme.Margin)
                    .Padding(Brand.PageMargin, 40)
                    .Background(Theme.Surface)
                    .Shadow()
            )
        );

    /// <summary>
    /// Writes the minus itself, so the rebate's amount is taken to be a positive number.
    /// </summary>
    public static SceneObject Rebate(CartRebate rebate) =>
        Ui.Row(
                Ui.Icon(Icons.TagOutline, color: Theme.AccentInk),
                Ui.Label($"Offer from {rebate.Seller}", Theme.Strong).Verbatim().OneLine().Grow(),
                Ui.Label("- " + Cart.Format(rebate.Amount), Theme.Price)
            )
            .Padding(Theme.Margin)
            .Background(Theme.AccentTint, Theme.Radius);

    /// <summary>
    /// The detail text shows quantity and unit price, while the right edge shows the line's Amount
    /// as the cart gives it. Nothing is multiplied here, so the two agree only as far as the cart
    /// makes them.
    /// </summary>
    public static SceneObject Line(CartLine line) =>
        Ui.Row(
                Brand.Picture(line.Picture, Theme.SmallRadius).Size(160),
                Ui.Column(
                        Ui.Label(line.Title, Theme.Strong).Verbatim().Lines(2),
                        Ui.Label(line.Seller, Theme.Detail).Verbatim().OneLine(),
                        Ui.Label($"{line.Quantity} × {Cart.Format(line.Price)}", Theme.Detail)
                    )
                    .Spacing(4)
                    .Grow(),
                Ui.Label(Cart.Format(line.Amount), Theme.Price)
            )
            .Spacing(Theme.LargeGap)
            .Padding(Theme.Gap, Theme.Gap, Theme.Margin, Theme.Gap)
            .Background(Theme.Surface, Theme.Radius)
            .Border(Theme.Line);
}
