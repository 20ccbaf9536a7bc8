/*
 * Finds by reflection a method of the given name with at most one parameter, caches the result per
 * component type and name, even when there is none, and calls it on the components of an active
 * object.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Halvora.Engine.Scenes;

/// <summary>Delivers a named message to the components that have a method of that name.</summary>
internal static class Messages
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo?> Receivers = new();

    public static void Send(SceneObject target, string name, object? argument)
    {
        if (!target.ActiveInHierarchy)
            return;
        // Walks a copy, so a receiver may add or remove components.
        foreach (var component in target.ComponentList.ToArray())
        {
            if (Receivers.GetOrAdd((component.GetType(), name), FindReceiver) is not { } method)
                continue;
            object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
            // The receiver's own exception comes through, not one wrapped by reflection.
            Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
    }

    private static MethodInfo? FindReceiver((Type Type, string Name) key) =>
        key.Type.GetMethods(AnyInstance).FirstOrDefault(m => m.Name == key.Name && m.GetParameters().Length <= 1);
}
