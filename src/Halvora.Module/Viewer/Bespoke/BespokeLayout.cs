namespace Halvora.Module.Viewer.Bespoke;

/// <summary>What the bespoke edition adds to the HUD: its camera bar and the unit's name, in its own colours.</summary>
internal static class BespokeLayout
{
    private const float StripWidth = 640;
    private const float StripHeight = 56;

    /// <summary>
    /// Under the panels that open at the top right below the top row: a kit's facts, and a selected piece's colour
    /// strip, the taller of the two.
    /// </summary>
    private const float BelowTopRightPanels = HudLayout.BelowTopRow + ColourStripLayout.Height + Theme.Gap;

    public static void AddTo(HudParts hud)
    {
        var colours = hud.Manager<VR_ColorControl>();
        hud.Main.canvas_FurnitureAction.Containing(
            hud.AtSide(Bar(hud, colours), Align.BottomRight, y: HudLayout.AboveBottomRow),
            NameTab(colours)
        );
        hud.Main.DefaultColor = hud.Main.DefaultTextColor = colours.SecondaryBeSpokeColor;
        hud.Main.PrimaryTextColor = colours.PrimaryBeSpokeColor;
        colours.BeSpokeMode();
    }

    private static UI_DevBeSpokeCanvas Bar(HudParts hud, VR_ColorControl colours) =>
        Ui.For<UI_DevBeSpokeCanvas>(bar =>
        {
            // The view toggle above already says "Walk", for walking as against the top view; this one hands the
            // camera back from the cinematic tour, so that the person explores on their own again.
            var buttons = Ui.Row(
                Choice(UI_DevBeSpokeCanvas.WalkName, UI_DevBeSpokeCanvas.WalkLabel, colours, isOn: true)
                    .OnClick(bar, static it => it.isWalkingMode(true)),
                Choice(UI_DevBeSpokeCanvas.CinematicName, UI_DevBeSpokeCanvas.CinematicName, colours, isOn: false)
                    .OnClick(bar, static it => it.isWalkingMode(false))
            );
            (bar.buttonList, bar.walkModeCamera) = (buttons.Transform, hud.Eye.SceneObject);
            return buttons.Named("BespokeBar");
        });

    private static Button Choice(string name, string label, VR_ColorControl colours, bool isOn)
    {
        var button = Ui.Button(label, Theme.Glass).Named(name);
        var state = button.SceneObject.Add(
            new GenericButton
            {
                IsOn = isOn,
                ButtonLabel = button.Label,
                ChangeTextColor = true,
                OnTextColor = Color.White,
                OffTextColor = colours.PrimaryBeSpokeColor,
                ButtonImage = button.Background,
                ChangeSpriteColor = true,
                OnSpriteColor = colours.PrimaryBeSpokeColor,
                OffSpriteColor = colours.ThirdBeSpokeColor,
            }
        );
        return button.OnClick(state, static it => UI_DevBeSpokeCanvas.instance?.Click(it));
    }

    private static SceneNameTab NameTab(VR_ColorControl colours) =>
        Ui.For<SceneNameTab>(tab =>
        {
            var strip = Ui.Node(
                    "SceneNameTab",
                    tab.sceneNameText = Ui.Label(Theme.Caption).OneLine().Anchor(Align.Left, StripWidth)
                )
                .Size(StripWidth, StripHeight)
                .Frosted(Image.Round)
                .Masked()
                .LetsPointerThrough()
                // With the unit's other facts at the right, under the panels there, and not over the middle of the view.
                .Anchor(Align.TopRight, Theme.Margin, BelowTopRightPanels);
            colours.PrimaryImage.Add(strip.Require<Image>());
            colours.TextColor.Add(tab.sceneNameText);
            return strip;
        });
}
