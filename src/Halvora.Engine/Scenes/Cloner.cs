/*
 * Copies object trees in two passes. The first builds the shape, with blank transforms and
 * components, and notes each source with its copy; the second fills the fields of those blanks.
 * Because the nodes are all noted before any field is read, a reference from one node to another
 * in the trees finds its copy whatever the order. Arrays, collections and records met on the way
 * go into the same map, so one that is shared in the source is shared in the copy.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Halvora.Engine.Scenes;

/// <summary>One deep copy in the making. The rules are set out on <see cref="Cloning"/>.</summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();
    private static readonly ConcurrentDictionary<Type, bool> OwnRecords = new();

    /// <summary>
    /// Compared by reference, so two records that are equal but distinct get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(SceneNode Source, SceneNode Copy)> unfilled = [];

    /// <summary>Returns <paramref name="call"/> after checking that a clone can keep it.</summary>
    public static T Static<T>(T call)
        where T : Delegate =>
        CapturesNothing(call)
            ? call
            : throw new ArgumentException("Wire a static lambda, not a closure.", nameof(call));

    /// <summary>
    /// Only for a node within the trees that were cloned; any other is not in the map and throws.
    /// </summary>
    public T CopyOf<T>(T source)
        where T : SceneNode => (T)copies[source];

    public List<SceneObject> CloneTrees(IEnumerable<SceneObject> roots)
    {
        // ToList forces the whole first pass here; left lazy, it would leave nothing to fill
        // below.
        var made = roots.Select(CloneShape).ToList();
        foreach (var (source, copy) in unfilled)
            CopyFields(source, copy);
        return made;
    }

    private SceneObject CloneShape(SceneObject source)
    {
        // The scene object itself is not queued for field copying, so what it carries over is set
        // here by hand.
        var copy = new SceneObject(source.Name, Blank(source.Transform)) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        copies[source] = copy;
        foreach (var component in source.ComponentList)
            copy.Add(Blank(component));
        foreach (var child in source.Transform.ChildList)
            copy.AddChild(CloneShape(child.SceneObject));
        return copy;
    }

    private T Blank<T>(T source)
        where T : SceneNode
    {
        // Needs a constructor without parameters. It runs the field initialisers, so a field that
        // is not copied keeps the value given there.
        var copy = (T)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        copies[source] = copy;
        unfilled.Add((source, copy));
        return copy;
    }

    private object CopyFields(object source, object copy)
    {
        foreach (var field in CopiedFields.GetOrAdd(source.GetType(), FindCopiedFields))
        {
            var value = field.GetValue(source);
            if (value is not Delegate call || CapturesNothing(call))
                field.SetValue(copy, Copy(value));
        }
        return copy;
    }

    private object? Copy(object? value)
    {
        if (value is null or string or Delegate)
            return value;
        var type = value.GetType();
        // A struct that holds references is rebuilt field by field in a new box; one without, such
        // as an int, is returned as it is.
        if (type.IsValueType)
            return HoldsReferences(type) ? CopyFields(value, RuntimeHelpers.GetUninitializedObject(type)) : value;
        if (copies.TryGetValue(value, out var known))
            return known;
        // The order counts: a waitable is dropped even where a later case would fit it, and an
        // engine object gets this far only if it is not a node of the trees, so it stays shared.
        return value switch
        {
            IWaitable => null,
            EngineObject => value,
            Array array => CopyArray(array),
            _ when IsPlainCollection(type) => CopyCollection((IEnumerable)value),
            _ when OwnRecords.GetOrAdd(type, IsOwnRecord) => CopyFields(value, copies[value] = NewRecord(type)),
            _ => value,
        };
    }

    private Array CopyArray(Array source)
    {
        // Noted before the elements are copied, so an element that leads back to this array finds
        // the copy.
        var copy = (Array)(copies[source] = source.Clone());
        if (source.Rank == 1 && HoldsReferences(source.GetType().GetElementType()!))
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Copy(source.GetValue(i)), i);
        return copy;
    }

    private object CopyCollection(IEnumerable source)
    {
        var type = source.GetType();
        if (source is IDictionary map)
        {
            var comparer = type.GetProperty("Comparer")!.GetValue(source);
            var copy = (IDictionary)(copies[source] = Activator.CreateInstance(type, comparer)!);
            foreach (DictionaryEntry entry in map)
                copy[Copy(entry.Key)!] = Copy(entry.Value);
            return copy;
        }
        var items = source.Cast<object?>().Select(Copy).ToArray();
        // A stack lists its top first, but its constructor pushes in the order given. Pushed as 1,
        // 2, 3 it reads 3, 2, 1, and must be turned round for 3 to end on top again.
        if (type.GetGenericTypeDefinition() == typeof(Stack<>))
            Array.Reverse(items);
        var typed = Array.CreateInstance(type.GenericTypeArguments[0], items.Length);
        Array.Copy(items, typed, items.Length);
        return copies[source] = Activator.CreateInstance(type, [typed])!;
    }

    private static object NewRecord(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    private static bool IsPlainCollection(Type type) =>
        type.IsGenericType
        && type.Namespace == "System.Collections.Generic"
        && type.Name is "List`1" or "HashSet`1" or "Queue`1" or "Stack`1" or "Dictionary`2" or "OrderedDictionary`2";

    private static bool IsOwnRecord(Type type) =>
        type.Assembly.GetName().Name!.StartsWith("Halvora", StringComparison.Ordinal)
        && !type.IsAssignableTo(typeof(IDisposable))
        && !type.IsAssignableTo(typeof(WorldSystem))
        && type != typeof(Scene)
        && type != typeof(World);

    /// <summary>
    /// The test for primitives also ends the recursion, since an int is itself a struct with an int
    /// field. Strings count as references.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsValueType
        || (
            !type.IsPrimitive
            && !type.IsEnum
            && CopiedFields.GetOrAdd(type, FindCopiedFields).Any(field => HoldsReferences(field.FieldType))
        );

    // The compiler hangs a lambda that captures nothing on a shared object without instance fields.
    private static bool CapturesNothing(Delegate call) =>
        call.HasSingleTarget
        && (
            call.Target is null
            || call.Target.GetType().Name.StartsWith("<>c") && call.Target.GetType().GetFields(OwnFields).Length == 0
        );

    private static FieldInfo[] FindCopiedFields(Type type)
    {
        // Walks up level by level, because reflection on a derived type does not return the
        // private fields of its base types.
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields).Where(IsCopied));
        return [.. fields];
    }

    /// <summary>
    /// The field behind a simple event bears the event's name, which is how it is recognised and
    /// left out.
    /// </summary>
    private static bool IsCopied(FieldInfo field) =>
        !field.IsDefined(typeof(TransientAttribute)) && field.DeclaringType!.GetEvent(field.Name, OwnFields) is null;
}
