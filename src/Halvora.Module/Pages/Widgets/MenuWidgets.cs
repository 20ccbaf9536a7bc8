namespace Halvora.Module.Pages.Widgets;

/// <summary>What the menus' widgets add to a menu scene: click sounds, a scaler that follows the screen, and label texts.</summary>
public static class MenuWidgets
{
    /// <summary>Every button under the roots clicks; cards (pressables without words of their own) sound softer.</summary>
    public static void AddSounds(IEnumerable<SceneObject> roots)
    {
        foreach (var button in roots.SelectMany(root => root.GetAllInChildren<Button>(includeInactive: true)))
            if (button.Get<UIButtonSound>() is null)
                button.With(
                    new UIButtonSound { ClipID = button.Label is null ? InterfaceClips.Card : InterfaceClips.Click }
                );
    }

    /// <summary>Scales a menu canvas from the phone's reference screen, by the side that is tighter, clear of its notch.</summary>
    public static SceneObject FollowScreen(SceneObject canvas) =>
        canvas
            .With(new CanvasScaler { ReferenceResolution = new Vector2(Page.Width, Page.Height) })
            .With<UI_RatioMask>()
            .With<PortraitSafeArea>();

    /// <summary>
    /// Gives the pages' titles and the bottom bar's tab names their texts from the label table: "title_" and the
    /// page's name, "tab_" and the tab's.
    /// </summary>
    public static void LocaliseTitles(SceneObject pages, SceneObject bars)
    {
        // The house tab's heading is the project's name, which is no label text.
        foreach (var page in pages.GetAllInChildren<Page>(includeInactive: true))
            if (
                page.PageTitle != nameof(MenuState.UnitPage)
                && TitleOf(page) is { } title
                && Listed("title_" + page.PageTitle)
            )
                title.Localised("title_" + page.PageTitle);
        foreach (var tab in bars.GetAllInChildren<TabButton>(includeInactive: true))
            tab.GetInChildren<Text>(includeInactive: true)?.Localised("tab_" + tab.Tab);
    }

    // A page that the table does not name keeps the title it was built with, rather than none.
    private static bool Listed(string key)
    {
        if (!LocalizationSystem.isInit)
            LocalizationSystem.Init();
        return LocalizationSystem.dic_EN.ContainsKey(key) || LocalizationSystem.dic_BM.ContainsKey(key);
    }

    // A sub-page's title sits in its header; a tab's is its heading.
    private static Text? TitleOf(Page page) =>
        page.SceneObject.SelfAndDescendants().FirstOrDefault(part => part.Name == "Header")?.GetInChildren<Text>()
        ?? page.GetAllInChildren<Text>(includeInactive: true).Find(text => text.Style == Theme.Display);
}
