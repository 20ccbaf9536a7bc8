namespace Halvora.Module.Viewer.Hud;

/// <summary>
/// The back key over a room, for every panel at once: it presses the way back of the front-most layer, the one a tap
/// could reach, and only that; with nothing open it presses the room's exit, which opens the exit menu.
/// </summary>
public static class RoomBackKey
{
    /// <summary>The words that the ways back of the room's panels and dialogs begin with.</summary>
    private static readonly string[] WaysBack = ["Close", "Back", "Cancel", "No", "Done", "OK", "Got it"];

    public static bool IsInRoom => VR_UI_MainManager.instance is not null || UIManager.instance is not null;

    public static void Press()
    {
        var shown = InterfaceProbe.VisibleControls().OfType<Button>().Where(button => button.IsUsable).ToList();
        // Back to front, and only what a tap would land on: what lies under a panel is no way back.
        var reachable = shown.Where(InterfaceProbe.Reaches).ToList();
        // The exit only when no panel shows a way back at all: one still sliding in shows it before a tap can reach it.
        (
            Within(reachable, reachable.LastOrDefault(LeadsBack)) ?? (shown.Any(LeadsBack) ? null : Exit(reachable))
        )?.Click();
    }

    /// <summary>A panel's own close gives way to the way back of the page that shows within the panel.</summary>
    private static Button? Within(List<Button> reachable, Button? back)
    {
        if (back?.Get<WayBack>() is not { IsOuter: true } || back.SceneObject.Parent is not { } panel)
            return back;
        return reachable.LastOrDefault(button =>
                button != back && LeadsBack(button) && button.Transform.IsChildOf(panel.Transform)
            ) ?? back;
    }

    private static Button? Exit(List<Button> reachable) =>
        reachable.LastOrDefault(button => button.Get<WayBack>() is { IsLast: true });

    private static bool LeadsBack(Button button) =>
        button.Get<WayBack>() is { } marked ? !marked.IsLast : WaysBack.Any(Says(button));

    private static Func<string, bool> Says(Button button)
    {
        var words = button.AccessibleLabel is { Length: > 0 } label ? label : button.Label?.PlainText ?? "";
        return way => words == way || words.StartsWith(way + " ", StringComparison.Ordinal);
    }
}
