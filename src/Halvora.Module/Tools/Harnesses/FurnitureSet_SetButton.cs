namespace Halvora.Module.Tools.Harnesses;

/// <summary>A set's button in the list-driven set display.</summary>
public sealed class FurnitureSet_SetButton : Component
{
    public FurnituresSet Data = new();
    public SceneObject? Model;

    public void Press() => FurnitureSet_Display2.instance?.Open(this);
}
