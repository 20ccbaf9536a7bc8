namespace Halvora.Module.Tools.BareUnit;

/// <summary>
/// The scene picker "bareunit": everything that the hosted menu scene holds, the picker that lives on, and its page.
/// </summary>
public static class BareUnitScene
{
    public const string Name = "bareunit";

    public static IEnumerable<SceneObject> Build()
    {
        foreach (var root in HostedMenuScene.Build())
            yield return root;
        yield return new SceneObject(nameof(BareUnitLoader)).Add<BareUnitLoader>().SceneObject;
        yield return BareUnitLayout.Build();
        yield return CartPromptLayout.Build();
    }
}
