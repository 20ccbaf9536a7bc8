using System.Runtime.CompilerServices;

namespace Halvora.Engine;

/// <summary>
/// Anything that can be destroyed. A destroyed object equals null under <c>==</c> and <c>!=</c>; the operators
/// <c>?.</c>, <c>??</c> and <c>is null</c> do not know that, so use <c>OrNone()</c> before them.
/// </summary>
public abstract class EngineObject
{
    [field: Transient]
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(EngineObject? left, EngineObject? right) =>
        ReferenceEquals(left, right) || (IsNone(left) && IsNone(right));

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    private static bool IsNone(EngineObject? value) => value is null || value.IsDestroyed;
}

public static class EngineObjectExtensions
{
    /// <summary>The object, or a true null once it has been destroyed.</summary>
    public static T? OrNone<T>(this T? value)
        where T : EngineObject => value is null || value.IsDestroyed ? null : value;
}
