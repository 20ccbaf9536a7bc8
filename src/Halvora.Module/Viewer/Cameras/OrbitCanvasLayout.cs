/*
 * Builds the canvas and fills in the fields that OrbitCanvas works with, so the component itself
 * creates no controls. The toggle button and the fields start hidden, and the panel's Refresh
 * shows them once it has found a usable orbit. Edits reach the camera by two ways: the steppers
 * apply their own field at once, while typed numbers wait for an Apply button.
 */
namespace Halvora.Module.Viewer.Cameras;

/// <summary>The tuning panel of the top-view cameras, and the button that shows it.</summary>
internal static class OrbitCanvasLayout
{
    public static SceneObject Build() =>
        Ui.Canvas<OrbitCanvas>(
            nameof(OrbitCanvas),
            HudOrder.Panels,
            panel =>
                [
                    panel.theOnOffButton = Ui.IconButton(Icons.Orbit, "Tune the camera")
                        .OnClick(panel, static it => it.tog())
                        .Anchor(Align.TopRight, Theme.Margin, HudLayout.BelowTopRow)
                        .SceneObject.Hidden(),
                    panel.allUIObj = Fields(panel).Anchor(Align.TopRight, 144, HudLayout.BelowTopRow).Hidden(),
                ]
        );

    /// <summary>
    /// The step size has a plain field without plus and minus, since it is itself the amount that
    /// the steppers add.
    /// </summary>
    private static SceneObject Fields(OrbitCanvas panel) =>
        Ui.Panel(
                Ui.Row(Ui.Label("Step").Grow(), panel.input_Offset = Ui.Field("Step")),
                Stepper("Offset X", out panel.input_X),
                Stepper("Offset Y", out panel.input_Y),
                Stepper("Offset Z", out panel.input_Z),
                Stepper("Nearest", out panel.input_Min),
                Stepper("Farthest", out panel.input_Max),
                Ui.Row(
                    Ui.Button("Apply offset").OnClick(panel, static it => it.ApplyOffset()),
                    Ui.Button("Apply limits").OnClick(panel, static it => it.ApplyLimits())
                ),
                Ui.Row(
                    Ui.Button("Zero offset", Theme.Secondary).OnClick(panel, static it => it.resetValue()),
                    Ui.Button("Reset turn", Theme.Secondary).OnClick(panel, static it => it.ResetRotation())
                )
            )
            .Spacing(Theme.SmallGap)
            .Width(720);

    /// <summary>
    /// The field handed out must be the very one that the buttons hold, because OrbitCanvas.Step
    /// compares it with input_Min and input_Max to choose between limits and offset.
    /// </summary>
    private static SceneObject Stepper(string name, out InputField field)
    {
        field = Ui.Field(name);
        return Ui.Row(
            Ui.Label(name).Grow(),
            Ui.IconButton(Icons.Minus, $"Lower {name}", Theme.Soft).OnClick(field, static it => Step(it, -1)),
            field,
            Ui.IconButton(Icons.Plus, $"Raise {name}", Theme.Soft).OnClick(field, static it => Step(it, 1))
        );
    }

    /// <summary>
    /// The panel is looked up at the click, through the field's parents. With a step of 0.1, Lower
    /// turns 5 into 4.9.
    /// </summary>
    private static void Step(InputField field, int direction) =>
        field.GetInParent<OrbitCanvas>()?.Step(field, direction);
}
