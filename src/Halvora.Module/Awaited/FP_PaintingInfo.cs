namespace Halvora.Module;

/// <summary>Paints a zone's surface with a product.</summary>
public sealed class FP_PaintingInfo : Component
{
    public MeshRenderer? mMesh;
    public string mId = "";
}
