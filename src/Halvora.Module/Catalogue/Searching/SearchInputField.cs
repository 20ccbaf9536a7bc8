namespace Halvora.Module.Catalogue.Searching;

/// <summary>
/// A field with a drop-down of product titles and pictures, fetched as it is typed and narrowed to those that hold
/// the text. A pick fills the field; the search page then searches the shop for it.
/// </summary>
public sealed class SearchInputField : Component
{
    public const float RequestDelay = 0.25f;

    public enum AutoCompleteSearchType
    {
        ArrayList,
        Linq,
    }

    public InputField InputField = null!;
    public SceneObject Overlay = null!;
    public ScrollView ScrollPanel = null!;
    public SceneObject Items = null!;

    [Transient]
    public List<string> AvailableOptions = [];

    [Transient]
    public List<string> AvailableThumbnails = [];

    public int itemsToDisplay = 6;
    public float scrollBarWidth = 20;
    public AutoCompleteSearchType autocompleteSearchType = AutoCompleteSearchType.Linq;
    public bool ChangeInputTextColorBasedOnMatchingItems;
    public bool SelectFirstItemOnStart;

    /// <summary>Raised with the text and whether it is one of the options.</summary>
    public Signal<(string Text, bool IsValid)> SelectionChanged { get; } = new();

    public Signal<string> SelectionTextChanged { get; } = new();

    public Signal<bool> SelectionValidityChanged { get; } = new();

    /// <summary>Raised when an option is picked from the list.</summary>
    public Signal<string> Picked { get; } = new();

    /// <summary>Raised with the number of options listed, each time the backend has answered for the text.</summary>
    public Signal<int> Answered { get; } = new();

    [Transient]
    private Routine? searchCoroutine;

    private bool isValid;

    [Transient]
    private readonly List<SceneObject> rows = [];

    public string Text
    {
        get => InputField.Value;
        set => InputField.Value = value;
    }

    protected override void Start()
    {
        InputField.Changed.Add(OnValueChanged_IE);
        Overlay.SetActive(false);
        if (SelectFirstItemOnStart && AvailableOptions.Count > 0)
            Pick(AvailableOptions[0]);
    }

    public void OnValueChanged_IE(string text)
    {
        searchCoroutine?.Stop();
        if (text == "")
        {
            ToggleDropdownPanel(directClick: false, open: false);
            return;
        }
        searchCoroutine = StartRoutine(Request(text));
    }

    public void OnValueChanged(string text)
    {
        Narrow(text);
        Announce(text);
    }

    public void ToggleDropdownPanel(bool directClick) => ToggleDropdownPanel(directClick, !Overlay.ActiveSelf);

    private void ToggleDropdownPanel(bool directClick, bool open)
    {
        _ = directClick;
        Overlay.SetActive(open);
        if (open)
            Overlay.Transform.SetAsLastSibling();
    }

    private IEnumerator Request(string text)
    {
        yield return Wait.Seconds(RequestDelay);
        var url = string.Format(
            URLManager.GetProductSearchURL(),
            "search=" + Uri.EscapeDataString(text) + "&show=shop&sellable=1"
        );
        WebRequestManager.Instance.GetRequest(
            url,
            reply =>
            {
                if (IsDestroyed || Text != text || !new Reply(reply).ReadOrToast<ProductSearchDataModel>(out var page))
                    return;
                AvailableOptions = [.. page.AllProduct.Select(product => product.title ?? "")];
                AvailableThumbnails = [.. page.AllProduct.Select(product => product.thumbnail ?? "")];
                Rebuild();
                OnValueChanged(Text);
                Answered.Raise(rows.Count(row => row.ActiveSelf));
            },
            WebRequestManager.Instance.ToastFailure
        );
    }

    private void Rebuild()
    {
        Items.Transform.ClearChildren();
        rows.Clear();
        for (var i = 0; i < AvailableOptions.Count; i++)
        {
            var row = Items.AddChild(SearchPageLayout.ItemTemplate()).Named($"Item {i}");
            row.Require<SearchSuggestion>().Setup(this, AvailableOptions[i].ToLowerInvariant(), AvailableThumbnails[i]);
            rows.Add(row);
        }
    }

    private void Narrow(string text)
    {
        var typed = text.ToLowerInvariant();
        foreach (var row in rows)
            row.SetActive(row.Require<SearchSuggestion>().Option.Contains(typed, StringComparison.Ordinal));
        var shown = rows.Count(row => row.ActiveSelf);
        ScrollPanel.SceneObject.Height(Math.Min(shown, itemsToDisplay) * SearchSuggestion.Height);
        ScrollPanel.ScrollToStart();
        ToggleDropdownPanel(directClick: false, open: shown > 0);
    }

    private void Announce(string text)
    {
        var valid = AvailableOptions.Exists(option => option.Equals(text, StringComparison.OrdinalIgnoreCase));
        SelectionChanged.Raise((text, valid));
        SelectionTextChanged.Raise(text);
        if (valid != isValid)
            SelectionValidityChanged.Raise(isValid = valid);
        if (ChangeInputTextColorBasedOnMatchingItems)
            InputField.Display.Color =
                valid ? Theme.Success
                : rows.Any(row => row.ActiveSelf) ? Theme.Ink
                : Theme.Danger;
    }

    /// <summary>Empties the field and closes the list, without a request.</summary>
    public void Clear()
    {
        searchCoroutine?.Stop();
        InputField.SetSilently("");
        ToggleDropdownPanel(directClick: false, open: false);
    }

    /// <summary>A row was chosen: its text goes into the field, and the list closes.</summary>
    public void Pick(string option)
    {
        searchCoroutine?.Stop();
        InputField.SetSilently(option);
        ToggleDropdownPanel(directClick: false, open: false);
        Picked.Raise(option);
    }
}

/// <summary>A row of the drop-down: the title in lower case and its picture.</summary>
public sealed class SearchSuggestion : Component
{
    public const float Height = 128;

    public Text Label = null!;
    public RemoteImage Icon = null!;
    public string Option = "";

    [Transient]
    private SearchInputField? owner;

    public void Setup(SearchInputField field, string option, string thumbnail)
    {
        (owner, Option, Label.Value) = (field, option, option);
        Icon.Placeholder = LoadingUI.Instance.defaultLoading;
        Icon.Load(thumbnail);
    }

    public void Clicked() => owner?.Pick(Option);
}

/// <summary>The search page: a pick among the suggestions opens the shop on it.</summary>
public sealed class SearchPageView : Component
{
    public SearchInputField Field = null!;

    /// <summary>What the page says before anything is typed.</summary>
    public SceneObject Hint = null!;

    /// <summary>What the page says when the shop has nothing by that name.</summary>
    public SceneObject NoMatch = null!;

    protected override void Start()
    {
        Field.Picked.Add(Search);
        Field.InputField.Changed.Add(Typed);
        Field.Answered.Add(Answered);
    }

    private void Typed(string text)
    {
        if (text != "")
            return;
        Hint.SetActive(true);
        NoMatch.SetActive(false);
    }

    private void Answered(int count)
    {
        Hint.SetActive(false);
        NoMatch.SetActive(count == 0);
    }

    protected override void OnDisable() => AppTopBar.instance?.SearchLeft();

    // Each visit starts afresh: the search of the last one is in the shop already.
    protected override void OnEnable()
    {
        Field.Clear();
        Hint.SetActive(true);
        NoMatch.SetActive(false);
        CallAfter(0.3f, () => Field.InputField.Focus());
    }

    private static void Search(string keyword)
    {
        if (PageManager.instance is not { } navigator)
            return;
        AppTopBar.instance?.SearchPicked();
        navigator.Pop();
        AppBottomBar.instance?.UpdateBottomBarState(nameof(AppBottomBarState.SHOP));
        if (navigator.FrontPage?.Name == nameof(MenuState.ShopPage) && ShopMenu.instance is { } menu)
        {
            menu.SearchFor(keyword);
            return;
        }
        ShopMenu.pendingSearch = keyword;
        navigator.PushPop(MenuState.ShopPage);
    }
}
