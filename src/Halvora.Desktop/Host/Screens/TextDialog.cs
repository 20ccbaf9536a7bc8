namespace Halvora.Desktop.Host.Screens;

/// <summary>Asks for a line of text on the module's behalf. Cancelling answers with "".</summary>
internal sealed class TextDialog : Component
{
    public Text Title = null!;
    public InputField Field = null!;
    public Button ConfirmButton = null!;

    private Action<string>? answer;

    public void Ask(string title, string hint, string verb, string preset, Action<string> answered)
    {
        answer = answered;
        (Title.Value, Field.Placeholder.Value, ConfirmButton.Label!.Value) = (title, hint, verb);
        SceneObject.SetActive(true);
        Field.Value = preset;
        Field.Focus();
        ShowWhetherAnswered();
    }

    /// <summary>A blank answer means the same as cancelling, so confirming waits for some text.</summary>
    public void ShowWhetherAnswered() => ConfirmButton.Interactable = HasAnswer;

    public void Confirm()
    {
        if (HasAnswer)
            Finish(Field.Value.Trim());
    }

    public void Cancel() => Finish("");

    /// <summary>Closes without an answer.</summary>
    public void Dismiss()
    {
        answer = null;
        SceneObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Cancel();
    }

    private bool HasAnswer => !string.IsNullOrWhiteSpace(Field.Value);

    private void Finish(string text)
    {
        var answered = answer;
        Dismiss();
        answered?.Invoke(text);
    }
}
