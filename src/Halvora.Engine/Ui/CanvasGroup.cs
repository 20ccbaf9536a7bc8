namespace Halvora.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through everything at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 the group is unseen but still catches the pointer, unless <see cref="BlocksPointer"/> is off.</summary>
    public float Alpha
    {
        get;
        set => field = Scalars.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
