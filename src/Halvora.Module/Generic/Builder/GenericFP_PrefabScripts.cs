namespace Halvora.Module.Generic.Builder;

/// <summary>
/// A room model of the builder. It readies its parts when first shown, and when placement ends it turns the room so
/// that its windows face the light, moves it towards the light source and records it for the saved design.
/// </summary>
public sealed class GenericFP_PrefabScripts : Component
{
    /// <summary>The ways the room can face the light, the preferred first.</summary>
    public List<GenericFP_LightChaser> LightChaser = [];
    public SceneObject? Lighter;

    /// <summary>Where the walker starts in the finished room.</summary>
    public SceneObject? SpawnPoint;
    public genericFloorplanData theData = new();

    private const int MarksToChoose = 3;
    private const float StepTowardsLight = 5;

    protected override void Start()
    {
        var isRebuild = CoordinateManager.Instance.isGenRoomLoadBack;
        foreach (var part in Transform.Children.Select(child => child.SceneObject).ToList())
        {
            if (part.Name.Contains("wall") && part.Get<MeshRenderer>() is { SharedMaterial: { } material })
                StandardShaderUtils.ChangeRenderMode(material, StandardShaderUtils.BlendMode.Opaque);
            if (!isRebuild)
            {
                if (part.Name.Contains("thick_wall"))
                    part.SetActive(false);
                if (part.Name.Contains("outside_wall"))
                    part.SetActive(false);
                if (part.Name.Contains("ceiling"))
                    part.SetActive(false);
                part.GetOrAdd<RotateXY>().rotTarget = Transform;
            }
            part.GetOrAdd<MeshCollider>();
        }
    }

    public void FinishPlacement()
    {
        if (FloorPlan_Manager.instance is { } registry)
        {
            registry.mFloorPlan = SceneObject;
            registry.refreshModule();
        }
        var windows = SceneManager.FindAllWithTag("Window");
        var chosen =
            LightChaser.FirstOrDefault(chaser => MarksOf(chaser, windows) >= MarksToChoose)
            ?? (Lighter == null ? LightChaser.FirstOrDefault(chaser => TouchesAny(chaser, windows)) : null);
        if (chosen == null)
        {
            // The room cannot be turned, but it is still the room that was built and must be kept.
            Log.Warning("No side of the room holds its windows; it keeps its pose.");
            AdjustPosition();
            return;
        }
        Transform.Rotation = chosen.rotation;
        Lighter = chosen.SceneObject;
        chosen.Transform.SetParent(null);
        Transform.SetParent(chosen.Transform);
        AdjustPosition();
    }

    public void AdjustPosition()
    {
        var chaser = Lighter?.Get<GenericFP_LightChaser>();
        var walls = chaser?.Wall ?? [];
        foreach (var window in SceneManager.FindAllWithTag("Window"))
        {
            var glows = walls.Any(wall => Touches(wall, window));
            WalledItemParts.Finish(window, glows);
        }
        foreach (var door in SceneManager.FindAllWithTag("Door"))
            WalledItemParts.Finish(door, glows: false);
        if (
            WalledItem_PlacementManager.instance is { running: false }
            && Lighter != null
            && IRoomBuilder.Current?.Light is { } light
        )
        {
            var (from, to) = (Lighter.Transform.Position, light.Transform.Position);
            if (Vector3.Distance(from, to) > 0.1f)
                Lighter.Transform.Position =
                    from + Vector3.Normalize(to - from) * MathF.Min(StepTowardsLight, Vector3.Distance(from, to));
        }
        foreach (var part in Transform.Children)
            part.SceneObject.Get<RotateXY>()?.DestroyComponentImmediate();
        Lighter?.Get<RotateXY>()?.DestroyComponentImmediate();
        Transform.SetParent(null);
        (theData.objName, theData.position, theData.rotation) = (
            SceneObject.Name,
            Transform.Position,
            Transform.EulerAngles
        );
        var context = CoordinateManager.Instance.GenericRoomData;
        (theData.Shape, theData.Dimension) = (context.Shape, context.Dimension);
        CoordinateManager.Instance.GenericRoomData = theData;
    }

    /// <summary>Whether the boxes round the wall's collider and the item's root collider overlap or meet.</summary>
    public static bool Touches(SceneObject wall, SceneObject item)
    {
        if (wall.Get<Collider>() is not { } face || item.Get<Collider>() is not { } body)
            return false;
        var (a, b) = (face.Bounds, body.Bounds);
        return a.Min.X <= b.Max.X
            && b.Min.X <= a.Max.X
            && a.Min.Y <= b.Max.Y
            && b.Min.Y <= a.Max.Y
            && a.Min.Z <= b.Max.Z
            && b.Min.Z <= a.Max.Z;
    }

    private static int MarksOf(GenericFP_LightChaser chaser, List<SceneObject> windows) =>
        chaser
            .Wall.SelectMany(wall => windows.Where(window => Touches(wall, window)))
            .Sum(window => window.Get<WalledItem_ItemMain>()?.marks ?? 0);

    private static bool TouchesAny(GenericFP_LightChaser chaser, List<SceneObject> windows) =>
        chaser.Wall.Any(wall => windows.Any(window => Touches(wall, window)));
}
