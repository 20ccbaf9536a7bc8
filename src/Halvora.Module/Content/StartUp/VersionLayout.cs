namespace Halvora.Module.Content.StartUp;

/// <summary>The version's box, on a canvas of its own over the start panel, kept from scene to scene.</summary>
internal static class VersionLayout
{
    public static SceneObject Build() =>
        Ui.Canvas<VersionCheck>(
            "Version",
            OverlayOrder.StartPanel + 1,
            check =>
                [
                    check.Box = Ui.Modal(
                            "VersionBox",
                            DialogLayout.Card(
                                DialogLayout.Emblem(Icons.Update),
                                Ui.Column(
                                    check.Title = Ui.Label(Theme.Title).Centred(),
                                    check.theMsgText = Ui.Label(Theme.Body).Tinted(Theme.Muted).Centred().Verbatim()
                                ),
                                Ui.Button("Not now", Theme.Secondary)
                                    .OnClick(check, static it => it.Box.SetActive(false)),
                                Ui.Button("Link", Theme.Primary)
                                    .OnClick(check, static it => it.ButtonLink())
                                    .Also(button =>
                                        (check.LinkButton, check.theButtonText) = (
                                            button.SceneObject,
                                            button.GetInChildren<Text>()!
                                        )
                                    )
                            )
                        )
                        .Hidden(),
                ]
        );
}
