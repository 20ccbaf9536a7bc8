/*
 * Remembers which variant is chosen, by uid.
 */
namespace Halvora.Module;

public sealed class FurnitureC_VariantControl : Component
{
    public string choosenVariantUID = "";

    public void chooseColorByUID(string uid) => choosenVariantUID = uid;

    /// <summary>
    /// Replaces any earlier choice with the uid of the furniture's own data, taken from
    /// FurnitureM_Main.
    /// </summary>
    public void init() => choosenVariantUID = Require<FurnitureM_Main>().theFurnitureData().getUid();
}
