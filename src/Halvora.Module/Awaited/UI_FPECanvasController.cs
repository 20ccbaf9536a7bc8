namespace Halvora.Module;

public sealed class UI_FPECanvasController : Component
{
    public static UI_FPECanvasController? instance => Live<UI_FPECanvasController>.Instance;

    public void CloseInstruction() { }

    public void POVMenu() { }

    public void BEVMenu() { }

    /// <summary>
    /// For the view toggle. Walking shows Input_MoveJoyStick and hideShowSwap, then runs Check; the top view hides those
    /// two and the wall, floor and ceiling buttons.
    /// </summary>
    public void ShowWalkingControls(bool walking) { }
}
