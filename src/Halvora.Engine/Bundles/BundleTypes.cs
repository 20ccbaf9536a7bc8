using System.Collections.Concurrent;

namespace Halvora.Engine.Bundles;

/// <summary>
/// The only components that a bundle can name; the engine's own are known from the start. Of each, a bundle stores
/// the public fields and the public settable properties, unless <see cref="TransientAttribute"/>.
/// </summary>
public static class BundleTypes
{
    private static readonly ConcurrentDictionary<string, Type> Known = new(
        new[]
        {
            typeof(BoxCollider),
            typeof(BuiltInTemplate),
            typeof(Camera),
            typeof(Light),
            typeof(MeshCollider),
            typeof(MeshRenderer),
            typeof(Outline),
            typeof(RigidBody),
            typeof(SceneLighting),
        }.ToDictionary(type => type.Name)
    );

    /// <summary>For the whole process, and harmless to repeat.</summary>
    public static void Register<T>()
        where T : Component, new() => Known[typeof(T).Name] = typeof(T);

    /// <summary>Every type that a bundle can name, by name.</summary>
    public static IReadOnlyList<Type> Registered =>
        [.. Known.Values.OrderBy(type => type.Name, StringComparer.Ordinal)];

    internal static string NameOf(Component component) =>
        component.GetType() is var type && Known.GetValueOrDefault(type.Name) == type
            ? type.Name
            : throw new InvalidOperationException($"{component} is not registered with {nameof(BundleTypes)}.");

    internal static Component Create(string name) =>
        Known.TryGetValue(name, out var type)
            ? (Component)Activator.CreateInstance(type)!
            : throw new InvalidDataException($"There is no component type '{name}'.");
}
