namespace Halvora.Module.Pages.Widgets.Lists;

/// <summary>A paged list that runs down: cell i rests with the content at y = i times the cell height.</summary>
public sealed class ScrollSnap_Y : ScrollSnap
{
    protected override int Axis => 1;

    protected override float Sign => 1;

    protected override void Awake() => wakeUp();
}
