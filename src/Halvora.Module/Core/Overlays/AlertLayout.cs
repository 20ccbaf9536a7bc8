/*
 * Builds the box of the one-button notice and fills in the alert's Box and Message, which Alert
 * uses without a null check. Only the box starts hidden, so the Alert on the group around it can
 * wake and claim the instance.
 */
namespace Halvora.Module.Core.Overlays;

/// <summary>The one-button notice.</summary>
internal static class AlertLayout
{
    public static SceneObject Build() =>
        Ui.Group<Alert>(
            "Alert",
            alert =>
                [
                    alert.Box = Ui.Modal(
                            "AlertBox",
                            DialogLayout.Card(
                                DialogLayout.Emblem(Icons.InformationOutline),
                                alert.Message = Ui.Label(Theme.Body).Centred(),
                                Ui.Button("OK").OnClick(alert, static it => it.Close())
                            )
                        )
                        .Sorted(OverlayOrder.Dialogs)
                        .Hidden(),
                ]
        );
}
