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
            if (page.PageTitle != nameof(MenuState.UnitPage))
                Localise(TitleOf(page), "title_" + page.PageTitle);
        foreach (var tab in bars.GetAllInChildren<TabButton>(includeInactive: true))
            Localise(tab.GetInChildren<Text>(includeInactive: true), "tab_" + tab.Tab);
    }

    // A label that the table does not name in the app's language keeps the words it was built with, rather than none
    // (or, in a language without a table, its key).
    private static void Localise(Text? label, string key)
    {
        if (label is not null && LocalizationSystem.Knows(key))
            label.Localised(key);
    }

    // A sub-page's title sits in its header; a tab's is its heading.
    private static Text? TitleOf(Page page) =>
        page.SceneObject.SelfAndDescendants().FirstOrDefault(part => part.Name == "Header")?.GetInChildren<Text>()
        ?? page.GetAllInChildren<Text>(includeInactive: true).Find(text => text.Style == Theme.Display);
}
