namespace Halvora.Module.Generic.Placement;

/// <summary>What a saved design keeps of a door or window: its type and pose, and whether it lights the floor.</summary>
public sealed class WalledItem_Record : Component
{
    public bool isGlowing;

    /// <summary>The type's catalogue id, by which a saved room finds the template again.</summary>
    public string UID = "";

    /// <summary>What the spawn menu calls the type.</summary>
    public string Title = "";

    public GenericFP_Furniture getFurData()
    {
        var (position, angles) = (Transform.Position, Transform.LocalEulerAngles);
        return new GenericFP_Furniture
        {
            id = UID,
            posX = position.X,
            posY = position.Y,
            posZ = position.Z,
            rotX = angles.X,
            rotY = angles.Y,
            rotZ = angles.Z,
            isGlow = isGlowing,
        };
    }
}
