/*
 * Builds the HUD's navigation corner and hands each part to the Minimap component, which does the
 * work at run time. AddTo runs the builders inside Ui.For, and they fill the component's fields as
 * they create the nodes, so Minimap finds its panels, labels and buttons through those references.
 * The open map and its collapsed button sit side by side in DirectoryMain, and ToggleMinimap swaps
 * them. The two side panels start hidden behind the corner until Minimap slides them out. The
 * enlarged plan is built here too, but is placed among the dialogs.
 */
namespace Halvora.Module.Viewer.Navigation;

/// <summary>The navigation corner: the minimap, its column of buttons and the panels that slide out beside them.</summary>
internal static class MinimapLayout
{
    public static readonly Vector2 PictureSize = new(328, 256);
    public static readonly Color Paper = Theme.Paper;

    private const float Rim = 12;
    private const float ButtonGap = 8;

    /// <summary>
    /// Comes to 352 by 280: the picture's 328 by 256 with a rim of 12 on both sides. Static fields
    /// initialise in textual order, so PictureSize must stay above this one or it would be read as
    /// zero.
    /// </summary>
    private static readonly Vector2 FrameSize = PictureSize + new Vector2(2 * Rim);

    public static void AddTo(HudParts hud)
    {
        // GenericButton has to sit on the same node as Minimap, which looks it up with Get and
        // shows the floor button only while it is on.
        hud.Minimap = Ui.For<Minimap>(map =>
            Ui.Node(
                    nameof(Minimap),
                    map.DirectoryBtn = SidePanel("Directory", Directory()),
                    map.SceneInfo = SidePanel("SceneInfo", Information(map)),
                    map.DirectoryMain = Ui.Group("DirectoryMain", Frame(map), Collapsed(map))
                )
                .Size(FrameSize.X, FrameSize.Y)
                .With(new GenericButton())
        );
        hud.Main.canvas_FloorplanNavi.Containing(hud.AtSide(hud.Minimap, Align.TopLeft, y: HudLayout.BelowTopRow));
        hud.Main.Minimap = hud.Minimap.SceneObject;
        // OpenFloorPlan activates this viewer for any design that is not isVRPro; until then it
        // stays hidden.
        hud.Dialogs.Containing(hud.Minimap.BaseUnitFP = PlanViewerLayout.Build());
    }

    private static SceneObject Frame(Minimap map)
    {
        // The buttons and the kit button lie outside the frame's rectangle but are its children,
        // so they fold away with it.
        var frame = Ui.Node(
                "Frame",
                Ui.Pressable(Picture(map), "Floor plan")
                    .Named("Floor plan")
                    .OnClick(map, static it => it.OpenFloorPlan()),
                Buttons(map).Anchor(Align.TopLeft, FrameSize.X + Theme.Gap),
                map.KitButton = Ui.Button("About this kit", Theme.Glass, Icons.StarOutline)
                    .OnClick(map, static it => it.OpenFloorPlan())
                    .Width(FrameSize.X)
                    .Anchor(Align.TopLeft, 0, FrameSize.Y + Theme.Gap)
                    .SceneObject.Hidden(),
                map.Profile = Ui.Group("Profile", map.UnpublishReminder = Reminder(FrameSize.Y))
            )
            .Size(FrameSize.X, FrameSize.Y)
            .Anchor(Align.TopLeft)
            .Frosted(Theme.Radius + 4);
        // ToggleMinimap scales this rectangle, and SlideOut reads its width to decide how far a
        // side panel travels: 352 + 150 = 502.
        map.minimapRect = frame.RectTransform;
        return frame;
    }

    /// <summary>
    /// The marker must be a child of the picture, because MinimapMarker places it by anchors that
    /// are shares of the picture's size; the centre is only its starting place. It lets the pointer
    /// through, so a tap on it still opens the plan.
    /// </summary>
    private static RawImage Picture(Minimap map) =>
        map.minimapRaw = Ui.RawPicture()
            .Fill(Rim)
            .Containing(
                Ui.Stack(Ui.Icon(Icons.Navigation, 26, Theme.Surface))
                    .Named("You")
                    .Size(38)
                    .Background(Theme.Accent, Image.Round)
                    .Border(Theme.Surface, 3)
                    .Anchor(Align.Centre)
                    .LetsPointerThrough()
                    .With(new MinimapMarker())
            );

    private static SceneObject Buttons(Minimap map)
    {
        // The text is only a start value: Minimap.LabelFloor writes "G" for floor 0 and the bare
        // number for others.
        var floor = Ui.Button("G", Theme.Glass).Named("Floor").Labelled("Floor").Padding(0).Size(Theme.TouchSize);
        map.floor = floor.Label!;
        // Visible only while the directory is open; OpenFloor and CloseDirectory switch it.
        map.Arrow = Ui.Icon(Icons.MenuRight, 40, Theme.Ink).Anchor(Align.Right, -4).SceneObject.Hidden();
        map.FloorUI = floor.Containing(map.Arrow).OnClick(map, static it => it.OpenFloor()).SceneObject;
        return Ui.Column(
                floor,
                Ui.IconButton(Icons.InformationVariant, "Information").OnClick(map, static it => it.OpenFPInfo()),
                Ui.IconButton(Icons.ChevronLeft, "Hide the map").OnClick(map, static it => it.ToggleMinimap())
            )
            .Spacing(ButtonGap);
    }

    private static SceneObject Collapsed(Minimap map)
    {
        // Starts faded and hidden because the map starts open. ToggleMinimap activates it before
        // fading it in, and deactivates it only when the unfolding has ended.
        var button = Ui.IconButton(Icons.MapOutline, "Show the map")
            .OnClick(map, static it => it.ToggleMinimap())
            .Anchor(Align.TopLeft)
            .Faded(0)
            .Hidden();
        map.MiniMapBtn = button.Require<CanvasGroup>();
        // A second reminder is needed because the frame's own one shrinks with the frame.
        // OpenUnpublishReminder picks this one while the collapsed button is active.
        map.MiniMapProfile = Ui.Group("MiniMapProfile", map.MiniMapUnpublishReminder = Reminder(Theme.TouchSize));
        return button.Containing(map.MiniMapProfile).SceneObject;
    }

    /// <summary>
    /// With t running from 0 to 1 over the six seconds, the alpha reaches 1 at t = 1/12, half a
    /// second in, and starts to fall half a second before the end. The state's name must match the
    /// one that Minimap plays.
    /// </summary>
    private static Animator Reminder(float below) =>
        Ui.Stack(Ui.Label("Saved in My designs. It has not been published.", Theme.Detail).Tinted(Theme.Surface))
            .Named("UnpublishReminder")
            .Width(FrameSize.X)
            .Padding(Theme.LargeGap, Theme.Gap)
            .Frosted(Theme.Radius, Theme.DarkFrost)
            .Anchor(Align.TopLeft, 0, below + Theme.Gap)
            .LetsPointerThrough()
            .Hidden()
            .Add<Animator>()
            .WithState(
                "UnpublishReminder",
                seconds: 6,
                static (bubble, t) => bubble.Require<CanvasGroup>().Alpha = Scalars.Clamp01(12 * MathF.Min(t, 1 - t))
            );

    /// <summary>
    /// Starts as SlideAway leaves a panel: transparent and inactive. OpenFloor and OpenFPInfo read
    /// the active state to choose between opening and closing.
    /// </summary>
    private static CanvasGroup SidePanel(string name, SceneObject content) =>
        content
            .Named(name)
            .Frosted(Theme.Radius, Theme.DarkFrost)
            .Anchor(Align.TopLeft)
            .Faded(0)
            .Hidden()
            .Require<CanvasGroup>();

    private static SceneObject Directory()
    {
        // Only a template, hence hidden: DirectoryManager.Start copies it for each floor's spawn
        // point, then numbers, names and activates the copy.
        var button = Ui.MenuItem("Floor", Icons.RadioboxBlank).MinSize(320, Theme.TouchSize).Hidden();
        // DirectoryButton disables the button of the current floor, which must still stand out as
        // the highlighted one.
        button.DimsWhenDisabled = false;
        var template = button.SceneObject.Add(
            new DirectoryButton
            {
                text = button.Label!,
                face = button.Icon!,
                SelectedFloor = Icons.MapMarker,
                UnSelectedFloor = Icons.Stairs,
            }
        );
        button.OnClick(template, static it => it.Press());
        return Ui.Column(button)
            .Spacing(0)
            .Padding(Rim)
            .With(new DirectoryManager { DirectoryButtonPrefab = template });
    }

    /// <summary>
    /// The text stays empty until the backend answers, so the minimum size keeps the panel from
    /// opening as a sliver.
    /// </summary>
    private static SceneObject Information(Minimap map) =>
        Ui.Column(
                Ui.Row(
                        Ui.Icon(Icons.MapMarker, 32, Theme.Accent),
                        Ui.Label("You are here", Theme.Caption).Tinted(Theme.Accent)
                    )
                    .Spacing(Theme.SmallGap),
                map.BelowInfo = Ui.Label(Theme.Body).Tinted(Theme.Surface).Verbatim()
            )
            .Spacing(Theme.SmallGap)
            .Padding(Theme.Margin, Theme.LargeGap)
            .MinSize(450)
            // Narrow enough to stay clear of the kit's line at the top right; a long name wraps.
            .MaxSize(540);
}
