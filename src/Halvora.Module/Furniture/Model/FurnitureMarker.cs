namespace Halvora.Module.Furniture.Model;

/// <summary>Says which product a piece of furniture is that belongs to the scene itself. It sits beside a collider.</summary>
public abstract class FurnitureMarker : Component
{
    /// <summary>Markers that share an id count as one product.</summary>
    public string id = "";

    public string productId = "";

    /// <summary>The colour option; empty, or the product's own uid, for the default.</summary>
    public string variantId = "";

    public void setID(FurnitureMarker other) =>
        (id, productId, variantId) = (other.id, other.productId, other.variantId);

    protected override void Start() => SceneObject.Layer = Layers.Furniture;
}

/// <summary>A marker that also says what kind of room the furniture belongs to.</summary>
public abstract class RoomFurnitureMarker : FurnitureMarker
{
    public string roomId = "";
    public string roomName = "";

    public void SetRoom(RoomCategory room) => (roomId, roomName) = room;
}

/// <summary>Furniture that comes with a bare unit.</summary>
public sealed class FurnitureM_BareUnit : RoomFurnitureMarker;

/// <summary>Furniture of a designer's showroom.</summary>
public sealed class FurnitureM_VRPro : RoomFurnitureMarker;

/// <summary>A sub-item of showroom furniture: it has a product page, but is not listed in the bag.</summary>
public sealed class FurnitureM_VRProSub : FurnitureMarker;
