namespace Halvora.Module.Floorplan;

/// <summary>A second after the scene starts, swaps a renderer's material of one name for one of the app's resources.</summary>
public sealed class materialSetup : Component
{
    public string fromMatName = "";
    public string toMatName = "";
    public MeshRenderer? theMesh;

    public void paintFloor()
    {
        Log.Debug("Paint Floor");
        if (theMesh == null || Resources.Load<Material>(toMatName) is not { } replacement)
            return;
        theMesh.SharedMaterials =
        [
            .. theMesh.SharedMaterials.Select(material =>
                material?.Name == fromMatName ? replacement.Copy() : material
            ),
        ];
    }

    protected override void Start()
    {
        theMesh ??= Get<MeshRenderer>();
        CallAfter(1, paintFloor);
    }
}
