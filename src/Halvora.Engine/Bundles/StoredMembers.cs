using System.Reflection;

namespace Halvora.Engine.Bundles;

/// <summary>What a bundle keeps of a component: the members that tools may show and change.</summary>
public static class StoredMembers
{
    /// <summary>The public fields and settable properties of the type that are stored, by name.</summary>
    public static IReadOnlyList<MemberInfo> Of(Type type) => ComponentFields.StoredMembersOf(type);
}
