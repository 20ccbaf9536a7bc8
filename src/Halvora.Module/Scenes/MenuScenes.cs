/*
 * Yields the root objects of a menu scene, with isClient choosing between the two editions; the
 * shared managers come first, then the pages and bars, then the overlays.
 */
namespace Halvora.Module.Scenes;

/// <summary>The menus of the editions without a host: the client's units and the app's tabs and accounts.</summary>
internal static class MenuScenes
{
    public static IEnumerable<SceneObject> BuildClient() => Build(isClient: true);

    public static IEnumerable<SceneObject> BuildApp() => Build(isClient: false);

    private static IEnumerable<SceneObject> Build(bool isClient)
    {
        // As this is an iterator, the screen turns to portrait when the sequence is first
        // enumerated, not when Build is called.
        Screen.Orientation = ScreenOrientation.Portrait;
        foreach (var manager in HostedMenuScene.Managers())
            yield return manager;
        yield return HostedMenuScene.BackKey();
        yield return AccountLayout.Build(withForms: true);
        yield return WidgetKit.Sounds();
        // Both are built before either is yielded, so that sounds and titles are in place when the
        // caller receives them.
        var (pages, bars) = (MenuPagesLayout.Build(isClient), AppBarsLayout.Build(isClient));
        MenuWidgets.AddSounds([pages, bars]);
        if (isClient)
            MenuWidgets.LocaliseTitles(pages, bars);
        yield return MenuWidgets.FollowScreen(pages);
        yield return MenuWidgets.FollowScreen(bars);
        if (!isClient)
            yield return Pages.Tutorials.TutorialLayout.Build();
        yield return FakeFlutterLayout.Build();
        if (isClient && SpecialEnvironmentLayout.Build() is { } staff)
            yield return MenuWidgets.FollowScreen(staff);
        yield return AlertLayout.Build();
        yield return CartPromptLayout.Build();
    }
}
