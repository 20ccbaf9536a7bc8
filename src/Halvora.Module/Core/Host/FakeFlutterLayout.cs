namespace Halvora.Module.Core.Host;

/// <summary>The dialog in which the module asks for a text where no host asks for it.</summary>
internal static class FakeFlutterLayout
{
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
                                ),
                                dialog.cancelButton = Ui.Button("Cancel", Theme.Secondary),
                                dialog.confirmButton = Ui.Button("confirm")
                            )
                        )
                        .Sorted(OverlayOrder.Dialogs),
                ]
        );
}
