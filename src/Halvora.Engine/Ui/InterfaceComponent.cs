namespace Halvora.Engine.Ui;

/// <summary>A component whose settings bear on the layout of its rectangle.</summary>
public abstract class InterfaceComponent : Component
{
    protected override void OnEnable() => MarkLayoutChanged();

    protected override void OnDisable() => MarkLayoutChanged();

    /// <summary>Stores a setting and, if it differs, asks for a new layout.</summary>
    protected bool Relayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        MarkLayoutChanged();
        return true;
    }

    // Settings may be made before the component is attached.
    private void MarkLayoutChanged() => (SceneObject?.Transform as RectTransform)?.MarkLayoutChanged();
}
