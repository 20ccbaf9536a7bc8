namespace Halvora.Module.Legacy;

/// <summary>Hides the controls for a clear view, leaving one button that brings them back.</summary>
public sealed class LegacyEyes : Component
{
    public SceneObject? ShowButton;

    public void Off()
    {
        UIManager.instance?.eyesOff();
        ShowButton?.SetActive(true);
    }

    public void On()
    {
        ShowButton?.SetActive(false);
        UIManager.instance?.eyesOn();
    }
}
