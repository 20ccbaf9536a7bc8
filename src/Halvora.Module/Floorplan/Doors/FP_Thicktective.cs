namespace Halvora.Module.Floorplan.Doors;

/// <summary>Measures a wall's thickness, by a ray from each side of it towards the other.</summary>
public sealed class FP_Thicktective : Component
{
    /// <summary>The layers that walls are found on.</summary>
    public static readonly int Walls = Layers.Mask(Layers.Wall, Layers.Window);

    /// <summary>The probe's two ends, either side of where the wall is expected.</summary>
    public SceneObject baseA = null!;
    public SceneObject baseB = null!;

    /// <summary>Markers that are moved onto the faces found from those ends.</summary>
    public SceneObject objA = null!;
    public SceneObject objB = null!;

    /// <summary>"Complete" or "Failed"; empty before the first run.</summary>
    public string status = "";

    public float distance;
    public bool detectedA;
    public bool detectedB;

    public bool IsComplete => status.Contains("comp", StringComparison.OrdinalIgnoreCase);

    /// <summary>Adds a probe whose ends lie that far before and behind it.</summary>
    public static SceneObject AddTo(SceneObject door, string name, Vector3 offset, float reach)
    {
        var probe = door.AddChild(new SceneObject(name));
        probe.Add(
            new FP_Thicktective
            {
                baseA = Point(nameof(baseA), -reach),
                baseB = Point(nameof(baseB), reach),
                objA = Point(nameof(objA), 0),
                objB = Point(nameof(objB), 0),
            }
        );
        return probe;

        SceneObject Point(string pointName, float z)
        {
            var point = probe.AddChild(new SceneObject(pointName));
            point.Transform.LocalPosition = offset + Vector3.Forward * z;
            return point;
        }
    }

    public void detect()
    {
        detectedA = FindFace(baseA, baseB, objA) ?? detectedA;
        detectedB = FindFace(baseB, baseA, objB) ?? detectedB;
        status = detectedA && detectedB ? "Complete" : "Failed";
        distance = Vector3.Distance(objA.Transform.Position, objB.Transform.Position);
    }

    /// <summary>Whether a face lay before the far end; null when the ray met nothing at all.</summary>
    private static bool? FindFace(SceneObject from, SceneObject to, SceneObject marker)
    {
        var start = from.Transform.Position;
        if (!Cast.Ray(new Ray(start, to.Transform.Position - start), out var hit, mask: Walls))
            return null;
        var isFace = hit.SceneObject != to;
        marker.Transform.Position = isFace ? hit.Point : start;
        return isFace;
    }
}
