/*
 * Turns a Slot, which pairs a name, a type and a getter with an optional setter, into rows of
 * controls. Build picks the editor by type, and List and Record call it again for their parts, one
 * level deeper. Edits go to the SceneInspector, mostly through Change, and values come back
 * through Refreshers, where each row registers a function that rereads its slot. One that returns
 * true asks for a rebuild, because a count or a null state has changed. Fold states are kept by
 * the inspector under the slot's path.
 */
using System.Reflection;

namespace Halvora.Desktop.Inspector;

/// <summary>
/// Builds the rows that show and change values, by their type: a box for texts and numbers, a switch for flags, a
/// button that steps through named values, a record's members, a list's items with add and remove, and a reference
/// that is picked in the tree. Each row tells the refresh whether the value still has the shape it was built for.
/// </summary>
internal sealed class Editors(SceneInspector inspector)
{
    /// <summary>
    /// Bounds the recursion through records that contain themselves; at this depth a record is
    /// shown as read-only text.
    /// </summary>
    private const int MaxDepth = 5;
    private const float NameWidth = 260;
    private const float Indent = 32;

    /// <summary>Brings the rows up to date; true when one no longer fits its value and the details must be rebuilt.</summary>
    public List<Func<bool>> Refreshers { get; } = [];

    /// <summary>
    /// The order of the tests matters. Flags and enums are matched with Nullable stripped, so a
    /// bool? gets a switch on which null shows as off. References come before records, since a
    /// referenced class with a parameterless constructor could otherwise pass IsRecord and be
    /// unfolded in place.
    /// </summary>
    public SceneNode Build(Slot slot, int depth = 0)
    {
        var type = slot.Type;
        var bare = Nullable.GetUnderlyingType(type) ?? type;
        if (bare == typeof(bool))
            return Flag(slot);
        if (bare.IsEnum)
            return Choice(slot, bare);
        if (ValueText.IsSimple(type))
            return Box(slot);
        if (type == typeof(Vector3))
            return Vector(slot);
        if (ValueText.IsReference(type))
            return Reference(slot);
        if (ItemTypeOf(type) is { } item)
            return List(slot, item, depth);
        if (depth < MaxDepth && IsRecord(type))
            return Record(slot, depth);
        return Shown(slot);
    }

    /// <summary>The members of a record or component that the inspector edits.</summary>
    public static IEnumerable<MemberInfo> MembersOf(Type type) => StoredMembers.Of(type);

    /// <summary>
    /// The owner is a function and not an object, so each read and write fetches the current
    /// instance. The path extends the owner's: "a/b" and a member Size give "a/b/Size", which keys
    /// the fold state.
    /// </summary>
    public static Slot SlotOf(MemberInfo member, Func<object?> owner, string path, Action<object?>? putBack = null) =>
        SlotOf(member, owner, putBack) with
        {
            Path = $"{path}/{member.Name}",
        };

    /// <summary>
    /// The setter is null for readonly fields and for properties without a public setter, which
    /// makes the editors read-only. The getter yields null when the owner is null.
    /// </summary>
    private static Slot SlotOf(MemberInfo member, Func<object?> owner, Action<object?>? putBack) =>
        member switch
        {
            FieldInfo field => new(
                field.Name,
                field.FieldType,
                () => owner() is { } it ? field.GetValue(it) : null,
                field.IsInitOnly ? null : value => Put(owner, putBack, it => field.SetValue(it, value))
            ),
            PropertyInfo property => new(
                property.Name,
                property.PropertyType,
                () => owner() is { } it ? property.GetValue(it) : null,
                property.SetMethod is { IsPublic: true }
                    ? value => Put(owner, putBack, it => property.SetValue(it, value))
                    : null
            ),
            _ => throw new ArgumentException($"{member.Name} is not a field or property."),
        };

    /// <summary>
    /// For a struct inside a struct, putBack is the outer slot's setter, which runs Put again one
    /// level up, until a class instance or a list takes the value. Without putBack the change ends
    /// in the box. A null owner drops the edit silently.
    /// </summary>
    private static void Put(Func<object?> owner, Action<object?>? putBack, Action<object> change)
    {
        if (owner() is not { } it)
            return;
        change(it);
        // A struct is changed in its box, which then goes back where it came from.
        if (it.GetType().IsValueType)
            putBack?.Invoke(it);
    }

    /// <summary>
    /// Matches List&lt;T&gt; itself; arrays, interfaces such as IList&lt;T&gt; and classes derived
    /// from List&lt;T&gt; yield null.
    /// </summary>
    private static Type? ItemTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    /// <summary>
    /// A class also needs a public parameterless constructor, while a struct passes that last test
    /// as it is. Comparing with true lets a type without a namespace through, since null is not
    /// true.
    /// </summary>
    private static bool IsRecord(Type type) =>
        !type.IsPrimitive
        && !type.IsAssignableTo(typeof(Delegate))
        && !type.IsAssignableTo(typeof(IEnumerable))
        && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
        && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null);

    /// <summary>
    /// Starting value for a new list item or a created record: "" for a string, 0 for an int, a new
    /// object where the class has a parameterless constructor, and null for the rest, such as
    /// references, which are picked afterwards.
    /// </summary>
    private static object? Fresh(Type type) =>
        type == typeof(string) ? ""
        : type.IsValueType ? Activator.CreateInstance(type)
        : type.GetConstructor(Type.EmptyTypes) is not null && !ValueText.IsReference(type)
            ? Activator.CreateInstance(type)
        : null;

    private static Text Name(Slot slot) => Ui.Label(slot.Name, Theme.Caption).Verbatim().OneLine().Width(NameWidth);

    private SceneNode Box(Slot slot)
    {
        if (slot.Set is null)
            return Shown(slot);
        var field = Ui.Field(slot.Type.Name).Named(slot.Name);
        field.SetSilently(ValueText.Show(slot.Get()));
        void Commit(string text)
        {
            // Text that cannot be read leaves the value alone and reports the error; the refresher
            // puts the old text back once the box has lost focus.
            if (ValueText.TryRead(text, slot.Type, out var value, out var error))
                inspector.Change(slot, value);
            else
                inspector.Say(error);
        }
        // Both events commit, so the text is taken on submitting as well as on leaving the box.
        field.Submitted.Add(Commit);
        field.EditEnded.Add(Commit);
        Refreshers.Add(() =>
        {
            // A focused box is skipped, so that the refresh does not overwrite what is being
            // typed.
            if (!field.IsFocused && ValueText.Show(slot.Get()) is var shown && field.Value != shown)
                field.SetSilently(shown);
            return false;
        });
        return Ui.Row(Name(slot), field.Grow()).Spacing(Theme.Gap);
    }

    private SceneNode Shown(Slot slot)
    {
        var value = Ui.Label(ValueText.Show(slot.Get()), Theme.Detail).Verbatim().Lines(4).Named(slot.Name);
        Refreshers.Add(() =>
        {
            value.Value = ValueText.Show(slot.Get());
            return false;
        });
        return Ui.Row(Name(slot), value.Grow()).Spacing(Theme.Gap).MinSize(0, Theme.TouchSize).Aligned(Align.Left);
    }

    private SceneNode Flag(Slot slot)
    {
        var toggle = Ui.Switch(slot.Name, slot.Get() is true).Named(slot.Name);
        toggle.Changed.Add(on => inspector.Change(slot, on));
        if (slot.Set is null)
            toggle.Interactable = false;
        Refreshers.Add(() =>
        {
            toggle.SetSilently(slot.Get() is true);
            return false;
        });
        return toggle;
    }

    private SceneNode Choice(Slot slot, Type type)
    {
        var button = Ui.Button(ValueText.Show(slot.Get()), Theme.Secondary).Named(slot.Name);
        button.Clicked.Add(() =>
        {
            var names = Enum.GetValues(type);
            // IndexOf gives -1 for null or for a value without a name, so the next step lands on
            // the first one: (-1 + 1) % n = 0. Of three values, the last wraps round the same way:
            // (2 + 1) % 3 = 0.
            var at = Array.IndexOf(names, slot.Get());
            inspector.Change(slot, names.GetValue((at + 1) % names.Length));
        });
        if (slot.Set is null)
            button.Interactable = false;
        Refreshers.Add(() =>
        {
            button.Label!.Value = ValueText.Show(slot.Get());
            return false;
        });
        return Ui.Row(Name(slot), button).Spacing(Theme.Gap);
    }

    private SceneNode Vector(Slot slot)
    {
        var boxes = new InputField[3];
        for (var axis = 0; axis < 3; axis++)
        {
            // A copy for each turn, since the closure below would otherwise share axis, which is 3
            // once the loop has ended.
            var which = axis;
            var box = boxes[axis] = Ui.Field("xyz"[axis].ToString()).Named($"{slot.Name}.{"xyz"[axis]}");
            box.SetSilently(ValueText.Show(Axis(slot, which)));
            void Commit(string text)
            {
                if (!ValueText.TryRead(text, typeof(float), out var value, out var error))
                {
                    inspector.Say(error);
                    return;
                }
                // Rereads the vector when committing and replaces one axis, so the other two keep
                // their current values: (1, 2, 3) with 5 typed into y becomes (1, 5, 3). A slot
                // that holds no vector starts from zero.
                inspector.Change(slot, WithAxis(slot.Get() is Vector3 now ? now : default, which, (float)value!));
            }
            box.Submitted.Add(Commit);
            box.EditEnded.Add(Commit);
            if (slot.Set is null)
                box.Interactable = false;
        }
        Refreshers.Add(() =>
        {
            for (var axis = 0; axis < 3; axis++)
                if (
                    !boxes[axis].IsFocused
                    && ValueText.Show(Axis(slot, axis)) is var shown
                    && boxes[axis].Value != shown
                )
                    boxes[axis].SetSilently(shown);
            return false;
        });
        // The three boxes take a line of their own, so that they fit the panel however narrow the screen.
        return Ui.Column(
                Ui.Label(slot.Name, Theme.Caption).Verbatim().OneLine(),
                Ui.Row(boxes[0].Grow(), boxes[1].Grow(), boxes[2].Grow()).Spacing(Theme.SmallGap)
            )
            .Spacing(4);
    }

    private static float Axis(Slot slot, int axis) =>
        slot.Get() is Vector3 vector
            ? axis switch
            {
                0 => vector.X,
                1 => vector.Y,
                _ => vector.Z,
            }
            : 0;

    private static Vector3 WithAxis(Vector3 vector, int axis, float value) =>
        axis switch
        {
            0 => vector with { X = value },
            1 => vector with { Y = value },
            _ => vector with { Z = value },
        };

    private SceneNode Reference(Slot slot)
    {
        var target = Ui.Button(Target(slot), Theme.Soft).Named(slot.Name);
        target.Clicked.Add(() =>
        {
            if (ObjectOf(slot.Get()) is { } found)
                inspector.Select(found);
        });
        var pick = Ui.IconButton(Icons.EyedropperVariant, $"Pick {slot.Name}", Theme.Secondary);
        // The slot changes only when the inspector calls back with the picked object.
        pick.Clicked.Add(() => inspector.BeginPick(slot.Type, picked => inspector.Change(slot, picked)));
        var clear = Ui.IconButton(Icons.Close, $"Clear {slot.Name}", Theme.Plain);
        clear.Clicked.Add(() => inspector.Change(slot, null));
        if (slot.Set is null)
            pick.Interactable = clear.Interactable = false;
        Refreshers.Add(() =>
        {
            target.Label!.Value = Target(slot);
            return false;
        });
        return Ui.Row(Name(slot), target.Grow(), pick, clear).Spacing(Theme.SmallGap);
    }

    private static string Target(Slot slot) =>
        slot.Get() is EngineObject { IsDestroyed: false } it ? Short(it) : "None";

    private static string Short(EngineObject target) =>
        target switch
        {
            SceneObject it => it.Name,
            Component it => $"{it.SceneObject.Name} ({it.GetType().Name})",
            _ => target.ToString() ?? "",
        };

    /// <summary>
    /// Finds what to select for a reference: the scene object itself, or the one that carries the
    /// component. A destroyed scene object gives null, so a click on such a target does nothing.
    /// </summary>
    public static SceneObject? ObjectOf(object? value) =>
        value switch
        {
            SceneObject { IsDestroyed: false } it => it,
            Component { IsDestroyed: false } it => it.SceneObject,
            Transform it => it.SceneObject,
            _ => null,
        };

    private SceneNode List(Slot slot, Type item, int depth)
    {
        var list = slot.Get() as IList;
        // -1 stands for no list, which keeps null apart from an empty list with 0 items. The
        // refresher compares with the count captured here, so a changed length or a switch to or
        // from null asks for a rebuild, while a changed item is left to its own row.
        var count = list?.Count ?? -1;
        Refreshers.Add(() => ((slot.Get() as IList)?.Count ?? -1) != count);
        var header = Ui.Row(Fold(slot, $"{slot.Name} ({Math.Max(count, 0)})"));
        if (list is null)
        {
            if (slot.Set is not null)
                header.Containing(Action("Create", () => inspector.Change(slot, Activator.CreateInstance(slot.Type))));
            return header;
        }
        header.Containing(
            Action(
                "Add",
                () =>
                {
                    // The list is changed in place, without the slot's setter, so the inspector
                    // has to be told through Changed.
                    list.Add(Fresh(item));
                    inspector.Changed();
                },
                $"Add to {slot.Name}"
            )
        );
        if (!inspector.IsUnfolded(slot.Path))
            return header.Spacing(Theme.Gap);
        var items = Ui.Column().Spacing(Theme.SmallGap).Padding(Indent, 0, 0, 0);
        for (var i = 0; i < list.Count; i++)
        {
            var index = i;
            // The index is checked on each call, because the list may shrink before the rows are
            // rebuilt: once 3 items have become 2, the row for index 2 reads null and ignores
            // writes.
            var element = new Slot(
                $"[{index}]",
                item,
                () => index < list.Count ? list[index] : null,
                value =>
                {
                    if (index < list.Count)
                        list[index] = value;
                }
            )
            {
                Path = $"{slot.Path}/{index}",
            };
            var remove = Ui.IconButton(Icons.Delete, $"Remove {slot.Name} {index}", Theme.Plain);
            remove.Clicked.Add(() =>
            {
                if (index < list.Count)
                    list.RemoveAt(index);
                inspector.Changed();
            });
            items.Containing(Ui.Row(Build(element, depth + 1).Grow(), remove).Spacing(Theme.SmallGap));
        }
        return Ui.Column(header.Spacing(Theme.Gap), items).Spacing(Theme.SmallGap);
    }

    private SceneNode Record(Slot slot, int depth)
    {
        var value = slot.Get();
        var isNull = value is null;
        Refreshers.Add(() => (slot.Get() is null) != isNull);
        if (value is null)
        {
            var header = Ui.Row(Ui.Label(slot.Name, Theme.Strong).Verbatim().OneLine().Grow());
            header.Containing(Ui.Label("None", Theme.Detail));
            if (slot.Set is not null && Fresh(slot.Type) is not null)
                header.Containing(Action("Create", () => inspector.Change(slot, Fresh(slot.Type))));
            return header.Spacing(Theme.Gap);
        }
        var fold = Fold(slot, slot.Name);
        if (!inspector.IsUnfolded(slot.Path))
            return fold;
        var members = Ui.Column().Spacing(Theme.SmallGap).Padding(Indent, 0, 0, 0);
        // Members come from the value's actual type, so those that a subclass adds can appear too.
        // Passing the slot's setter as putBack lets a struct's changed box return to this slot.
        foreach (var member in MembersOf(value.GetType()))
            members.Containing(Build(SlotOf(member, slot.Get, slot.Path, slot.Set), depth + 1));
        return Ui.Column(fold, members).Spacing(Theme.SmallGap);
    }

    /// <summary>The name of a record or list, which opens and closes it.</summary>
    private Button Fold(Slot slot, string text)
    {
        // The chevron is chosen from the state at build time; a tap only toggles the state in the
        // inspector, and the next build draws it.
        var open = inspector.IsUnfolded(slot.Path);
        var button = Ui.Pressable(
                Ui.Row(
                        Ui.Icon(open ? Icons.ChevronDown : Icons.ChevronRight, 36, Theme.Muted),
                        Ui.Label(text, Theme.Strong).Verbatim().OneLine().Grow()
                    )
                    .Spacing(Theme.SmallGap)
                    .MinSize(0, Theme.TouchSize),
                slot.Name
            )
            .Named(slot.Path)
            .Grow();
        button.Clicked.Add(() => inspector.ToggleFold(slot.Path));
        return button;
    }

    private static Button Action(string text, Action act, string? label = null)
    {
        var button = Ui.Button(text, Theme.Secondary);
        if (label is not null)
            button.Named(label);
        button.Clicked.Add(act);
        return button;
    }
}
