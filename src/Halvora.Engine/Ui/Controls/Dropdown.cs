namespace Halvora.Engine.Ui.Controls;

/// <summary>
/// Picks one of a list of words. It shows the chosen one; a press opens the whole list over the screen, and a tap on
/// an entry chooses it and closes the list.
/// </summary>
public sealed class Dropdown : Button
{
    /// <summary>How many entries show at once before the list scrolls.</summary>
    public const int VisibleEntries = 9;

    private const float EntryStep = Theme.TouchSize + Theme.SmallGap;

    private readonly List<string> options = [];
    private int current = -1;

    /// <summary>Raised with the index of the entry that was chosen, when it differs.</summary>
    public Signal<int> Changed { get; } = new();

    /// <summary>What the face says while nothing is chosen.</summary>
    public string Placeholder { get; set; } = "Choose";

    /// <summary>The face's words: the chosen entry.</summary>
    public Text Caption { get; set; } = null!;

    /// <summary>The canvas that shows the list. While open it hangs under the screen's canvas, above everything.</summary>
    public SceneObject Sheet { get; set; } = null!;

    /// <summary>What holds the entries.</summary>
    public ScrollView List { get; set; } = null!;

    /// <summary>The hidden entry that each entry is copied from.</summary>
    public Button EntryTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => Sheet.ActiveSelf;

    /// <summary>The index of the chosen entry, or -1. Setting it raises <see cref="Changed"/> when it differs.</summary>
    public int Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed.Raise(current);
        }
    }

    /// <summary>The words of the chosen entry, or null.</summary>
    public string? Chosen => current >= 0 ? options[current] : null;

    /// <summary>Chooses without raising <see cref="Changed"/>. An index outside the list chooses nothing.</summary>
    public void SetSilently(int index)
    {
        current = index >= 0 && index < options.Count ? index : -1;
        Caption.Value = Chosen ?? Placeholder;
        Caption.Color = current >= 0 ? Theme.Ink : Theme.Faint;
    }

    /// <summary>Empties the list; nothing is chosen.</summary>
    public void ClearOptions()
    {
        options.Clear();
        SetSilently(-1);
        Close();
    }

    /// <summary>Adds entries at the end. The first entry of an empty list becomes the chosen one, silently.</summary>
    public void AddOptions(IEnumerable<string> more)
    {
        options.AddRange(more);
        if (current < 0 && options.Count > 0)
            SetSilently(0);
    }

    /// <summary>Shows the list, with the chosen entry marked and in view.</summary>
    public void Open()
    {
        if (!IsUsable || options.Count == 0)
            return;
        FillList();
        var screen = ScreenCanvas();
        if (screen is not null)
            screen.SceneObject.AddChild(Sheet);
        Sheet.SetActive(true);
        if (current >= VisibleEntries)
            List.Offset = MathF.Min(List.MaxOffset, (current - VisibleEntries / 2) * EntryStep);
    }

    public void Close()
    {
        if (Sheet == null)
            return;
        Sheet.SetActive(false);
        if (Sheet.Transform.Parent != Transform)
            SceneObject.AddChild(Sheet);
    }

    /// <summary>Chooses the entry at that index and closes the list.</summary>
    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Sheet != null && !Sheet.IsDestroyed && Sheet.Transform.Parent != Transform)
            Sheet.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Sheet != null && !Sheet.IsDestroyed && Sheet.Transform.Parent != Transform)
            Sheet.Destroy();
    }

    private void FillList()
    {
        var content = List.Content;
        foreach (var old in content.ChildList.ToArray())
            if (old.SceneObject != EntryTemplate.SceneObject)
                old.SceneObject.DestroyImmediate();
        for (var i = 0; i < options.Count; i++)
        {
            var entry = EntryTemplate.Instantiate(content);
            var index = i;
            entry.SceneObject.Name = options[i];
            entry.Label?.Value = options[i];
            entry.IsChosen = i == current;
            entry.SceneObject.Transform.Find("Check")?.SceneObject.SetActive(i == current);
            entry.Clicked.Add(() => Choose(index));
            entry.SceneObject.SetActive(true);
        }
        var shown = Math.Min(options.Count, VisibleEntries);
        List.RectTransform.Height = shown * EntryStep - Theme.SmallGap;
    }

    private Canvas? ScreenCanvas()
    {
        Canvas? outermost = null;
        for (var at = Transform.Parent; at is not null; at = at.Parent)
            if (at.Get<Canvas>() is { } canvas)
                outermost = canvas;
        return outermost;
    }
}
