using Halvora.Module.Viewer.Hud;

namespace Halvora.Module.Designs;

/// <summary>The design context's object, with the debug panel that developers see over a room.</summary>
internal static class DesignContextLayout
{
    public static SceneObject Build() =>
        Ui.Canvas<CoordinateManager>(
            "CoordinateManager",
            // Under the room's sheets and dialogs, which a developer still has to read and press.
            HudOrder.Panels - 1,
            context =>
            {
                context.DebugMode = ModuleSettings.Current.DeveloperKeys;
                context.DebugField = Ui.Label(Theme.Caption).Verbatim();
                return
                [
                    context.DebugPanel = Ui.Panel(context.DebugField)
                        .Anchor(Align.Top, y: Theme.Margin)
                        .LetsPointerThrough()
                        .Hidden(),
                ];
            }
        );
}
