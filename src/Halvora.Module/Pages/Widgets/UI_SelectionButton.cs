namespace Halvora.Module.Pages.Widgets;

/// <summary>Shows its marker while chosen.</summary>
public sealed class UI_SelectionButton : Component
{
    public SceneObject? onOffObj;

    public void setState(bool on) => onOffObj?.SetActive(on);
}
