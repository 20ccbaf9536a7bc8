namespace Halvora.Module.Pages.Fields;

/// <summary>A labelled field that checks what was typed and shows what is wrong with it underneath.</summary>
public sealed class MaterialField : Component
{
    public InputField Field = null!;
    public Text Message = null!;

    /// <summary>Gives what is wrong with a text, or null when it will do.</summary>
    public Func<string, string?>? Validator;

    public string Value
    {
        get => Field.Value;
        set => Field.Value = value;
    }

    /// <summary>Checks the text now and shows the message when it is wrong.</summary>
    public bool IsValid
    {
        get
        {
            var problem = Validator?.Invoke(Field.Value);
            Show(problem);
            return problem is null;
        }
    }

    public void Focus() => Field.Focus();

    /// <summary>Empties the field and hides its message.</summary>
    public void Clear()
    {
        Field.Value = "";
        Show(null);
    }

    /// <summary>
    /// Checks the text as it is typed, and once a message shows, as it changes in any way, so that the message goes as
    /// soon as the text will do. A text that a form puts in or clears is not checked until then.
    /// </summary>
    public void Recheck()
    {
        if (Field.IsFocused || Message.SceneObject.ActiveSelf)
            _ = IsValid;
    }

    private void Show(string? problem)
    {
        Message.Value = problem ?? "";
        Message.SceneObject.SetActive(problem is not null);
    }
}
