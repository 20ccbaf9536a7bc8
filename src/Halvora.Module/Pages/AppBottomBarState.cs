namespace Halvora.Module.Pages;

/// <summary>The bottom bar's five tabs.</summary>
public enum AppBottomBarState
{
    HOUSE = 0,
    INSPIRED = 1,
    IDEABOOK = 2,
    SHOP = 3,
    FINDPRO = 4,
}
