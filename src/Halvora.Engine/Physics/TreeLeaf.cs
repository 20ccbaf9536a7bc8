using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvora.Engine.Physics;

/// <summary>What the library's bounding-box tree needs of the things it holds.</summary>
internal abstract class TreeLeaf : IDynamicTreeProxy
{
    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; protected set; }

    /// <summary>A tree that only answers queries: it keeps no overlapping pairs.</summary>
    public static DynamicTree NewTree() => new(static (_, _) => false);

    public static JBoundingBox BoxOf(Bounds bounds) => new(bounds.Min, bounds.Max);
}
