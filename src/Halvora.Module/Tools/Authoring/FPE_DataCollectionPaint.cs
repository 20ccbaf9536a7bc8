namespace Halvora.Module.Tools.Authoring;

/// <summary>The older twin of <see cref="FPE_DataCollectPaint"/>, which options do not gather.</summary>
public sealed class FPE_DataCollectionPaint : Component
{
    public List<Wall_Infor> wallInforList = [];
    public List<FloorplanPaintData> paintDataList = [];

    public void reset_WallInfor() => PaintedWalls.Refill(paintDataList, wallInforList);
}
