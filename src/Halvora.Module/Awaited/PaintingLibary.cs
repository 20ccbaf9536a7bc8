/*
 * Looks up colours by product code and answers null, which callers must handle; ready starts
 * false.
 */
namespace Halvora.Module;

public sealed class PaintingLibary : Component
{
    public static PaintingLibary? instance => Live<PaintingLibary>.Instance;

    public bool ready;

    public ColorData? GetColorData(string productCode) => null;
}
