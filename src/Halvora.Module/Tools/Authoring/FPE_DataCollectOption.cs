/*
 * Turns one option object into an UpdateZoneOption record. The zone sets optionId and then calls
 * verify_UID, which finds the zone, refreshes the furniture from the children, checks the product
 * id and only then builds mData. Furniture without a product id is left out of the record and
 * reported to the FPE_DataCollectArt two levels up, which then refuses to save.
 */
namespace Halvora.Module.Tools.Authoring;

/// <summary>One option of an authored zone: the furniture models and painted walls below it.</summary>
public sealed class FPE_DataCollectOption : Component
{
    public string message = "";
    public string? setProductUid;
    public string optionId = "";
    public string optionName = "";

    public List<FPE_DataCollectFurniture> mFurnitureList = [];

    public List<FPE_DataCollectPaint> mPaintList = [];

    public FPE_DataCollectZone? mZone;

    public UpdateZoneOption mData = new();

    public void verify_UID()
    {
        message = "looks fine";
        // Also sets optionName, which the record and the missing-furniture lines use: object "A"
        // under zone "Sofa" becomes "Sofa_A".
        var hasZone = getZone();
        // The children are taken first, so that a furniture added since the last check already gives the id.
        updateChild();
        if (hasZone)
            CheckProductUid();
        else
            message = "your parent has no FPE_DataCollectionZone";
        // Built after the check, so that it takes the product id already filled in from a single
        // furniture and stripped of tabs.
        mData = new UpdateZoneOption
        {
            productUid = setProductUid,
            optionIndex = optionId,
            optionName = optionName,
            optionFurnitures = [],
            optionPainting = [],
            isPainting = false,
        };
        foreach (var furniture in mFurnitureList)
        {
            // Only an empty id keeps a furniture out; one of the wrong length is still added and
            // shows only in that furniture's own message.
            if (string.IsNullOrEmpty(furniture.furData.furniture_id))
                ReportMissing(furniture);
            else
                mData.optionFurnitures.Add(furniture.furData);
        }
    }

    public bool getZone()
    {
        if (SceneObject.Parent?.Get<FPE_DataCollectZone>() is not { } zone)
            return false;
        mZone = zone;
        optionName = $"{zone.zoneName}_{SceneObject.Name}";
        return true;
    }

    public void updateChild()
    {
        mFurnitureList.Clear();
        mPaintList.Clear();
        // Only direct children count, and one child may give both a furniture and a paint.
        foreach (var child in Transform.Children)
        {
            if (child.Get<FPE_DataCollectFurniture>() is { } furniture)
            {
                furniture.readyFloorplanFurnitureData_qrn();
                mFurnitureList.Add(furniture);
            }
            if (child.Get<FPE_DataCollectPaint>() is { } paint)
                mPaintList.Add(paint);
        }
    }

    public void setOptionID(string text) => optionId = text;

    private void CheckProductUid()
    {
        // A single furniture's id replaces whatever was typed here. With none or several, the
        // option keeps its own id, which the author must fill in.
        if (mFurnitureList.Count == 1)
            setProductUid = mFurnitureList[0].productUid;
        if (setProductUid is null)
        {
            message = "please fill in your productUID";
            return;
        }
        setProductUid = setProductUid.Replace("\t", "");
        if (setProductUid.Length != FPE_DataCollectFurniture.IdLength)
            message = "something wrong with your productUID";
    }

    private void ReportMissing(FPE_DataCollectFurniture furniture)
    {
        // Expects the nesting root, zone, option. At any other depth no root is found and the line
        // is dropped.
        var root = SceneObject.Parent?.Parent?.Get<FPE_DataCollectArt>();
        if (root == null)
            return;
        var name = furniture.main?.furnitureName ?? furniture.SceneObject.Name;
        root.FurnitureMessage += $"{mData.optionName} - {name} - furniture_id is null\n";
    }
}
