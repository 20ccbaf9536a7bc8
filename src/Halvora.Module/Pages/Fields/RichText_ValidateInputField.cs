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

    /// <summary>
    /// With both checks on, the comparison decides: a confirmation that matches is right however short, since the
    /// field that it confirms says when that is too short.
    /// </summary>
    public void ValidateInput()
    {
        var text = inputField.Value;
        string? problem = null;
        if (checkLength && text.Length < charCount)
            problem = Validators.TooShort(charCount);
        if (checkIsSame && WhoToCheck != null)
            problem = string.Equals(text, WhoToCheck.Value, StringComparison.Ordinal) ? null : Mismatch;
        m_isValid = problem is null;
        ValidationText.Value = problem ?? "";
        ValidationText.SceneObject.SetActive(problem is not null);
    }

    /// <summary>Checks again a field that has been typed in, as what it depends on changes.</summary>
    public void RecheckIfTyped()
    {
        if (inputField.Value.Length > 0 || ValidationText.SceneObject.ActiveSelf)
            ValidateInput();
    }

    public void Reset()
    {
        ValidationText.Value = "";
        ValidationText.SceneObject.SetActive(false);
        m_isValid = false;
    }
}
