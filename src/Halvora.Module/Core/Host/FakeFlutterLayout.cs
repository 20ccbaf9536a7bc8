/*
 * Builds the text dialog and fills in the panel, title, field and button references that
 * FakeFlutterMessenger works with. The buttons get no click action here, because the messenger
 * attaches new ones for each question. Enter in the field goes through its Confirm, which clicks
 * the confirm button.
 */
namespace Halvora.Module.Core.Host;

/// <summary>The dialog in which the module asks for a text where no host asks for it.</summary>
public static class FakeFlutterLayout
{
    /// <summary>A title or a keyword is a line; the backend keeps a design's title to 200 characters.</summary>
    public const int MostCharacters = 200;

    /// <summary>
    /// The title has no text yet and "confirm" is only a first label: each question sets both
    /// before it is answered.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Group<FakeFlutterMessenger>(
            "FakeFlutterMessenger",
            dialog =>
                [
                    dialog.fakeFlutterPanel = Ui.Modal(
                            "FakeFlutterPanel",
                            DialogLayout.Card(
                                DialogLayout.Emblem(Icons.PencilOutline),
                                Ui.Column(
                                    dialog.dialogTitle = Ui.Label(Theme.Title).Centred(),
                                    dialog.dialogInputField = Ui.Field("Type here")
                                        .Also(static field => field.CharacterLimit = MostCharacters)
                                        .OnSubmit(dialog, static (it, _) => it.Confirm()),
                                    Counter(dialog)
                                ),
                                dialog.cancelButton = Ui.Button("Cancel", Theme.Secondary),
                                dialog.confirmButton = Ui.Button("confirm")
                            )
                        )
                        .Sorted(OverlayOrder.HostDialogs),
                ]
        );

    /// <summary>
    /// Reads the dialog's field, so it must come after the field in the column: arguments are
    /// evaluated in order, and placed earlier the counter would get null.
    /// </summary>
    private static Text Counter(FakeFlutterMessenger dialog)
    {
        var counter = new RichText_InputField_TextCounter { thisInputField = dialog.dialogInputField };
        return (counter.textCounter = Ui.Label(Theme.Caption)).AlignSelf(Align.Right).With(counter);
    }
}
