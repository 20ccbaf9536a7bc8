/*
 * Asks a question with two buttons and runs the callback of the one pressed. BottomSheetLayout
 * fills the public fields, which Setup needs before it can set the texts and callbacks; a press
 * then goes through Accept or Decline to Answer.
 */
namespace Halvora.Module.Core.Overlays;

/// <summary>The two-button sheet that <see cref="PageManager.ShowBottomModalSheet"/> slides up as a page.</summary>
public sealed class BottomModalSheet : Component
{
    public RectTransform sheet = null!;
    public Text title = null!;
    public Button PositiveButton = null!;
    public Button NegativeButton = null!;

    private Action? positive;
    private Action? negative;

    public static BottomModalSheet? Instance => Live<BottomModalSheet>.Instance;

    /// <summary><paramref name="height"/> is the share of the screen that the sheet covers.</summary>
    public void Setup(
        float height,
        string title,
        string postiveLabel,
        string negativeLabel,
        Action? postiveCallback,
        Action? negativeCallback
    )
    {
        sheet.SetHeightFromTop(height);
        (this.title.Value, PositiveButton.Label!.Value, NegativeButton.Label!.Value) = (
            title,
            postiveLabel,
            negativeLabel
        );
        (positive, negative) = (postiveCallback, negativeCallback);
    }

    internal void Accept() => Answer(positive);

    internal void Decline() => Answer(negative);

    /// <summary>
    /// The first living sheet keeps the slot. A destroyed one reads as null, so the next sheet can
    /// take over without any clearing.
    /// </summary>
    protected override void Awake() => Live<BottomModalSheet>.Instance ??= this;

    private static void Answer(Action? action)
    {
        // The page goes first, or a page opened by the action would be the one popped.
        PageManager.instance?.Pop();
        action?.Invoke();
    }
}
