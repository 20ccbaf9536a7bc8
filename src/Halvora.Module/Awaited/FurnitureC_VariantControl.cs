namespace Halvora.Module;

public sealed class FurnitureC_VariantControl : Component
{
    public string choosenVariantUID = "";

    public void init() => choosenVariantUID = Require<FurnitureM_Main>().theFurnitureData().getUid();
}
