namespace Halvora.Module.Tools.Authoring;

/// <summary>Where a marker stands, as its record keeps it: a world position and no turn.</summary>
internal static class MarkerPose
{
    public static void Capture(UpdateZoneButton record, Vector3 at)
    {
        (record.basePos_x, record.basePos_y, record.basePos_z) = (at.X, at.Y, at.Z);
        (record.baseRot_x, record.baseRot_y, record.baseRot_z) = (0, 0, 0);
    }
}
