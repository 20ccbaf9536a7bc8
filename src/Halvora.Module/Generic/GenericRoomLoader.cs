namespace Halvora.Module.Generic;

/// <summary>Opens the room builder, a floor-plan scene of its own, for a new room or to rebuild a saved one.</summary>
public sealed class GenericRoomLoader : GenericLoader
{
    public static GenericRoomLoader? instance => Live<GenericRoomLoader>.Instance;

    // The builder turns it off once it shows its first screen.
    protected override IEnumerable<string> Requesters => ["Loading GROOM"];

    protected override bool WatchesConnection => !URLManager.isFPE;

    /// <summary>Set the context's <c>isGenRoomLoadBack</c> first: a rebuild skips the pickers.</summary>
    public void LoadGenericRoom_Variant(bool retry)
    {
        Begin(retry);
        OpenFirstVariant("gen_room");
    }

    public void LoadGenericRoom_Variant() => LoadGenericRoom_Variant(false);

    /// <summary>Makes the context a new, editable design on that variant, priced as nobody's kit.</summary>
    public static void OpenAsNewDesign(string vrType, GenericVariant variant)
    {
        var design = CoordinateManager.Instance;
        design.currentVrType = vrType;
        (design.isVRPro, design.isNew, design.roomId, design.isEditing, design.isLock) = (false, true, "", true, false);
        design.vrkitID = "";
        Log.Debug("INPUT VARIANT ID : " + variant.id);
        design.variantID = variant.id;
        design.variantTypeId = variant.variantTypeId;
    }

    protected override void Retry() => LoadGenericRoom_Variant(true);

    protected override void Awake() => Live<GenericRoomLoader>.Claim(this, keepAcrossLoads: true);
}
