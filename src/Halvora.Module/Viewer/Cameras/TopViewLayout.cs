/*
 * Adds the managers that fetch the settings and switch the cameras, then the on-screen controls
 * that drive them. AddTo needs the walker, its eye camera and the look pad in the HudParts
 * already, so WalkerLayout.AddTo has to run before it. The toggle's two states and its icon arrays
 * share one order, top view and then walking, and the zoom slider follows whichever orbit is on
 * the main camera.
 */
namespace Halvora.Module.Viewer.Cameras;

/// <summary>The controls of the top view: the switch that leads to it and its zoom slider.</summary>
internal static class TopViewLayout
{
    public static void AddTo(HudParts hud)
    {
        hud.Manager<Scene_ConfigManager>();
        hud.Manager(
            new FlyCamera_C
            {
                Player = hud.Player.Require<CapsuleWalker>(),
                PlayerCamera = hud.Eye.SceneObject,
                LookPad = hud.LookPad.SceneObject,
            }
        );
        hud.Main.canvas_FurnitureAction.Containing(hud.ViewToggle = Toggle(hud), Zoom(hud));
        if (URLManager.isQRN)
            hud.Root.AddChild(OrbitCanvasLayout.Build());
    }

    private static UI_ViewToggle Toggle(HudParts hud) =>
        Ui.For<UI_ViewToggle>(toggle =>
        {
            // Index 0 is the top view and index 1 walking, in step with the order in which the
            // states are built below.
            toggle.ActiveIcn = toggle.NonHalvoraActiveIcn = [Icons.Cube, Icons.Walk];
            toggle.InActiveIcn = [Icons.CubeOutline, Icons.Walk];
            Button[] states =
            [
                State(toggle, "Top view").OnClick(toggle, static it => it.Choose(UI_ViewToggle.Top)),
                State(toggle, "Walk").OnClick(toggle, static it => it.Choose(UI_ViewToggle.Walking)),
            ];
            // Either state also has the action row check its screenshot button, in addition to
            // choosing the view.
            foreach (var state in states)
                state.OnClick(
                    hud.Main.ActionButtons!.Require<PlayerActionsContainer>(),
                    static row => row.screenshotButtonCheck()
                );
            return Ui.Row(states)
                .Named("ViewToggle")
                .Spacing(0)
                .Frosted(Image.Round)
                .Anchor(Align.Top, 0, Theme.Margin);
        });

    /// <summary>
    /// Appends the highlight and icon to the toggle's arrays, so the order of the calls decides
    /// each state's index.
    /// </summary>
    private static Button State(UI_ViewToggle toggle, string name)
    {
        var button = Ui.Tab(name, Icons.Walk).MinSize(208, Theme.TouchSize);
        var highlight = Ui.Box(Theme.Surface, Image.Round).Named("Highlight").Border(Theme.Accent, 3).Fill(6);
        button.Containing(highlight);
        // Put first among the siblings so that it is drawn behind the button's icon and label.
        highlight.Transform.SetAsFirstSibling();
        toggle.background = [.. toggle.background, highlight];
        toggle.icon = [.. toggle.icon, button.Icon!];
        return button;
    }

    /// <summary>
    /// SliderZoom sits on the group and hides only the Panel inside it, so its Update keeps running
    /// and can show the slider again.
    /// </summary>
    private static SceneObject Zoom(HudParts hud) =>
        Ui.Group<SliderZoom>(
            "Zoom",
            zoom =>
                [
                    zoom.Panel = hud.AtSide(
                        Ui.Column(
                                Ui.Icon(Icons.MagnifyMinusOutline, 40),
                                zoom.thisSlider = Ui.Slider(vertical: true)
                                    .Named("ZoomSlider")
                                    .Height(320)
                                    .OnChange(zoom, static (it, distance) => it.OnValueChange(distance)),
                                Ui.Icon(Icons.MagnifyPlusOutline, 40)
                            )
                            .Centred()
                            .Spacing(Theme.SmallGap)
                            .Padding(0, Theme.LargeGap)
                            .Frosted(Image.Round)
                            .Hidden(),
                        Align.Right,
                        y: 0
                    ),
                ]
        );
}
