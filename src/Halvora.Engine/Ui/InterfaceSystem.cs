namespace Halvora.Engine.Ui;

/// <summary>Keeps a world's canvases laid out and feeds them the pointer.</summary>
internal sealed class InterfaceSystem : WorldSystem
{
    private readonly DisplayList display = new();

    public List<Canvas> Canvases { get; } = [];

    public PointerRouter Pointer { get; } = new();

    /// <summary>Everything on screen as it stands now, back to front. The list is reused by the next call.</summary>
    public List<Shown> Survey()
    {
        LayOut();
        return display.Collect(Canvases);
    }

    /// <summary>The front-most graphic that catches the pointer at that screen point.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        var shown = Survey();
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown[i].Catches(point))
                return shown[i].Graphic;
        return null;
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.InterfaceInput)
        {
            var input = World.Current.Get<InputSystem>();
            Pointer.Route(input, HitTest(input.Position)?.SceneObject);
        }
        else if (phase == FramePhase.Layout)
            LayOut();
    }

    private void LayOut()
    {
        foreach (var canvas in Canvases)
            if (canvas.SceneObject.ActiveInHierarchy)
                canvas.LayOut();
    }
}
