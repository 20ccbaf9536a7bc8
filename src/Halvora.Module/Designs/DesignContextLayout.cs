using Halvora.Module.Viewer.Hud;

namespace Halvora.Module.Designs;

/// <summary>The design context's object, with the debug text that developers read in the staff inspector.</summary>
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
                // Never over the room, where it would cover the room's own bars.
                context.DebugField = Ui.Label(Theme.Caption).Verbatim();
                return [context.DebugField.Named("DebugField").Hidden()];
            }
        );
}
