/*
 * Carries a piece of furniture's placing layer, a plain number starting at 0.
 */
namespace Halvora.Module;

public sealed class FurnitureC_Movement : Component
{
    public int placingLayer;

    public void init() { }

    public void resetState() { }
}
