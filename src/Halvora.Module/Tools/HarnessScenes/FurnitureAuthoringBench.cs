using Halvora.Module.Tools.Authoring;

namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>Runs by hand what scene and model authors run in the furniture authoring harness, and reports it.</summary>
public sealed class FurnitureAuthoringBench : Component
{
    public FP_DoorInfor Door = null!;
    public FP_DoorInfor_Manager Doors = null!;
    public FurnitureM_Main Model = null!;
    public SpawnWithoutOverlap Spawner = null!;
    public MaterialShine Shine = null!;
    public FPE_DataCollectionPaint Paint = null!;
    public Text DoorText = null!;
    public Text ModelText = null!;
    public Text SpawnText = null!;
    public Text PaintText = null!;
    public int Spawned;

    public void MeasureDoor() => Door.detecting();

    /// <summary>What a room does with the fitters of its model: finds them and hides them all.</summary>
    public void HideDoorsAsARoomDoes() => Doors.getAllDoorInforForce(1);

    public void ShowDoors()
    {
        foreach (var door in Doors.DoorInforList)
            door.SceneObject.SetActive(true);
    }

    public void ToggleDoorMeshes() => Door.onoffMesh();

    public void RefreshModel() => Model.refreshPrefab();

    public void ToggleInvalidBox() => Model.onoffInvalidBox();

    /// <summary>Makes the seat, the model's one solid part, a surface that things stand on.</summary>
    public void SeatTakesThings()
    {
        if (Model.fullList_Collider.FirstOrDefault() is { } seat)
            seat.addUP();
        Model.refreshPrefab();
    }

    public void Spawn()
    {
        if (Spawner.Spawn() is not null)
            Spawned++;
        SpawnText.Value = $"{Spawned} stools spread";
    }

    public void TogglePulse() => Shine.shine = !Shine.shine;

    public void GatherWalls()
    {
        Paint.reset_WallInfor();
        PaintText.Value =
            $"{Paint.paintDataList.Count} walls listed: {string.Join(", ", Paint.paintDataList.Select(p => p.wallId))}";
    }

    protected override void Update()
    {
        DoorText.Value = Door.SceneObject.ActiveSelf
            ? $"Opening {Door.leftDistance + Door.rightDistance:0.00} × {Door.upDistance + Door.downDistance:0.00} m, wall {(Door.noThickness ? "unknown" : $"{Door.detectedThickness:0.00} m")}"
            : "Hidden, as a room hides its fitters";
        ModelText.Value =
            Model.fullList_Trans.Count == 0
                ? "Not refreshed yet"
                : $"Parts: {string.Join(", ", Model.fullList_Trans.Select(part => part?.Name))}";
    }
}
