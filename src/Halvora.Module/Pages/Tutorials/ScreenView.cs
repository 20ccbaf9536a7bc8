namespace Halvora.Module.Pages.Tutorials;

/// <summary>A stack of screens of which one shows at a time: its children, in order.</summary>
public sealed class ScreenView : Component
{
    public int CurrentScreen { get; private set; }

    public int ScreenCount => Transform.Children.Count;

    public void Transition(int index)
    {
        if (index < 0 || index >= ScreenCount)
            return;
        CurrentScreen = index;
        foreach (var (at, screen) in Transform.Children.Index())
            screen.SceneObject.SetActive(at == index);
    }
}
