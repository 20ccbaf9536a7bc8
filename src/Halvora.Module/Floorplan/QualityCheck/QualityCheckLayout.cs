/*
 * Builds the canvas that carries a FloorPlan_QCManager, with four buttons for its test paints and
 * reset and a fifth that moves to the next spawn point.
 */
namespace Halvora.Module.Floorplan.QualityCheck;

/// <summary>The column of test buttons in a floor plan that was opened on its own.</summary>
internal static class QualityCheckLayout
{
    /// <summary>
    /// The panel starts hidden and is stored in controlPanel because the manager's Start decides
    /// its fate: it shows the panel in a plan opened on its own, and otherwise destroys the
    /// manager's object.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Canvas<FloorPlan_QCManager>(
            "QualityCheck",
            HudOrder.Panels,
            check =>
                [
                    check.controlPanel = Ui.Panel(
                            Ui.MenuItem("Random colours").OnClick(check, static it => it.randomPaintEverything()),
                            Ui.MenuItem("Colour by layer").OnClick(check, static it => it.paintByLayer()),
                            Ui.MenuItem("Brick").OnClick(check, static it => it.paintAllBrick()),
                            Ui.MenuItem("Reset all").OnClick(check, static it => it.resetAll()),
                            Ui.For<FloorPlan_QCButton>(next =>
                                Ui.MenuItem("Next floor").OnClick(next, static it => it.nextSpawnPoint())
                            )
                        )
                        .Spacing(0)
                        .Anchor(Align.Right, 144)
                        .Hidden(),
                ]
        );
}
