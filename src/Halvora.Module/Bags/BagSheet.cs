namespace Halvora.Module.Bags;

/// <summary>What a bag's sheet asks of the room while it is open: it takes the screen's right side, as the shop does.</summary>
internal static class BagSheet
{
    public static void StepAside() => VR_UI_MainManager.instance?.OpenVRShop();

    /// <summary>
    /// Brings the room's controls back, unless the shop lies under the sheet and still wants them away. Opening the bags
    /// marked the product page as on view, which keeps touches from the room; however a bag closes, the room has them
    /// again once no bag and no product page is left open.
    /// </summary>
    public static void StepBack()
    {
        if (VRShop.instance is not { shopIsOn: true })
            VR_UI_MainManager.instance?.CloseVRShop();
        if (IsAnyBagOpen || UI_VR_IndividualShopPage.setup is { IsOpen: true })
            return;
        UI_FurnitureIndividualInfo.FurnitureIndividualInfo?.isoffView();
    }

    private static bool IsAnyBagOpen =>
        VR_FilePref.instance is { } file
        && (
            file.BareShoppingBag is { ActiveInHierarchy: true }
            || file.beSpokeShoppingBag is { ActiveInHierarchy: true }
        );
}
