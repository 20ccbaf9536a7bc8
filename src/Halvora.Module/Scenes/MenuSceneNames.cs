using Halvora.Module.Pages.Bespoke;

namespace Halvora.Module.Scenes;

/// <summary>Tells the menu scenes from the rooms by name.</summary>
public static class MenuSceneNames
{
    /// <summary>
    /// The menus' names hold "menu", which a developer scene's must not; the developer's sample menu keeps the name
    /// that its edition loads it by.
    /// </summary>
    public static bool IsMenu(string name) =>
        name.Contains("menu", StringComparison.OrdinalIgnoreCase) || name == DevBeSpokeSampleScene.Name;
}
