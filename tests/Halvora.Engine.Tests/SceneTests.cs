/*
 * Covers the life of scenes and objects: loading, callback order, destroying, cloning,
 * reparenting, rotations, camera space and stored preferences. Recorded makes an object whose
 * Recorder writes its name and callback to the shared list, and tests compare that list after
 * stepping the world. Loads and Destroy take effect during a step, so checks before and after it
 * differ on purpose.
 */
namespace Halvora.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_whole_then_is_announced_then_starts()
    {
        // The hidden object is inactive and must not add a single entry, not even "awake".
        SceneManager.Register("Room", () => [Recorded("a"), Recorded("b"), Recorded("hidden", active: false)]);
        SceneManager.SceneLoaded += (scene, _) => calls.Add($"loaded {scene.Name}");
        SceneManager.Load("Room");
        Step();

        Assert.Equal(
            "a awake, b awake, a enable, b enable, loaded Room, a start, b start, a update, b update, a late, b late",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void Build_scenes_keep_their_order_and_load_by_index()
    {
        SceneManager.AddToBuild("Start", () => [Recorded("start")]);
        SceneManager.AddToBuild("Picker", () => [Recorded("picker")]);
        SceneManager.Register("Loose", () => [Recorded("loose")]);

        Assert.Equal(["Start", "Picker"], SceneManager.BuildScenes);
        // A scene that is only registered can be loaded by name but has no place in the build
        // order, hence -1.
        Assert.Equal((1, -1), (SceneManager.BuildIndexOf("Picker"), SceneManager.BuildIndexOf("Loose")));
        Assert.Throws<ArgumentException>(() => SceneManager.AddToBuild("Start", () => []));
        // Two build scenes have the indices 0 and 1, so 2 is refused at the call itself, not in
        // the next step.
        Assert.Throws<ArgumentOutOfRangeException>(() => SceneManager.Load(2));
        SceneManager.Load(1);
        Step();
        Assert.Equal("Picker", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_leaves_none()
    {
        var parent = Recorded("parent").Spawn();
        var child = parent.AddChild(Recorded("child")).Require<Recorder>();
        parent.Destroy();
        Assert.True(child != null);

        Step();

        // Both variables still hold their references, so the comparison itself has to treat a
        // destroyed object as null.
        Assert.True(child == null && parent == null);
        // The whole family is disabled, parent first, before any of it is destroyed.
        Assert.Equal(["parent disable", "child disable", "parent destroy", "child destroy"], calls[^4..]);
        Assert.Null(SceneManager.Find("child"));
    }

    [Fact]
    public void A_kept_object_outlives_a_load_even_under_a_parent_that_does_not()
    {
        var kept = SceneObject.Create("holder").AddChild(Recorded("kept"));
        kept.KeepAcrossLoads();
        SceneManager.Register("Next", () => [new SceneObject("floor") { Tag = "Floor" }]);
        SceneManager.Load("Next");
        // Both loads wait for the same step and run in order: the first clears the old objects,
        // the second adds another floor.
        SceneManager.Load("Next", LoadMode.Additive);
        Step();

        Assert.Equal(["kept", "floor", "floor"], SceneManager.Objects().Select(found => found.Name));
        Assert.Equal(2, SceneManager.FindAllWithTag("Floor").Count);
        // The kept object leaves its doomed parent without being switched off on the way.
        Assert.DoesNotContain("kept disable", calls);
    }

    [Fact]
    public void An_exception_ends_one_callback_only()
    {
        // This Recorder has no list, so its callbacks throw when they try to note themselves.
        SceneObject.Create("broken").Add<Recorder>();
        Recorded("sound").Spawn();
        Step();

        Assert.Contains("sound update", calls);
        Assert.NotEmpty(Faults);
        // The base class fails a test that ends with faults, so the expected ones are cleared. The
        // list set next keeps later callbacks from throwing again.
        Faults.Clear();
        SceneManager.Find("broken")!.Require<Recorder>().Calls = calls;
    }

    [Fact]
    public void A_clone_points_at_itself_and_keeps_only_wired_listeners()
    {
        var outsider = SceneObject.Create("outsider");
        var source = SceneObject.Create("Row").Add<Counter>();
        var label = source.SceneObject.AddChild(new SceneObject("label"));
        source.Parts = [label, outsider];
        source.ByName["label"] = (label.Transform, 7);
        // Wire hands the target to the listener as an argument, so a clone can pass itself
        // instead. The plain listener added next is not copied.
        source.Tapped.Wire(source, static counter => counter.Count++);
        source.Tapped.Add(() => calls.Add("added"));

        var copy = source.Instantiate();
        copy.Tapped.Raise();

        Assert.Equal(("Row(Clone)", 0, 1), (copy.SceneObject.Name, source.Count, copy.Count));
        // The label belongs to the cloned tree and is swapped for its copy, while the outsider
        // stays the same object.
        Assert.Equal([copy.Transform.GetChild(0).SceneObject, outsider], copy.Parts);
        Assert.Equal((copy.Transform.GetChild(0), 7), copy.ByName["label"]);
        Assert.Empty(calls);
        // This listener captures the label instead of using its argument, so it could not be
        // pointed at a clone and is refused.
        Assert.Throws<ArgumentException>(() => source.Tapped.Wire(source, _ => label.SetActive(false)));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var (table, vase) = (SceneObject.Create("table").Transform, SceneObject.Create("vase").Transform);
        (table.Position, table.EulerAngles, table.LocalScale) = (new(1, 0, 0), new(0, 90, 0), new(2));
        (vase.Position, vase.EulerAngles) = (new(3, 1, 0), new(0, 30, 0));

        vase.SetParent(table);

        // The vase is (2, 1, 0) from the table. Undoing the quarter turn gives (0, 1, 2), and
        // undoing the scale of 2 gives (0, 0.5, 1).
        Assert.True(vase.LocalPosition.Approximately(new(0, 0.5f, 1)), $"{vase.LocalPosition}");
        Assert.True(vase.WorldScale.Approximately(Vector3.One));
        Assert.Equal(new Vector3(0, 30, 0), vase.EulerAngles);
        // The vase is already under the table, so this would close a circle.
        Assert.Throws<InvalidOperationException>(() => table.SetParent(vase));
    }

    /// <summary>
    /// At a pitch of 90 or 270, yaw and roll turn about the same line and many triples give one
    /// rotation. The stored triple must come back even there.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 180, 0)]
    [InlineData(350, 270, 45)]
    [InlineData(90, 270, 0)]
    [InlineData(270, 135, 0)]
    public void Euler_angles_read_back_as_they_were_stored(float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void Space_is_left_handed_and_the_screen_starts_bottom_left()
    {
        Assert.True((Quaternion.Euler(0, 90, 0) * Vector3.Forward).Approximately(Vector3.Right));
        // Roll comes first, then pitch, then yaw: right turns to up, then forward, then right
        // again.
        Assert.True((Quaternion.Euler(90, 90, 90) * Vector3.Right).Approximately(Vector3.Right));

        var camera = SceneObject.Create("eye").Add<Camera>();
        camera.Transform.LookAt(Vector3.Right);
        var target = new Vector3(5, 1, -1);
        var point = camera.WorldToScreenPoint(target);

        // Looking along +X, the camera has -Z on its right, so the target is to the right and
        // above the middle.
        Assert.True(point is { X: > 640, Y: > 360 }, $"{point}");
        // The camera is at the origin, so the target's position is also its direction.
        Assert.True(Vector3.Angle(camera.ScreenPointToRay(point.XY).Direction, target) < 0.01f);
    }

    [Fact]
    public void Preferences_outlive_a_restart_and_a_damaged_file()
    {
        Preferences.SetFloat("speed", 1.5f);
        // Text that looks like a date must come back letter for letter.
        Preferences.SetString("expiry", "2030-01-01T00:00:00Z");
        Restart();
        Assert.Equal((1.5f, "2030-01-01T00:00:00Z"), (Preferences.GetFloat("speed"), Preferences.GetString("expiry")));

        // The JSON breaks off in the middle, and the next world must start without the key instead
        // of failing.
        File.WriteAllText(Directory.GetFiles(Folder).Single(), "{\"speed\": ");
        Restart();
        Assert.False(Preferences.HasKey("speed"));
    }

    private SceneObject Recorded(string name, bool active = true)
    {
        var result = new SceneObject(name);
        // The list is set before the object goes live, because Awake already writes to it.
        result.Add(new Recorder { Calls = calls });
        result.SetActive(active);
        return result;
    }

    /// <summary>
    /// Holds references in a list, inside tuples in a dictionary and in a signal, the places where
    /// a clone must redirect them.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Count;
        public List<SceneObject> Parts = [];

        public Dictionary<string, (Transform, int)> ByName { get; } = [];

        public Signal Tapped { get; } = new();
    }

    private sealed class Recorder : Component
    {
        public List<string>? Calls;

        protected override void Awake() => Note("awake");

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => Calls!.Add($"{SceneObject.Name} {call}");
    }
}
