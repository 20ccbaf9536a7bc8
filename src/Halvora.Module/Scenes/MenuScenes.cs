namespace Halvora.Module.Scenes;

/// <summary>The menus of the editions without a host: the client's units and the app's tabs and accounts.</summary>
internal static class MenuScenes
{
    public static IEnumerable<SceneObject> BuildClient() => Build(isClient: true);

    public static IEnumerable<SceneObject> BuildApp() => Build(isClient: false);

    private static IEnumerable<SceneObject> Build(bool isClient)
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        foreach (var manager in HostedMenuScene.Managers())
            yield return manager;
        yield return AccountLayout.Build(withForms: true);
        yield return MenuPagesLayout.Build(isClient);
        yield return AppBarsLayout.Build(isClient);
        yield return FakeFlutterLayout.Build();
        yield return AlertLayout.Build();
        yield return CartPromptLayout.Build();
    }
}
