namespace Halvora.Module.FixedPosition;

/// <summary>
/// A developer strip for the earlier zone controller, shown with the setting Module.OlderZonePanel: one button for each
/// choice of the unit's first furniture zone, Default and Reset, and the product that is chosen.
/// </summary>
public sealed class OlderZoneStrip : Component
{
    public FPE_ZoneController_Old? zone;
    public Text? chosen;

    /// <summary>Puts an earlier controller beside the zone, with its strip, when the setting asks for it.</summary>
    public static void Beside(FPE_ZoneController? current)
    {
        if (!ModuleSettings.Current.OlderZonePanel || current == null)
            return;
        var old = current.SceneObject.Parent?.AddChild(new SceneObject("Zone_Old")) ?? SceneObject.Create("Zone_Old");
        var zone = old.Add(new FPE_ZoneController_Old { mZoneData = current.mZoneData, parent = current.parent });
        var strip = new OlderZoneStrip { zone = zone };
        var options = (current.mZoneData.zoneOptions ?? []).Select(
            (_, index) =>
            {
                var choice = new OlderZoneChoice { index = index, strip = strip };
                var button = Ui.Button($"Option {index + 1}", Theme.Glass)
                    .OnClick(choice, static c => c.Pick())
                    .Named($"OlderOption{index}");
                button.SceneObject.Add(choice);
                return (SceneNode)button;
            }
        );
        strip.chosen = Ui.Label(FPE_ZoneController.NoChoice, Theme.Detail).OneLine().Verbatim();
        Ui.Canvas(
                "Canvas_OlderZone",
                30,
                Ui.Row([
                        Ui.Label("Older zone", Theme.Strong),
                        .. options,
                        Ui.Button("Default", Theme.Glass).OnClick(strip, static t => t.zone?.DefaultFurniture()),
                        Ui.Button("Reset", Theme.Secondary).OnClick(strip, static t => t.zone?.ResetAll()),
                        strip.chosen,
                    ])
                    .Named("OlderZoneStrip")
                    .Spacing(Theme.Gap)
                    .Padding(12)
                    .Frosted()
                    .Anchor(Align.Top, 0, 292)
            )
            .With(strip)
            .Spawn();
    }

    protected override void Update() => chosen?.Value = zone?.selectedProductUID() ?? FPE_ZoneController.NoChoice;
}

/// <summary>One choice's button on the older zone strip.</summary>
public sealed class OlderZoneChoice : Component
{
    public int index;
    public OlderZoneStrip? strip;

    public void Pick() => strip?.zone?.SpawnFurniture(index);
}
