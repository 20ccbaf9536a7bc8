namespace Halvora.Module.Pages.Widgets;

/// <summary>Makes its button play one of the menu's sounds when clicked.</summary>
public sealed class UIButtonSound : Component
{
    public int ClipID;
    public Button? b;

    [Transient]
    private Action? listener;

    public void ButtonClicked() => AudioCollection.instance?.Play(ClipID);

    protected override void Awake() => b = Get<Button>();

    // Only its own listener comes and goes with it; other components' listeners on the button stay.
    protected override void OnEnable()
    {
        if (b is null || listener is not null)
            return;
        listener = ButtonClicked;
        b.Clicked.Add(listener);
    }

    protected override void OnDisable()
    {
        if (listener is not null)
            b?.Clicked.Remove(listener);
        listener = null;
    }
}
