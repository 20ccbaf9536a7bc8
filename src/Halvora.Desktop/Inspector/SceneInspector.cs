/*
 * Drives the inspector panel: it keeps the selection, fills the tree and the details, and routes
 * taps. Update is the heartbeat: it polls the shown values at intervals through the refreshers of
 * the current Editors, and rebuilds both lists when mustRebuild was set by an edit, a fold or a
 * loaded scene. Open and Select rebuild at once instead. A tap normally selects an object, but
 * while a pick is waiting it goes to Assign, which hands the object or its component to whoever
 * called BeginPick. The widgets are disposable, so whatever must outlast a rebuild is held in
 * fields here. InspectorLayout has to assign the public widget fields before the panel is used.
 */
using System.Reflection;

namespace Halvora.Desktop.Inspector;

/// <summary>
/// The staff inspector beside any scene: the scenes' objects as a tree, and the chosen object's pose, components,
/// stored fields and public operations, all editable and kept up to date while it is open.
/// </summary>
public sealed class SceneInspector : Component
{
    /// <summary>
    /// Paces both the refresh of values and the placing of the opener.
    /// </summary>
    private const float RefreshSeconds = 0.5f;
    /// <summary>
    /// Counted per parent: with 250 children, 200 get a row and a last line says 50 more.
    /// </summary>
    private const int MaxChildrenShown = 200;

    public Button Opener = null!;
    public SceneObject Panel = null!;
    public ScrollView Tree = null!;
    public ScrollView Details = null!;
    public Text Status = null!;
    public Button PickInRoom = null!;

    private readonly HashSet<SceneObject> expanded = [];
    /// <summary>
    /// Paths are made of a component's type name and index, not of the object they belong to.
    /// </summary>
    private readonly HashSet<string> unfolded = [];
    private readonly Dictionary<(Component, MethodInfo), object?[]> arguments = [];
    /// <summary>
    /// While this is set, the next tap supplies a value instead of changing the selection.
    /// </summary>
    private (Type Type, Action<EngineObject?> Assign)? picking;
    private bool isPickingInRoom;
    private SceneObject? selected;

    /// <summary>The open design's context, at the head of the tree while a room is open.</summary>
    private Text? design;
    /// <summary>
    /// Replaced with each rebuild of the details, which drops the refreshers of the destroyed
    /// widgets.
    /// </summary>
    private Editors editors = null!;
    private float sinceRefresh;
    /// <summary>
    /// Starts full, so the first Update places the opener without waiting.
    /// </summary>
    private float sinceSlotCheck = RefreshSeconds;
    /// <summary>
    /// Gathers requests until an Update with the panel open, so several changes in one frame cost
    /// one rebuild.
    /// </summary>
    private bool mustRebuild;

    /// <summary>The last outcome of each operation run, kept while the details are rebuilt.</summary>
    internal Dictionary<(Component, MethodInfo), (string Text, bool Failed)> Results { get; } = [];

    public SceneObject? Selected => selected;

    /// <summary>The arguments typed or picked for an operation, kept for as long as the inspector lives.</summary>
    internal object?[] ArgumentsOf(Component component, MethodInfo method, int count) =>
        arguments.TryGetValue((component, method), out var kept)
            ? kept
            : arguments[(component, method)] = new object?[count];

    public bool IsExpanded(SceneObject target) => expanded.Contains(target);

    public bool IsOpen => Panel.ActiveSelf;

    /// <summary>
    /// Both lists are rebuilt because Update does not refresh them while the panel is closed.
    /// </summary>
    public void Open()
    {
        Panel.SetActive(true);
        Opener.SceneObject.SetActive(false);
        RebuildTree();
        RebuildDetails();
    }

    /// <summary>
    /// A waiting pick is dropped and its callback not called; the selection and opened branches
    /// stay for the next Open.
    /// </summary>
    public void Close()
    {
        EndPicking();
        Panel.SetActive(false);
        Opener.SceneObject.SetActive(true);
    }

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    /// <summary>Shows the object, with its ancestors opened in the tree.</summary>
    public void Select(SceneObject target)
    {
        // Another object can have the same component paths, and would otherwise show its members
        // unfolded.
        if (target != selected)
            unfolded.Clear();
        selected = target;
        // Starts at the parent, so whether the target itself is open stays as it was.
        for (var parent = target.Parent; parent is not null; parent = parent.Parent)
            expanded.Add(parent);
        RebuildTree();
        RebuildDetails();
    }

    /// <summary>The next object tapped in the tree or the room gives the value, as an object or its component.</summary>
    public void BeginPick(Type type, Action<EngineObject?> assign)
    {
        // A pick that was still waiting is replaced, and its callback is not called.
        picking = (type, assign);
        Say($"Tap a {type.Name} in the tree, or in the room with Pick in room.");
    }

    /// <summary>
    /// Leaves a waiting pick alone, so the tap in the room can serve either that pick or a plain
    /// selection.
    /// </summary>
    public void TogglePickInRoom()
    {
        isPickingInRoom = !isPickingInRoom;
        PickInRoom.IsChosen = isPickingInRoom;
        Say(isPickingInRoom ? "Tap an object in the room." : "");
    }

    public void Say(string text) => Status.Value = text;

    /// <summary>Whether a record or list of the chosen object shows its members; all start folded.</summary>
    public bool IsUnfolded(string path) => unfolded.Contains(path);

    public void ToggleFold(string path)
    {
        if (!unfolded.Remove(path))
            unfolded.Add(path);
        Changed();
    }

    /// <summary>Sets a value that staff changed, then shows every value again.</summary>
    internal void Change(Slot slot, object? value)
    {
        // A slot without a setter is read-only.
        if (slot.Set is null)
            return;
        try
        {
            slot.Set(value);
            Say("");
        }
        catch (Exception failure)
            when (failure is ArgumentException or TargetInvocationException or InvalidCastException)
        {
            // A setter called through reflection has its exception wrapped, so the inner message
            // is preferred when there is one.
            Say($"{slot.Name} cannot be {ValueText.Show(value)}: {(failure.InnerException ?? failure).Message}");
        }
        // Also after a refusal, so the editors are built again from the stored value and the
        // refused one does not linger.
        Changed();
    }

    /// <summary>Something changed the shape of what shows: lists, records, or the tree.</summary>
    public void Changed() => mustRebuild = true;

    /// <summary>
    /// Called on the timer from Update, and directly after an operation has run.
    /// </summary>
    public void Refresh()
    {
        sinceRefresh = 0;
        ShowDesign();
        if (selected is { IsDestroyed: true })
        {
            selected = null;
            mustRebuild = true;
        }
        // The |= operator calls refresh even when a rebuild is already due, so no editor is
        // skipped. The copy lets the list change during the walk.
        foreach (var refresh in editors.Refreshers.ToList())
            mustRebuild |= refresh();
    }

    public void TapInTree(SceneObject target)
    {
        if (picking is { } pick)
        {
            Assign(pick, target);
            return;
        }
        // The first tap on an object selects and opens it; further taps on the same object close
        // and open it in turn.
        if (selected != target)
            expanded.Add(target);
        else if (!expanded.Remove(target))
            expanded.Add(target);
        Select(target);
    }

    public void RebuildTree()
    {
        Clear(Tree);
        // An empty text gives no label, so a context that appears later needs a tree rebuild to
        // show.
        design = DesignText() is { Length: > 0 } context ? Ui.Label(context, Theme.Caption).Verbatim() : null;
        if (design is not null)
            Add(Tree, design.Named("DesignContext"));
        foreach (var scene in SceneManager.LoadedScenes)
        {
            // A scene left without roots after this filter gets no heading either.
            var roots = scene.Roots.Where(root => !root.IsDestroyed && !IsOwn(root)).ToList();
            if (roots.Count == 0)
                continue;
            Add(Tree, Ui.Label(scene.Name, Theme.Caption).Verbatim().OneLine());
            foreach (var root in roots)
                AddBranch(root, 0);
        }
    }

    protected override void Awake()
    {
        // Without this, loading another scene could take the inspector away with the old one.
        SceneObject.KeepAcrossLoads();
        editors = new Editors(this);
        SceneManager.SceneLoaded += Reload;
    }

    /// <summary>
    /// The event outlives this component and would go on calling it after its destruction.
    /// </summary>
    protected override void OnDestroy() => SceneManager.SceneLoaded -= Reload;

    protected override void Update()
    {
        // Read before the check for an open panel, since the key also has to open it.
        if (Keyboard.WasPressed(Key.F12))
            Toggle();
        sinceSlotCheck += Time.Delta;
        if (sinceSlotCheck >= RefreshSeconds)
            PlaceOpener();
        if (!IsOpen)
            return;
        // Touches over the interface are left to its controls, so a press on the panel does not
        // also pick something behind it.
        if (isPickingInRoom && Touches.Began && !Touches.IsOverInterface)
            PickAt(Touches.Position);
        sinceRefresh += Time.Delta;
        // Comes before the check of mustRebuild, so a rebuild that a refresher asks for happens in
        // the same frame.
        if (sinceRefresh >= RefreshSeconds)
            Refresh();
        if (!mustRebuild)
            return;
        // Cleared first, so a request made during the rebuild is kept for the next frame.
        mustRebuild = false;
        RebuildTree();
        RebuildDetails();
    }

    /// <summary>
    /// A screen that needs the right edge keeps a place free for the button; elsewhere it stands where nothing of the
    /// screen shows.
    /// </summary>
    private void PlaceOpener()
    {
        sinceSlotCheck = 0;
        var slot = SceneManager
            .Objects()
            .FirstOrDefault(place => place.Name == Module.Scenes.DeveloperSceneLayout.InspectorSlot);
        if (Opener.RectTransform.Parent is not RectTransform canvas)
            return;
        if (slot is null)
        {
            // The inspector's own transform is passed so that its graphics do not count as
            // obstacles.
            var (place, x, y) = OpenerPlaces.Choose(Opener.RectTransform, canvas, Transform);
            Opener.Anchor(place, x, y);
            return;
        }
        // Anchoring to the centre takes an offset from the canvas centre, so the slot's pixel
        // centre is turned into canvas units and that centre subtracted.
        var centre = canvas.ScreenToLocal(slot.RectTransform.ScreenRect.Center) - canvas.Rect.Center;
        Opener.Anchor(Align.Centre, centre.X, centre.Y);
    }

    /// <summary>The build's own scenes, menus and staff screens, have no design to show.</summary>
    private static string DesignText() =>
        SceneManager.BuildIndexOf(SceneManager.ActiveScene.Name) < 0
        && SceneManager.FindComponent<Module.Designs.CoordinateManager>() is { DebugMode: true, DebugField: { } field }
            ? field.Value
            : "";

    /// <summary>
    /// Updates the text in place; only RebuildTree makes or removes the label.
    /// </summary>
    private void ShowDesign()
    {
        if (design is { IsDestroyed: false })
            design.Value = DesignText();
    }

    private void Reload(Scene scene, LoadMode mode)
    {
        // Makes the next Update place the opener at once, as the new scene may have its own slot
        // or other controls.
        sinceSlotCheck = RefreshSeconds;
        if (IsOpen)
            mustRebuild = true;
    }

    private bool IsOwn(SceneObject root) => root == SceneObject;

    private void PickAt(Vector2 point)
    {
        // The mask ~0 has all bits set, so no layer is left out. A miss keeps the mode on for
        // another try.
        if (Camera.Main is not { } camera || !Cast.Ray(camera.ScreenPointToRay(point), out var hit, mask: ~0))
        {
            Say("Nothing there to pick.");
            return;
        }
        // The mode is on here, so this turns it off after one hit. It also empties the status, so
        // it must come before Assign, whose message would otherwise be lost.
        TogglePickInRoom();
        if (picking is { } pick)
            Assign(pick, hit.SceneObject);
        else
            Select(hit.SceneObject);
    }

    private void Assign((Type Type, Action<EngineObject?> Assign) pick, SceneObject target)
    {
        // A type that a SceneObject fits, including a base type such as EngineObject, gets the
        // object itself. Any other type but Transform gets the first component that is an instance
        // of it, or null.
        EngineObject? value =
            pick.Type.IsAssignableFrom(typeof(SceneObject)) ? target
            : pick.Type == typeof(Transform) ? target.Transform
            : target.Components.FirstOrDefault(pick.Type.IsInstanceOfType);
        if (value is null)
        {
            // The pick stays waiting, so staff can tap another object.
            Say($"{target.Name} has no {pick.Type.Name}.");
            return;
        }
        // Ended before the callback, so a new pick begun inside it would not be wiped.
        EndPicking();
        pick.Assign(value);
        Changed();
    }

    private void EndPicking()
    {
        picking = null;
        Say("");
    }

    /// <summary>
    /// Adds the row, then its children depth first, but only below an expanded object. Each level
    /// indents by 28, so depth 3 starts at 84.
    /// </summary>
    private void AddBranch(SceneObject target, int depth)
    {
        var children = target.Transform.Children;
        var isOpen = expanded.Contains(target);
        var icon =
            children.Count == 0 ? Icons.CircleSmall
            : isOpen ? Icons.ChevronDown
            : Icons.ChevronRight;
        var row = Ui.Pressable(
            Ui.Row(
                    Ui.Spacer(depth * 28f),
                    Ui.Icon(icon, 36, Theme.Muted),
                    Ui.Label(target.Name, Theme.Detail)
                        .Tinted(target.ActiveInHierarchy ? Theme.Ink : Theme.Faint)
                        .Verbatim()
                        .OneLine()
                        .Grow()
                )
                .Spacing(Theme.SmallGap)
                .Padding(Theme.SmallGap, 0)
                .MinSize(0, 64),
            target.Name
        );
        // Siblings may share a name; the path tells them apart.
        row.Named(target.Path);
        row.IsChosen = target == selected;
        row.Clicked.Add(() => TapInTree(target));
        Add(Tree, row);
        if (!isOpen)
            return;
        foreach (var child in children.Take(MaxChildrenShown))
            AddBranch(child.SceneObject, depth + 1);
        if (children.Count > MaxChildrenShown)
            Add(Tree, Ui.Label($"… and {children.Count - MaxChildrenShown} more", Theme.Caption));
    }

    private void RebuildDetails()
    {
        // Read before clearing, so the rebuilt list can return to the same place.
        var offset = Details.Offset;
        Clear(Details);
        editors = new Editors(this);
        if (selected is not { IsDestroyed: false } target)
        {
            Add(Details, Ui.EmptyState(Icons.FileTreeOutline, "Nothing chosen", "Tap an object in the tree."));
            return;
        }
        Add(Details, Ui.Label(target.Path, Theme.Heading).Verbatim().Lines(2));
        // The slot reads and writes through closures, so its editor can fetch the present value at
        // each refresh.
        Add(
            Details,
            editors.Build(new Slot("active", typeof(bool), () => target.ActiveSelf, on => target.SetActive((bool)on!)))
        );
        var pose = target.Transform;
        Add(
            Details,
            editors.Build(
                new Slot("position", typeof(Vector3), () => pose.Position, at => pose.Position = (Vector3)at!)
            )
        );
        // Rotation and scale are relative to the parent, as the local properties are used.
        Add(
            Details,
            editors.Build(
                new Slot(
                    "rotation",
                    typeof(Vector3),
                    () => pose.LocalEulerAngles,
                    turn => pose.LocalEulerAngles = (Vector3)turn!
                )
            )
        );
        Add(
            Details,
            editors.Build(
                new Slot("scale", typeof(Vector3), () => pose.LocalScale, size => pose.LocalScale = (Vector3)size!)
            )
        );
        var operations = new Operations(this);
        foreach (var component in target.Components.ToList())
        {
            Add(Details, Ui.Divider());
            Add(Details, Ui.Label(component.GetType().Name, Theme.Title).Verbatim().OneLine());
            // The index tells two components of one type apart: a Door in third place gives
            // Door#2.
            var path = $"{component.GetType().Name}#{target.Components.ToList().IndexOf(component)}";
            foreach (var member in Editors.MembersOf(component.GetType()))
                Add(Details, editors.Build(Editors.SlotOf(member, () => component, path)));
            foreach (var method in Operations.Of(component.GetType()))
                Add(Details, operations.Build(component, method));
        }
        // The furthest offset depends on the new rows, so the layout comes first. An old offset of
        // 900 in a list that now ends at 400 becomes 400.
        Details.RebuildLayout();
        Details.Offset = Math.Min(offset, Details.MaxOffset);
    }

    private static void Clear(ScrollView list)
    {
        // Loops over a copy, because destroying a child at once changes the collection.
        foreach (var child in list.Content.Children.ToList())
            child.SceneObject.DestroyImmediate();
    }

    private static void Add(ScrollView list, SceneNode node) => list.Content.SceneObject.AddChild(node.SceneObject);
}
