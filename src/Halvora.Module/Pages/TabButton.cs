namespace Halvora.Module.Pages;

/// <summary>One tab of the bottom bar: it marks its tab and puts its page in front.</summary>
public sealed class TabButton : Component
{
    public AppBottomBarState Tab;
    public MenuState Target;

    public void Open()
    {
        AppBottomBar.instance?.UpdateBottomBarState(Tab.ToString());
        PageManager.instance?.PushPop(Target);
    }
}
