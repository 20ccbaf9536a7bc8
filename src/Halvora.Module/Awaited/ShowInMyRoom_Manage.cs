/*
 * Shares the loading and spawning flags with the points where furniture, wall and ceiling pieces
 * appear. The flags start false and the points null, so check a point before placing anything
 * there.
 */
namespace Halvora.Module;

public sealed class ShowInMyRoom_Manage : Component
{
    public static ShowInMyRoom_Manage? instance => Live<ShowInMyRoom_Manage>.Instance;

    public bool isLoadingB;

    public bool isSpawnFinish;
    public Transform? LookPoint;
    public SceneObject? FurnitureSpawnPoint;
    public SceneObject? WallFurnitureSpawnPoint;
    public SceneObject? CeilingFurnitureSpawnPoint;

    public void ChangePosition() { }

    public void FinishSpawn(Transform target) { }
}
