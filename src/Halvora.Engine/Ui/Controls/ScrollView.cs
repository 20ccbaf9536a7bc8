namespace Halvora.Engine.Ui.Controls;

/// <summary>Moves its content along one axis behind a viewport, by drag, fling and wheel.</summary>
public sealed class ScrollView : InterfaceComponent, IDragHandler, IWheelHandler, IMeasurable
{
    private const float WheelStep = 160;
    private const float SpeedKeptPerSecond = 0.08f;
    private const float RestingSpeed = 20;
    private const float FlightSpeed = 400;
    private const float GlideRate = 18;

    [Transient]
    private float? glideTarget;

    [Transient]
    private float frameStart;

    [Transient]
    private (float Offset, float Pointer) grip;

    [Transient]
    private float reported;

    public RectTransform Viewport { get; set; } = null!;

    /// <summary>Hangs by its top-left corner in the viewport.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    /// <summary>Comes to rest only where a child of the content begins, as pages do.</summary>
    public bool Snaps { get; set; }

    /// <summary>Raised when the mouse wheel has sent the content gliding.</summary>
    public Signal Wheeled { get; } = new();

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public Signal<float> Scrolled { get; } = new();

    /// <summary>Canvas units a second, positive towards the content's end.</summary>
    [field: Transient]
    public float Velocity { get; set; }

    [field: Transient]
    public bool IsDragging { get; private set; }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            this.RebuildLayout();
            StopMovement();
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(0, Content.Size[Axis] - ViewLength);

    public float ViewLength => Viewport.Size[Axis];

    /// <summary>From 0 at the left to 1 at the right, or from 0 at the bottom to 1 at the top.</summary>
    public float NormalizedPosition
    {
        get => FromStart(Scalars.InverseLerp(0, MaxOffset, Offset));
        set
        {
            this.RebuildLayout();
            Offset = FromStart(value) * MaxOffset;
        }
    }

    /// <summary>The child of the content, counting active ones, that begins nearest to the viewport's start.</summary>
    public int Page => Stops().Index().OrderBy(stop => MathF.Abs(stop.Item - Offset)).FirstOrDefault().Index;

    internal int Axis => IsHorizontal ? 0 : 1;

    public void ScrollToStart() => Offset = 0;

    /// <summary>Moves there smoothly.</summary>
    public void GlideTo(float offset) => (glideTarget, Velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);

    public void GlideToPage(int page) =>
        GlideTo(Stops() is { Count: > 0 } stops ? stops[Math.Clamp(page, 0, stops.Count - 1)] : 0);

    /// <summary>Scrolls just far enough to show something that lies in the content.</summary>
    public void Reveal(SceneNode inside)
    {
        this.RebuildLayout();
        var (start, end) = ExtentOf(inside.RectTransform);
        Offset = MathF.Min(start, MathF.Max(Offset, end - ViewLength));
    }

    /// <summary>Moves the content and carries a drag, glide or fling along with it, as a list that loops needs.</summary>
    public void Shift(float by)
    {
        (grip.Offset, frameStart, reported) = (grip.Offset + by, frameStart + by, reported + by);
        glideTarget += by;
        MoveTo(Offset + by);
    }

    public void StopMovement() => (glideTarget, Velocity) = (null, 0);

    /// <summary>On its way to a place that a wheel or a page asked for.</summary>
    public bool IsGliding => glideTarget is not null;

    public float MeasureWidth() => LayoutPass.PreferredWidth(Content);

    public float MeasureHeight(float width) =>
        LayoutPass.PreferredHeight(Content, IsHorizontal ? MeasureWidth() : width);

    public bool AcceptsDrag(PointerEvent pointer) => pointer.IsSideways == IsHorizontal && MaxOffset > 0;

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, frameStart, grip) = (true, Offset, (Offset, Along(pointer.PressPosition)));
    }

    public void OnDrag(PointerEvent pointer) => MoveTo(grip.Offset + Along(pointer.Position) - grip.Pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        if (Snaps)
            GlideTo(MathF.Abs(Velocity) > FlightSpeed ? NextStop(Offset, Velocity) : Stops().ElementAtOrDefault(Page));
    }

    public bool OnWheel(float notches)
    {
        // A strip inside an upright list leaves the wheel to that list.
        if (IsHorizontal && Transform.Parent?.GetInParent<ScrollView>() is { IsHorizontal: false, MaxOffset: > 0 })
            return false;
        var from = glideTarget ?? Offset;
        GlideTo(Snaps ? NextStop(from, -notches) : from - notches * WheelStep);
        Wheeled.Raise();
        return MaxOffset > 0 || Transform.Parent?.GetInParent<ScrollView>() is null;
    }

    /// <summary>Stops a fling, and says whether it was fast.</summary>
    internal bool Catch()
    {
        var wasFlying = MathF.Abs(Velocity) > FlightSpeed;
        Velocity = 0;
        return wasFlying;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopMovement();
        IsDragging = false;
    }

    protected override void Update()
    {
        if (IsDragging)
            MeasureSpeed();
        else if (glideTarget is { } target)
            Glide(Math.Min(target, MaxOffset));
        else
            Coast();
        if (reported == Offset)
            return;
        reported = Offset;
        Scrolled.Raise(NormalizedPosition);
    }

    private void MeasureSpeed()
    {
        if (Time.Delta > 0)
            Velocity = Scalars.Lerp(Velocity, (Offset - frameStart) / Time.Delta, Time.Delta * GlideRate);
        frameStart = Offset;
    }

    private void Glide(float target)
    {
        var next = float.Lerp(target, Offset, MathF.Exp(-GlideRate * Time.Delta));
        if (MathF.Abs(target - next) < 1)
            (next, glideTarget) = (target, null);
        MoveTo(next);
    }

    // Also at rest, for content that has shrunk.
    private void Coast()
    {
        var next = Offset + Velocity * Time.Delta;
        MoveTo(next);
        var goesOn = Offset == next && MathF.Abs(Velocity) > RestingSpeed;
        Velocity = goesOn ? Velocity * MathF.Pow(SpeedKeptPerSecond, Time.Delta) : 0;
    }

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, MaxOffset);
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, IsHorizontal ? -offset : offset);
    }

    private float FromStart(float share) => IsHorizontal ? share : 1 - share;

    private float Along(Vector2 screenPoint) => Viewport.ScreenToLocal(screenPoint)[Axis] * (IsHorizontal ? -1 : 1);

    private (float Start, float End) ExtentOf(RectTransform inside)
    {
        var (min, max) = (Content.ScreenToLocal(inside.ScreenRect.Min), Content.ScreenToLocal(inside.ScreenRect.Max));
        return IsHorizontal ? (min.X, max.X) : (-max.Y, -min.Y);
    }

    private List<float> Stops()
    {
        var starts = Content
            .Children.OfType<RectTransform>()
            .Where(child => child.SceneObject.ActiveSelf)
            .Select(child => ExtentOf(child).Start)
            .ToList();
        return starts.ConvertAll(start => MathF.Min(start - starts[0], MaxOffset));
    }

    private float NextStop(float from, float direction) =>
        direction > 0
            ? Stops().FirstOrDefault(stop => stop > from + 1, MaxOffset)
            : Stops().LastOrDefault(stop => stop < from - 1);
}
