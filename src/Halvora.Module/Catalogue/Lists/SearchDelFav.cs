namespace Halvora.Module.Catalogue.Lists;

/// <summary>A tab's search bar, which narrows that tab's own list. The text is typed in the host's dialog.</summary>
public sealed class SearchDelFav : Component
{
    public InputField mainInputField = null!;
    public SceneObject ClearButton = null!;

    /// <summary>The summary, shown and hidden with its parent.</summary>
    public Text FilterNSearchTxt = null!;
    public ShopTabList List = null!;
    public SceneObject NoSearchFound = null!;
    public SceneObject SearchBlocker = null!;

    public void callFlutterNow()
    {
        SearchBlocker.SetActive(true);
        FlutterMessenger.Instance.AskForKeyword(
            mainInputField.Value,
            flutterMsgHandler,
            mainInputField.Placeholder.Value
        );
    }

    public void LockInput(string input)
    {
        var (count, isSearching) = (List.ShowMatches(input), input != "");
        var template = count > 0 ? Search.ProductSearchResultTemplate : Search.ProductEmptyResultTemplate + " ";
        FilterNSearchTxt.ShowWithParentIfAny(
            isSearching ? string.Format(template, CatalogueTexts.Typed(input), count) : ""
        );
        ClearButton.SetActive(isSearching);
        NoSearchFound.SetActive(isSearching && count == 0 && !List.EmptyState.ActiveSelf);
    }

    /// <summary>For a list that has been built anew.</summary>
    public void Reapply() => LockInput(mainInputField.Value);

    public void Clear() => mainInputField.Value = "";

    protected override void OnEnable() => Clear();

    private void flutterMsgHandler(string receivedData)
    {
        if (this == null)
            return;
        SearchBlocker.SetActive(false);
        if (receivedData != "")
            mainInputField.Value = receivedData;
    }
}
