namespace Halvora.Module.Legacy;

/// <summary>Hides the controls for a clear view, leaving one button that brings them back.</summary>
public sealed class LegacyEyes : Component
{
    public SceneObject? ShowButton;

    /// <summary>The walking bar: with its buttons hidden, its empty background goes too.</summary>
    public SceneObject? Bar;

    public void Off()
    {
        UIManager.instance?.eyesOff();
        Bar?.SetActive(false);
        ShowButton?.SetActive(true);
    }

    public void On()
    {
        ShowButton?.SetActive(false);
        UIManager.instance?.eyesOn();
    }
}
