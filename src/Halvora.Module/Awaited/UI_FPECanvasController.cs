namespace Halvora.Module;

public sealed class UI_FPECanvasController : Component
{
    public static UI_FPECanvasController? instance => Live<UI_FPECanvasController>.Instance;

    public void CloseInstruction() { }
}
