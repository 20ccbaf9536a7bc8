namespace Halvora.Module.Floorplan.Doors;

/// <summary>Gathers the doors that fit themselves into their openings, sorts them by floor, and hides them.</summary>
public sealed class FP_DoorInfor_Manager : Component
{
    public List<FP_DoorInfor> DoorInforList { get; private set; } = [];

    /// <summary>Empty when the room has no such doors.</summary>
    public List<FP_SingleFloorObject> FloorObjects { get; private set; } = [];

    /// <summary>Doors that are hidden already are not found again.</summary>
    public void getAllDoorInforForce(int inputFloorCount)
    {
        DoorInforList = SceneManager.FindComponents<FP_DoorInfor>();
        var doors = DoorInforList.ConvertAll(door => door.SceneObject);
        FloorObjects =
        [
            .. Enumerable
                .Range(0, doors.Count > 0 ? inputFloorCount : 0)
                .Select(floor => new FP_SingleFloorObject(
                    floor,
                    doors.FindAll(door => ModuleKind.NamesFloor(door.Name, floor))
                )),
        ];
        doors.SetActive(false);
    }

    /// <summary>Fitted doors stay hidden whichever floor is on view.</summary>
    public void activateRelatedFloor(int theFloor) { }
}
