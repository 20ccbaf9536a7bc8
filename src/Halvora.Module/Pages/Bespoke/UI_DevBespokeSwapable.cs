namespace Halvora.Module.Pages.Bespoke;

/// <summary>
/// A sideways list that steps a card at a time with its next and previous buttons, which show only while the list is
/// wider than its view. It sits on the list's content: its children are the cards.
/// </summary>
public sealed class UI_DevBespokeSwapable : Component
{
    public ScrollView scroll = null!;

    /// <summary>The list's scroll bar; the list scrolls, and the buttons show, only while it does.</summary>
    public SceneObject scrollbar = null!;
    public SceneObject nextBtn = null!;
    public SceneObject prevBtn = null!;

    /// <summary>Where the buttons last put the list, from 0 at the first card to 1 at the last.</summary>
    public float scroll_pos;
    public float[] pos = [];
    public float distance;
    public int currentIndex;

    public void nextSelect() => Step(+1);

    public void prevSelect() => Step(-1);

    protected override void Update()
    {
        // The list itself scrolls only while it is wider than its view, which is when its bar shows.
        var shown = IsBarShown;
        nextBtn.SetActive(shown);
        prevBtn.SetActive(shown);
        Slots();
        for (var i = 0; i < pos.Length; i++)
        {
            if (scroll_pos > pos[i] - distance / 2 && scroll_pos < pos[i] + distance / 2)
            {
                currentIndex = i;
                RebuildAll();
                break;
            }
        }
    }

    private bool IsBarShown => scrollbar.ActiveInHierarchy && scrollbar.Get<Scrollbar>() is not { IsShowing: false };

    private void Step(int by)
    {
        Slots();
        var stop = by > 0 ? Transform.ChildCount - 1 : 0;
        if (currentIndex == stop || pos.Length == 0)
            return;
        currentIndex += by;
        RebuildAll();
        scroll.NormalizedPosition = pos[currentIndex];
        scroll_pos = scroll.NormalizedPosition;
    }

    /// <summary>A slot for each card, evenly from 0 to 1; with fewer than two cards there are none.</summary>
    private void Slots()
    {
        var count = Transform.ChildCount;
        distance = count > 1 ? 1f / (count - 1) : 0;
        pos = count > 1 ? [.. Enumerable.Range(0, count).Select(i => distance * i)] : [];
    }

    private void RebuildAll()
    {
        if (currentIndex < Transform.ChildCount)
            Transform.GetChild(currentIndex).SceneObject.RebuildLayout();
        foreach (var (child, index) in Transform.Children.Select((child, index) => (child, index)))
        {
            if (index != currentIndex)
                child.SceneObject.RebuildLayout();
        }
    }
}
