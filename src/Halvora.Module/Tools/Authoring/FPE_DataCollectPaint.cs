namespace Halvora.Module.Tools.Authoring;

/// <summary>The walls that an authored option paints.</summary>
public sealed class FPE_DataCollectPaint : Component
{
    public List<Wall_Infor> wallInforList = [];
    public List<FloorplanPaintData> paintDataList = [];

    public void regenerateData() => PaintedWalls.Refill(paintDataList, wallInforList);
}
