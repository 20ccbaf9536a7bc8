/*
 * Builds the home page: a header with the brand and the signed-in person, over a scrolling list of
 * greeting, failure notice and card sections. Build leaves the changing texts and containers in
 * the HomePage, whose Greet and Show fill them. Taps on cards reach HostApp.Open through the page,
 * and the retry button calls GoHome.
 */
namespace Halvora.Desktop.Host.Screens;

/// <summary>The name and a greeting, over the sections of cards.</summary>
internal static class HomePageLayout
{
    public static HomePage Build(HostApp app)
    {
        // Made directly, because the constructor takes the callback for opened cards. It must
        // exist before the tree below, which assigns its fields, and it joins the page object only
        // at the end, through Add.
        var page = new HomePage(app.Open);
        // The failure row and the person are not hidden here; Show and Greet decide whether they
        // appear. Sections starts empty and has its children replaced on each Show, so anything
        // else added to it would be lost.
        return Brand
            .Page(
                "HomePage",
                Ui.Row(
                        Brand.Mark(72),
                        Brand.Name(44),
                        Ui.Spacer(),
                        // Who is signed in, in quiet colours: it shows, and takes no taps.
                        page.Person = Ui.Row(
                                Ui.Stack(
                                        page.Initial = Ui.Label(Theme.Strong)
                                            .Tinted(Theme.AccentInk)
                                            .Verbatim()
                                            .Centred()
                                    )
                                    .Size(56)
                                    .Background(Theme.AccentTint, Image.Round),
                                page.Name = Ui.Label(Theme.Detail).Tinted(Theme.Muted).Verbatim().OneLine()
                            )
                            .Named("SignedIn")
                            .Spacing(Theme.Gap)
                            .LetsPointerThrough()
                    )
                    .Spacing(20)
                    .Padding(Brand.PageMargin, Theme.Margin),
                Ui.ScrollList(
                        Ui.Column(
                                page.Greeting = Ui.Label(Theme.Display).Verbatim().OneLine(),
                                Ui.Label("Walk through a home, paint it and furnish it.", Theme.Body)
                                    .Tinted(Theme.Muted)
                            )
                            .Spacing(Theme.SmallGap),
                        page.Failure = Ui.Row(
                                Ui.Icon(Icons.CloudOffOutline, color: Theme.AccentInk),
                                (page.Reason = Ui.Label(Theme.Detail).Tinted(Theme.Ink).Verbatim().Lines(3)).Grow(),
                                Ui.Button("Try again", Theme.Secondary).OnClick(app, static it => it.GoHome())
                            )
                            .Spacing(Theme.LargeGap)
                            .Padding(Theme.Margin, Theme.LargeGap)
                            .Background(Theme.AccentTint, Theme.Radius),
                        page.Sections = Ui.Column().Named("Cards").Spacing(56)
                    )
                    .Spacing(40)
                    .Padding(Brand.PageMargin, Theme.Gap, Brand.PageMargin, 72)
            )
            .Add(page);
    }
}
