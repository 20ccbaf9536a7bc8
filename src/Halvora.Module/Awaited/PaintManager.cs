/*
 * Shares the painting mode and layer as plain fields, starting at 0 and empty.
 */
namespace Halvora.Module;

public sealed class PaintManager : Component
{
    public static PaintManager? instance => Live<PaintManager>.Instance;

    public void resetAllPainting() { }

    public int paintingMode;
    public string paintingLayer = "";
}
