namespace Halvora.Module.Pages.Fields;

/// <summary>Shows how many characters a field holds of how many it takes.</summary>
public sealed class RichText_InputField_TextCounter : Component
{
    public Text textCounter = null!;
    public InputField thisInputField = null!;
    public int maxCharCount;
    public int currentCharCount;

    private Action<string>? listener;

    protected override void Start()
    {
        maxCharCount = thisInputField.CharacterLimit;
        currentCharCount = thisInputField.Value.Length;
        Show(currentCharCount);
        // Only this counter's own listener is replaced; whatever else listens to the field keeps listening.
        if (listener is not null)
            thisInputField.Changed.Remove(listener);
        listener = text => Show(text.Length);
        thisInputField.Changed.Add(listener);
    }

    protected override void OnDestroy()
    {
        if (listener is not null)
            thisInputField.Changed.Remove(listener);
    }

    // It counts characters, as the field's limit does, and says so.
    private void Show(int count) => textCounter.Value = $"{count}/{maxCharCount} characters";
}
