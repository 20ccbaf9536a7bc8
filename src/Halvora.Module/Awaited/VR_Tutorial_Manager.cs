/*
 * Shares the tutorial's freeze and paint flags and its paint count, which start false and 0.
 */
namespace Halvora.Module;

public sealed class VR_Tutorial_Manager : Component
{
    public bool isFreeze;
    public bool isPaint;
    public int PaintCount;

    public static VR_Tutorial_Manager? tutorial => Live<VR_Tutorial_Manager>.Instance;

    public void CheckPaintCount() { }
}
