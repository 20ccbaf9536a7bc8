namespace Halvora.Module.Pages.Fields;

/// <summary>Checks a field's length, and that it matches another field, as it is typed.</summary>
public sealed class RichText_ValidateInputField : Component
{
    public const string Mismatch = "<b>ERROR</b> Password mismatch";

    public InputField inputField = null!;
    public Text ValidationText = null!;
    public bool checkLength;
    public int charCount;
    public bool checkIsSame;
    public InputField? WhoToCheck;
    public bool m_isValid;

    public bool isValid => m_isValid;

    /// <summary>With both checks on, the text must pass both; a short text says so before a mismatch does.</summary>
    public void ValidateInput()
    {
        var text = inputField.Value;
        string? problem = null;
        if (checkLength && text.Length < charCount)
            problem = Validators.TooShort(charCount);
        else if (checkIsSame && WhoToCheck != null && text != WhoToCheck.Value)
            problem = Mismatch;
        m_isValid = problem is null;
        ValidationText.Value = problem ?? "";
        ValidationText.SceneObject.SetActive(problem is not null);
    }

    public void Reset()
    {
        ValidationText.Value = "";
        ValidationText.SceneObject.SetActive(false);
        m_isValid = false;
    }
}
