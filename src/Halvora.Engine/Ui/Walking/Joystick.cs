namespace Halvora.Engine.Ui.Walking;

/// <summary>The on-screen stick. The keys work it too, whenever a finger could reach it.</summary>
public sealed class Joystick : Selectable, IDragHandler
{
    private const float DeadZone = 0.1f;

    public RectTransform Knob { get; set; } = null!;

    /// <summary>Where the stick is pushed, up to a length of 1; y is forwards.</summary>
    [field: Transient]
    public Vector2 Value { get; private set; }

    public bool DragsAtOnce => true;

    private float Reach => (this.RectTransform.Width - Knob.Width) / 2;

    /// <summary>Lets go of the stick, even under a finger.</summary>
    public void Recentre() => OnPointerUp(default);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
            Push((this.RectTransform.ScreenToLocal(pointer.Position) - this.RectTransform.Rect.Center) / Reach);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Push(Vector2.Zero);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Push(Vector2.Zero);
    }

    protected override void Update()
    {
        if (!IsPressed)
            Push(Keyboard.Stick != Vector2.Zero && IsInReach() ? Keyboard.Stick : Vector2.Zero);
    }

    private bool IsInReach() =>
        IsUsable
        && InterfaceProbe.HitTest(this.RectTransform.ScreenRect.Center)?.Transform.IsChildOf(Transform) == true;

    private void Push(Vector2 stick)
    {
        stick /= MathF.Max(1, stick.Length());
        Value = stick.Length() < DeadZone ? Vector2.Zero : stick;
        Knob.AnchoredPosition = stick * Reach;
    }
}
