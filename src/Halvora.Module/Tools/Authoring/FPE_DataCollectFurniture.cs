/*
 * Fills furData, the record that an option puts into the saved body, from the authored ids and the
 * object's pose. FPE_DataCollectOption calls readyFloorplanFurnitureData_qrn for its children, and
 * samePosition_SET calls it before lending the pose to the listed alternatives.
 */
namespace Halvora.Module.Tools.Authoring;

/// <summary>An authored furniture model: its product and colour ids, and its pose as the option's record.</summary>
public sealed class FPE_DataCollectFurniture : Component
{
    /// <summary>Backend record ids are 24 hexadecimal characters.</summary>
    public const int IdLength = 24;

    public string message = "";
    public string? productUid;
    public string? variantUid;
    public FloorplanFurniture furData = new();

    public FurnitureM_Main? main;

    public List<FPE_DataCollectFurniture> samePosition_furList = [];

    public void readyFloorplanFurnitureData_qrn()
    {
        main = SceneObject.Get<FurnitureM_Main>();
        // Runs first because it strips the ids that are copied below and turns a null variant id
        // into an empty one. Its verdict goes only into message and does not stop the copying.
        verify_UID();
        // Without a main part, furData stays as it was; if it never got a product id, the option
        // reports this furniture as missing.
        if (main == null)
        {
            message = "Dont have furniture main";
            return;
        }
        furData.furniture_id = productUid;
        furData.optionId = variantUid;
        var inner = main.myRotTransform is { } turn ? turn.LocalEulerAngles : Vector3.Zero;
        furData.Posed(Transform.Position, Transform.LocalEulerAngles, inner);
        furData.setId = "";
        furData.setCount = "";
    }

    public void verify_UID()
    {
        message = "looks fine";
        if (productUid is null)
            message = "please fill in your productUID";
        else
        {
            // An id of 24 characters with a trailing tab has length 25 and would fail the check
            // below. Only the length is checked, not the characters.
            productUid = productUid.Replace("\t", "");
            if (productUid.Length != IdLength)
                message = "something wrong with your productUID";
        }
        if (variantUid is null)
        {
            variantUid = "";
            return;
        }
        // A variant is optional: null or empty leaves the verdict on the product id standing,
        // while a bad variant id replaces it.
        if (variantUid == "")
            return;
        variantUid = variantUid.Replace("\t", "");
        if (variantUid.Length != IdLength)
            message = "something wrong with your variantUid";
    }

    public void samePosition_SET()
    {
        readyFloorplanFurnitureData_qrn();
        foreach (var other in samePosition_furList)
        {
            if (other == null)
                continue;
            other.copyPosition(furData);
            other.Transform.LocalScale = Vector3.One;
        }
    }

    public void copyPosition(FloorplanFurniture record)
    {
        Transform.Position = record.BasePosition;
        // The angles are local but the position is world, so both pieces face the same way only
        // under parents turned alike.
        Transform.LocalEulerAngles = record.BaseRotation;
    }

    public void samePosition_RESET() => samePosition_furList.Clear();
}
