/*
 * Shares the main interface's mode flags and panel objects through the Live instance. The flags
 * start false and the panels null, so check a panel before showing it.
 */
namespace Halvora.Module;

public sealed class VR_UI_MainManager : Component
{
    public static VR_UI_MainManager? instance => Live<VR_UI_MainManager>.Instance;

    public bool isHalvora;

    public bool isFPE;

    public SceneObject? Disclaminer;

    public SceneObject? FailedSaveObject;

    public SceneObject? savePanelfromCheckOut;

    /// <summary>
    /// The answer is false on each call, so callers take their branch for that.
    /// </summary>
    public bool OpenDisclaminer() => false;

    public void CheckHouseStatus() { }

    public void CheckRemoveFurniture() { }

    public void CheckOutCount() { }

    public void backToMenu() { }

    public void UI_POV() { }

    public void EnterRemarksMode() { }
}
