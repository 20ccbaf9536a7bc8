/*
 * Builds the search page's object tree and hands its elements to the components that drive it.
 * Build creates a SearchInputField, fills in its parts and attaches it to the column that holds
 * the input and the drop-down. ItemTemplate makes a suggestion row, which SearchInputField calls
 * for once per product title when a reply arrives.
 */
namespace Halvora.Module.Catalogue.Searching;

/// <summary>The menu's search page: a field whose suggestions, titles with pictures, open the shop on a pick.</summary>
internal static class SearchPageLayout
{
    public static SceneObject Build() =>
        PageKit.SubPage(
            MenuState.SearchPage,
            "Search",
            Ui.For<SearchPageView>(page =>
            {
                var field = new SearchInputField();
                page.Field = field;
                field.InputField = Ui.Field("What are you looking for?", icon: Icons.Magnify).Rounded().Labelled("");
                field.ScrollPanel = Ui.ScrollList().Named("ScrollPanel");
                // The rows go into the scroll list's own content object, so that ScrollPanel
                // scrolls whatever Rebuild adds to Items.
                field.Items = field.ScrollPanel.Content.SceneObject.Named("Items");
                // Narrow sizes the panel as rows shown times SearchSuggestion.Height, four rows
                // giving 4 * 128 = 512, so a gap between rows would make the content taller than
                // the panel.
                field.Items.Spacing(0);
                // Overlay is what the field switches on and off; it is built visible, and the
                // field's Start hides it.
                field.Overlay = Ui.Column(field.ScrollPanel.SceneObject)
                    .Named("Overlay")
                    .Spacing(0)
                    .Padding(0, Theme.SmallGap)
                    .Background(Theme.Surface, Theme.Radius)
                    .Border(Theme.Line);
                // Hint and NoMatch are assigned while the column is put together; NoMatch starts
                // hidden, as SearchPageView shows it after an answer with no rows.
                return Ui.Column(
                        PageKit.Lead("Type a product's name, then pick it to see it in the shop."),
                        Ui.Column(field.InputField, field.Overlay)
                            .Named("SearchInputField")
                            .Spacing(Theme.SmallGap)
                            .With(field),
                        page.Hint = PageKit.Waiting(
                            Icons.TextSearch,
                            "Find a piece by its name",
                            "Sofas, lamps, paint: the shop's products come up as you type."
                        ),
                        page.NoMatch = PageKit
                            .Waiting(Icons.TextSearch, "Nothing found", "No product's name holds those letters.")
                            .Named("NoMatch")
                            .Hidden()
                    )
                    .Spacing(Theme.LargeGap);
            }).SceneObject
        );

    /// <summary>A suggestion: the product's picture and title.</summary>
    public static SceneObject ItemTemplate() =>
        Ui.For<SearchSuggestion>(row =>
                Ui.Pressable(
                        Ui.Row(
                                row.Icon = Ui.RemotePicture().Size(96),
                                row.Label = Ui.Label(Theme.Body).OneLine().Grow()
                            )
                            .Spacing(Theme.Gap)
                            .Padding(Theme.Gap, 16)
                            .Height(SearchSuggestion.Height),
                        "Suggestion"
                    )
                    .OnClick(row, static it => it.Clicked())
            )
            .SceneObject.Named("ItemTemplate");
}
