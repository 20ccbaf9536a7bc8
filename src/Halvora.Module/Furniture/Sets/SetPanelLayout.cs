/*
 * Builds the two faces of the set panel and one part button, and stores each in the display or its
 * strip component as it is made. AddTo creates the display and passes it to Build with the action
 * canvas. Build first makes the scroll row and the strip component on its content, since the list
 * and the bar are then wired to both. All three pieces start hidden, so showing them is left to
 * the code that holds those references.
 */
namespace Halvora.Module.Furniture.Sets;

/// <summary>The look of the set panel, which stands in for the action bar while a set is being placed.</summary>
internal static class SetPanelLayout
{
    public const float Width = 1220;

    /// <summary>
    /// Width is set in the initializer, ahead of Build, because PartList reads display.Width for
    /// its size limit.
    /// </summary>
    public static void AddTo(HudParts hud) =>
        Build(hud.Manager(new FurnitureSet_Display { Width = Width }), hud.Main.canvas_FurnitureAction);

    /// <summary>Puts the panel's parts into <paramref name="canvas"/>, for the display that runs them.</summary>
    public static void Build(FurnitureSet_Display display, SceneObject canvas)
    {
        // These two assignments must come before the canvas is filled: PartList nests the row and
        // binds Back to the strip, and PartInHand binds Done to it. Built later, both handlers
        // would be given whatever the display held before.
        var parts = display.ChildPanelSeparateParent = Ui.ScrollRow().Padding(20, 12);
        var strip = display.ChildPanelSeparate = parts.Content.SceneObject.Add<FurnitureSet_ChildPanel>();
        // Each argument stores its reference and yields the same object to the canvas. The scroll
        // row is not listed, as it comes in inside PartList.
        canvas.Containing(
            strip.Panel_FurnitureSetMain = PartList(display).Hidden(),
            strip.FurnitureSet_SelectedButton = PartInHand(display).Hidden(),
            display.ChildButtonPrefab = PartButton().Hidden()
        );
    }

    private static SceneObject PartList(FurnitureSet_Display display) =>
        Ui.Column(
                Ui.Row(
                        Ui.IconButton(Icons.ArrowLeft, "Back", Theme.Secondary)
                            .OnClick(display.ChildPanelSeparate, static it => it.PressBack()),
                        Ui.Column(
                                display.Title = Ui.Label(Theme.Strong).OneLine().Verbatim(),
                                Ui.Label("Place each piece to complete the set", Theme.Detail)
                            )
                            .Spacing(0)
                            .Grow()
                    )
                    .Padding(20, 0),
                display.ChildPanelSeparateParent
            )
            .Named("Panel_FurnitureSetMain")
            .Spacing(4)
            .Padding(4, 20, 4, 12)
            .MaxSize(width: display.Width)
            .Frosted()
            .Anchor(Align.Bottom, 0, Theme.Margin);

    /// <summary>
    /// Done calls the strip directly, while Rotate and Remove are given only an action string.
    /// </summary>
    private static SceneObject PartInHand(FurnitureSet_Display display) =>
        PlacementLayout.Bar(
            "FurnitureSet_SelectedButton",
            Ui.Column(Ui.Label("Part of", Theme.Caption), display.Title2 = Ui.Label(Theme.Strong).OneLine().Verbatim())
                .Spacing(0)
                .Padding(Theme.LargeGap, 0)
                .MaxSize(width: 620),
            PlacementLayout.Action(Icons.RotateRight, "Rotate", "ROTATE"),
            PlacementLayout.Action(Icons.TrashCanOutline, "Remove", "REMOVESET"),
            Ui.ToolButton(Icons.Check, "Done", Theme.Primary)
                .OnClick(display.ChildPanelSeparate, static it => it.PressDone())
        );

    /// <summary>
    /// The handler receives the part as its argument and captures nothing, so it is not tied to
    /// locals of this method.
    /// </summary>
    private static FurnitureSet_ChildButton PartButton() =>
        Ui.For<FurnitureSet_ChildButton>(part =>
            Ui.Pressable(
                    Ui.Row(
                            part.itemImage = Ui.RemotePicture().Size(122),
                            part.Title = Ui.Label(Theme.Caption).Tinted(Theme.Ink).Lines(3).Verbatim().Grow(),
                            Ui.Badge(part.Quantity = Ui.Label("0"))
                        )
                        .Size(400, FurnitureSet_Display.StripHeight - 24)
                        .Padding(12, 12, 20, 12)
                        .Background(Theme.Surface, Theme.Radius)
                        .Border(Theme.Line)
                )
                .OnClick(part, static it => it.press())
        );
}
