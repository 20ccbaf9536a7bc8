namespace Halvora.Module.Pages;

/// <summary>A tab of the bottom bar: its name and icon, its state and the page that it opens.</summary>
internal sealed record BarTab(string Name, Sprite Icon, AppBottomBarState State, MenuState Page);
