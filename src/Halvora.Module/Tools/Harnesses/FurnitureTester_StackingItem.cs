namespace Halvora.Module.Tools.Harnesses;

/// <summary>The test block: it shows only over a stacking surface whose name matches the way it is turned.</summary>
public sealed class FurnitureTester_StackingItem : Component
{
    public MeshRenderer[] myMesh = [];
    public Vector3 Up_dir;
    public Transform? thatTransform;
    public string currentState = "";

    protected override void Update()
    {
        if (thatTransform == null || !thatTransform.Name.Contains("_s_"))
        {
            Show(false);
            return;
        }
        var d = Vector3.Distance(Transform.Up, Vector3.Up);
        Up_dir = Transform.Up;
        currentState =
            d < 1 ? "s_up"
            : d < 1.9f ? "s_side"
            : "s_down";
        Show(thatTransform.Name.Contains(currentState));
    }

    private void Show(bool shown)
    {
        foreach (var mesh in myMesh)
            mesh.Enabled = shown;
    }
}
