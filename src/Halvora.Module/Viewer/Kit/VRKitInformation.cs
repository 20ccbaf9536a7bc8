namespace Halvora.Module.Viewer.Kit;

/// <summary>The kit in a line: who designed it, for what budget, and for what kind of home.</summary>
public sealed class VRKitInformation : Component
{
    public VRKitDataModel? mVRkitData;
    public Text designerNameTxt = null!;
    public Text budgetTxt = null!;
    public Text propertyTypeTxt = null!;
    public Text? buildUpAreaTxt;
    public Text? bedroomTxt;
    public Text? bathroomTxt;
    public Text? projectStyle;

    protected override void Start()
    {
        SceneObject.SetActive(CoordinateManager.Instance.isVRPro);
        KitRecord.Fetch(
            this,
            kit =>
            {
                mVRkitData = kit;
                designerNameTxt.Value = kit.developerTitle ?? "";
                budgetTxt.Value = UI_VRKitFloorPlan.Budget(kit.budget);
                propertyTypeTxt.Value = kit.propertyType ?? "";
            },
            // A line of labels without their values tells nothing.
            () => SceneObject.SetActive(false)
        );
    }
}
