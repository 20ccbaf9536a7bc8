namespace Halvora.Module;

/// <summary>Gathers the doors that fit themselves into their openings.</summary>
public sealed class FP_DoorInfor_Manager : Component
{
    public void getAllDoorInforForce(int inputFloorCount) { }

    public void activateRelatedFloor(int theFloor) { }
}
