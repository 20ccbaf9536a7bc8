namespace Halvora.Module.Pages.Widgets.Lists;

/// <summary>A paged list that runs sideways: cell i rests with the content at x = -i times the cell width.</summary>
public sealed class ScrollSnap_X : ScrollSnap
{
    protected override int Axis => 0;

    protected override float Sign => -1;

    protected override void Awake() => wakeUp();
}
