namespace Halvora.Module.Furniture.Model;

/// <summary>A component on one of the objects inside a furniture model.</summary>
public abstract class FurniturePart : Component
{
    /// <summary>The model's root.</summary>
    public FurnitureM_Main m_Main
    {
        get => field ??= GetInParent<FurnitureM_Main>()!;
        set;
    }
}

/// <summary>Marks an object whose children are furniture models of their own.</summary>
public sealed class FurnitureM_CompBase : Component;

/// <summary>Marks a joint of a model.</summary>
public sealed class FurnitureM_RotJoint : Component;
