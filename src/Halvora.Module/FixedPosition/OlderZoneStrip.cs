namespace Halvora.Module.FixedPosition;

/// <summary>
/// A developer strip for the earlier zone controller, shown with the setting Module.OlderZonePanel from the moment a
/// show unit's record is in: one button for each choice of the unit's first furniture zone, Default and Reset, and
/// the product that is chosen.
/// </summary>
public sealed class OlderZoneStrip : Component
{
    private const int SortOrder = 30;

    public FPE_ZoneController_Old? zone;
    public Text? chosen;

    /// <summary>The strip itself, which steps aside while the live zones' choices are open, for it would cover them.</summary>
    public SceneObject? panel;

    /// <summary>
    /// Puts an earlier controller beside the unit's first furniture zone, with its strip, when the setting asks for it.
    /// A strip already there for that zone stays, with what it shows; one for another zone gives way.
    /// </summary>
    public static void Beside(FixedPositionData? record, FPE_ZoneController? current)
    {
        if (!ModuleSettings.Current.OlderZonePanel)
            return;
        var data = current?.mZoneData ?? FPE_GeneralManager.FirstFurnitureZone(record);
        if (data == null)
            return;
        var shown = SceneManager.FindComponent<OlderZoneStrip>();
        if (shown?.zone is { } kept && kept.mZoneData.zoneId == data.zoneId)
        {
            (kept.mZoneData, kept.parent) = (data, current?.parent ?? kept.parent);
            return;
        }
        shown?.Remove();
        Build(data, current?.parent);
    }

    protected override void Update()
    {
        chosen?.Value = zone?.selectedProductUID() ?? FPE_ZoneController.NoChoice;
        panel?.SetActive(UI_FPESwapableUI.instance is not { SceneObject.ActiveInHierarchy: true });
    }

    private static void Build(ZoneData data, FPE_ZoneParentController? parent)
    {
        var zone = SceneObject.Create("Zone_Old").Add(new FPE_ZoneController_Old { mZoneData = data, parent = parent });
        var strip = new OlderZoneStrip { zone = zone };
        var options = (data.zoneOptions ?? []).Select((_, index) => Choice(strip, index));
        strip.chosen = Ui.Label(FPE_ZoneController.NoChoice, Theme.Detail).OneLine().Verbatim();
        // At the right-hand side, clear of the minimap and its card, the bars and the corner buttons.
        strip.panel = Ui.Column(
                Ui.Label("Older zone", Theme.Strong),
                Ui.Grid(2, options),
                Ui.Row(
                        Ui.Button("Default", Theme.Glass).OnClick(strip, static t => t.zone?.DefaultFurniture()),
                        Ui.Button("Reset", Theme.Secondary).OnClick(strip, static t => t.zone?.ResetAll())
                    )
                    .Spacing(Theme.Gap),
                strip.chosen
            )
            .Named("OlderZoneStrip")
            .Spacing(Theme.Gap)
            .Padding(Theme.Gap)
            .Frosted()
            .Anchor(Align.Right, Theme.Margin, 0);
        Ui.Canvas("Canvas_OlderZone", SortOrder, strip.panel).With(strip).Spawn();
    }

    private static SceneNode Choice(OlderZoneStrip strip, int index)
    {
        var choice = new OlderZoneChoice { index = index, strip = strip };
        var button = Ui.Button($"Option {index + 1}", Theme.Glass)
            .OnClick(choice, static c => c.Pick())
            .Named($"OlderOption{index}");
        button.SceneObject.Add(choice);
        return button;
    }

    private void Remove()
    {
        zone?.ResetAll();
        zone?.SceneObject.Destroy();
        SceneObject.Destroy();
    }
}

/// <summary>One choice's button on the older zone strip.</summary>
public sealed class OlderZoneChoice : Component
{
    public int index;
    public OlderZoneStrip? strip;

    public void Pick() => strip?.zone?.SpawnFurniture(index);
}
