namespace Halvora.Module.Tools.Authoring;

/// <summary>A list of furniture that a zone's choice would not swap; what belongs in it is not decided yet.</summary>
public sealed class FPE_DataCollectNonswap : Component
{
    public List<FPE_DataCollectFurniture> nonSwapList = [];

    public void getAllNonSwap() => nonSwapList.Clear();
}
