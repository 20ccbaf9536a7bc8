namespace Halvora.Module.Pages.Fields;

/// <summary>A labelled field with its message underneath: the parts of every account form.</summary>
public static class FieldLayout
{
    public static MaterialField Material(string label, string placeholder, FieldContent content = FieldContent.Line) =>
        Ui.For<MaterialField>(field =>
            Ui.Column(
                    Ui.Label(label, Theme.Strong),
                    field.Field = Ui.Field(placeholder, content).OnChange(field, static (it, _) => it.Recheck()),
                    field.Message = Message()
                )
                .Named(label)
                .Spacing(Theme.SmallGap)
        );

    /// <summary>A field with the validator that checks it as it is typed.</summary>
    public static SceneObject Checked(
        string label,
        string placeholder,
        out InputField field,
        int least = 0,
        InputField? sameAs = null
    )
    {
        var check = new RichText_ValidateInputField
        {
            checkLength = least > 0,
            charCount = least,
            checkIsSame = sameAs is not null,
            WhoToCheck = sameAs,
        };
        field = Ui.Field(placeholder, FieldContent.Password).OnChange(check, static (it, _) => it.ValidateInput());
        check.inputField = field;
        // A confirmation already typed is checked again as the text that it confirms changes.
        sameAs?.OnChange(check, static (it, _) => it.RecheckIfTyped());
        return Ui.Column(Ui.Label(label, Theme.Strong), field, check.ValidationText = Message())
            .Named(label)
            .Spacing(Theme.SmallGap)
            .With(check);
    }

    /// <summary>A field to read, not to type in.</summary>
    public static InputField Shown(string label, Sprite icon) => Ui.Field(label, icon: icon).Disabled().Named(label);

    private static Text Message() => Ui.Label(Theme.Detail).Tinted(Theme.Danger).Named("Message").Hidden();
}
