namespace Halvora.Module.Furniture.Editing;

/// <summary>Turns wall items, whose up axis is the wall's normal and whose forward axis points at the ground.</summary>
public static class WallHanging
{
    /// <summary>How far off its surface a new item arrives.</summary>
    public const float ArrivalGap = 0.05f;

    /// <summary>Stands the item's up axis on the normal, and then rolls it upright.</summary>
    public static void TurnOnto(this Transform item, Vector3 normal)
    {
        item.Rotation = Quaternion.FromToRotation(item.Up, normal) * item.Rotation;
        rotCorrection(item);
    }

    public static void HangAt(this Transform item, RayHit wall, float gap = ArrivalGap)
    {
        item.TurnOnto(wall.Normal);
        item.Position = wall.Point + item.Up * gap;
    }

    private static void rotCorrection(Transform item)
    {
        var downwards = Vector3.Down.ProjectedOnPlane(item.Up);
        if (downwards.Length() > 0.01f)
            item.Rotation = Quaternion.LookRotation(downwards, item.Up);
    }
}
