/*
 * Lays out a small stage with a camera, two skies, signs, blocks and on-screen followers, then a
 * control panel run by ViewerHelpersBench. Build creates the helper components first and keeps
 * them in locals, because the followers and the panel at the end refer back to them. The panel's
 * callback hands the bench its references; some chips act on the bench, others directly on a
 * helper. Sign and TouchCounter each put together an object with its helper component attached.
 */
namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>
/// The harness of the viewer's small helpers, which the room places only where its content asks for them: signs that
/// face the camera, a marker and a label that follow things in the room, two skies, a see-through block, a 3D button,
/// a block to drag and a touch counter, all under a camera kept to a portrait shape.
/// </summary>
public static class ViewerHelpersHarness
{
    public const string Name = "Harness: viewer helpers";

    private static readonly Vector3 Centre = new(0, 0.6f, 0);

    /// <summary>
    /// Being an iterator, it makes each object only when the caller asks for the next one. Keep the
    /// order: the label needs the camera and the first sign, the marker needs the lamp and the
    /// chair, and the panel needs nearly all of them.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // Both skies are made once and shared: skyboxChange holds the pair to swap between, and
        // SceneLighting starts the scene from the low one.
        var (high, low) = (
            Sky.Gradient(Color.Hex("#3F7FCF"), Color.Hex("#F2E6D0"), Color.Hex("#8E9A82")),
            Sky.Gradient(Color.Hex("#2B2F3A"), Color.Hex("#B98A63"), Color.Hex("#4A4036"))
        );
        (high.Name, low.Name) = ("High sky", "Low sky");
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var camera = eye.Add(new Camera { Clear = ClearMode.Sky, FieldOfView = 50 });
        eye.Add(new CameraResolution());
        // Kept in a local because the two sky chips in the panel call setMat on this very
        // component.
        var sky = eye.Add(new skyboxChange { highResMat = high, lowResMat = low });
        yield return eye;
        yield return new SceneObject("Lighting").With(new SceneLighting { Sky = low });
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50, 30, 0);
        sun.Add(new Light { Kind = LightKind.Sun, Intensity = 1.1f });
        yield return sun;

        // A centre at -0.01 with a thickness of 0.02 puts the top face at height 0. The blocks are
        // placed to match: the drag block, 0.4 high with its centre at 0.2, rests exactly on it.
        yield return HarnessProps.Block(
            "Floor",
            new(0, -0.01f, 0),
            new(12, 0.02f, 12),
            Color.Hex("#E8E2D6"),
            Layers.Floor
        );

        // The two signs stand as mirror images at x -0.55 and 0.55 and differ in UsePosition
        // alone, so the two ways of facing the camera can be compared side by side. This one is
        // kept because the floating label follows it.
        var sign = Sign("Sign", new Vector3(-0.55f, 1.3f, 0.2f), usePosition: true);
        yield return sign;
        yield return Sign("Sign by rotation", new Vector3(0.55f, 1.3f, 0.2f), usePosition: false);
        var lamp = HarnessProps.Block("Lamp", new(0.8f, 0.6f, 0.7f), new(0.3f, 1.2f, 0.3f), Theme.Ink);
        yield return lamp;
        var chair = HarnessProps.Block("Chair", new(-0.8f, 0.25f, 0.7f), new(0.5f), Color.Hex("#8C6A4F"));
        yield return chair;
        var dragged = HarnessProps.Block("Drag block", new(0, 0.2f, -0.6f), new(0.4f), Theme.Accent);
        dragged.Tag = "Respawn";
        yield return dragged;
        var pressCube = HarnessProps.Block("Press cube", new(0.8f, 0.2f, -0.6f), new(0.4f), Theme.Success);
        // The press handler cannot be wired yet, since the bench exists only inside the panel's
        // callback; the component waits in this local until then.
        var button = pressCube.Add<ThreeDimensionButton>();
        yield return pressCube;
        var glass = HarnessProps.Block(
            "Glass block",
            new(-0.8f, 0.3f, -0.6f),
            new(0.45f),
            new Color(0.6f, 0.8f, 0.9f, 0.45f)
        );
        // The block's colour has an alpha of 0.45, which lets things behind it show only when its
        // material blends.
        glass.Require<MeshRenderer>().SharedMaterial!.Blend = BlendMode.Fade;
        // One queue for the block's first material. The bench reads that material's effective
        // queue in its Start and prints it, which shows whether the number took hold.
        glass.Add(new TestSeeThrough { m_queues = [3100] });
        yield return glass;
        yield return new SceneObject("Touch").With<TouchManager>();

        // It gets two targets, the lamp's renderer and the chair's object. The bench reads its
        // mode each update to say which one is followed: 1 for the lamp, anything else for the
        // chair.
        var follower = new UIFollow { Follow = lamp.Require<MeshRenderer>(), Furniture = chair };
        var marker = Ui.Icon(Icons.Crosshairs, 72, Theme.Danger).Named("Follow marker").Anchor(Align.BottomLeft);
        marker.SceneObject.Add(follower);
        var badge = Ui.Icon(Icons.TagOutline, 64, Theme.AccentInk).Named("Label badge");
        var label = Ui.Row(badge, Ui.Label("Sign", Theme.Strong))
            .Named("Floating label")
            .Anchor(Align.BottomLeft)
            .Padding(Theme.Gap, Theme.SmallGap)
            .Background(Theme.Surface, Theme.SmallRadius);
        // The bench lets the camera stand from 3 to 10 away, wider than the 4 to 8 set here, so
        // both ends of the label's size and offset ranges can be reached with the chips. Keep it
        // so when changing either pair.
        label.Add(
            new FloatingUI_LabelControl
            {
                targetCamera = camera,
                targetTrans = sign.Transform,
                posOffset = new Vector3(0, 0.5f, 0),
                buttonImage = badge.RectTransform,
                isDisplay = true,
                minDistance = 4,
                maxDistance = 8,
                minSize = 40,
                maxSize = 120,
                minOffsetX = 20,
                maxOffsetX = 80,
            }
        );
        // The followers lie across the 3D view, so their group lets the pointer through; otherwise
        // it could take presses meant for the blocks behind it.
        yield return Ui.Canvas("Helpers", 5, Ui.Group("Followers", marker, label).LetsPointerThrough());

        yield return DeveloperSceneLayout.OverStage<ViewerHelpersBench>(
            Name,
            bench =>
            {
                (bench.Eye, bench.Centre, bench.Follower) = (camera, Centre, follower);
                // The bench's Start reads this renderer's material, so it has to be set before
                // then.
                bench.Glass = glass.Require<MeshRenderer>();
                // This is the first point where both the button and the bench exist. The bench is
                // passed as an argument because a static lambda cannot capture it.
                button.onClickEvent.Wire(bench, static b => b.CountPress());
                return
                [
                    DeveloperSceneLayout.Section(
                        "The camera",
                        HarnessProps.Names("CameraResolution", "The view keeps 9:16, with bars beside it."),
                        bench.CameraText = Ui.Label(Theme.Detail),
                        Ui.Wrap(
                            Ui.Chip("Orbit left", Icons.RotateLeft).OnClick(bench, static b => b.OrbitLeft()),
                            Ui.Chip("Orbit right", Icons.RotateRight).OnClick(bench, static b => b.OrbitRight()),
                            Ui.Chip("Nearer", Icons.MagnifyPlusOutline).OnClick(bench, static b => b.Nearer()),
                            Ui.Chip("Farther", Icons.MagnifyMinusOutline).OnClick(bench, static b => b.Farther())
                        )
                    ),
                    DeveloperSceneLayout.Section(
                        "Facing and following",
                        HarnessProps.Names(
                            "Billboard3D",
                            "The left sign faces away from the camera, the right one turns with it."
                        ),
                        HarnessProps.Names(
                            "FloatingUI_LabelControl",
                            "The sign's label grows as the camera comes nearer."
                        ),
                        HarnessProps.Names("UIFollow", "The red mark follows; keys 1 and 2 choose what."),
                        bench.ModeText = Ui.Label(Theme.Detail).Named("Follow mode")
                    ),
                    DeveloperSceneLayout.Section(
                        "Sky and drawing order",
                        HarnessProps.Names("skyboxChange", "Swaps the scene's sky."),
                        Ui.Wrap(
                            Ui.Chip("High sky", Icons.WeatherSunny).OnClick(sky, static s => s.setMat(true)),
                            Ui.Chip("Low sky", Icons.WeatherNight).OnClick(sky, static s => s.setMat(false))
                        ),
                        HarnessProps.Names("SceneLighting", "Gives the scene its first sky and its ambient light."),
                        HarnessProps.Names("TestSeeThrough", "Puts the glass block's material in its own place."),
                        bench.QueueText = Ui.Label(Theme.Detail)
                    ),
                    DeveloperSceneLayout.Section(
                        "Touch",
                        HarnessProps.Names("TouchManager", "Drag the orange block: it slides over the floor."),
                        HarnessProps.Names("TouchManagerTest", "Counts the fingers down."),
                        TouchCounter(),
                        HarnessProps.Names("ThreeDimensionButton", "Tap the green cube."),
                        bench.PressText = Ui.Label("Pressed 0 times", Theme.Detail).Named("Presses")
                    ),
                ];
            }
        );
    }

    /// <summary>
    /// The component that counts touches sits on the label's own object and writes to that same
    /// label, so the two live and go together and the caller only has to place the text.
    /// </summary>
    private static Text TouchCounter()
    {
        var count = Ui.Label("Touch Count : 0", Theme.Detail).Named("Touch count");
        count.SceneObject.Add(new TouchManagerTest { touchCountText = count });
        return count;
    }

    /// <summary>
    /// Builds a thin board with a stripe and lets Billboard3D turn it. Callers choose only the
    /// name, the place and which way of facing is used.
    /// </summary>
    private static SceneObject Sign(string name, Vector3 at, bool usePosition)
    {
        var sign = HarnessProps.Block(name, at, new(0.5f, 0.32f, 0.04f), Theme.Surface);
        // The stripe marks one face so that the sign's facing can be seen. The board is 0.04 deep,
        // so its face lies at z -0.02; the stripe, 0.02 deep and centred at -0.03, reaches from
        // there to -0.04. As a child it turns with the board.
        sign.AddChild(
            HarnessProps.Block($"{name} stripe", new Vector3(0, 0, -0.03f), new(0.36f, 0.06f, 0.02f), Theme.Accent)
        );
        sign.Add(new Billboard3D { UsePosition = usePosition });
        return sign;
    }
}
