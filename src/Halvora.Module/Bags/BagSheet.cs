namespace Halvora.Module.Bags;

/// <summary>What a bag's sheet asks of the room while it is open: it takes the screen's right side, as the shop does.</summary>
internal static class BagSheet
{
    public static void StepAside() => VR_UI_MainManager.instance?.OpenVRShop();

    /// <summary>Brings the room's controls back, unless the shop lies under the sheet and still wants them away.</summary>
    public static void StepBack()
    {
        if (VRShop.instance is not { shopIsOn: true })
            VR_UI_MainManager.instance?.CloseVRShop();
    }
}
