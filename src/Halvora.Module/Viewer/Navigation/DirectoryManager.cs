namespace Halvora.Module.Viewer.Navigation;

/// <summary>Fills its row with a button for each floor: the directory's, or the plan viewer's.</summary>
public sealed class DirectoryManager : Component
{
    public DirectoryButton DirectoryButtonPrefab = null!;

    /// <summary>The floor whose plan is chosen.</summary>
    public int currentFloorPlan;

    public List<DirectoryButton> DirectoriesBtn { get; } = [];

    public static string FloorName(int floor) =>
        floor switch
        {
            0 => "Ground Floor",
            1 => "1st Floor",
            2 => "2nd Floor",
            3 => "3rd Floor",
            _ => $"{floor}th Floor",
        };

    protected override void Start()
    {
        var floors = FurnitureManager.instance?.EachFloorPlayerSpawnPoint.Length ?? 0;
        for (var floor = 0; floor < floors; floor++)
        {
            var button = DirectoryButtonPrefab.Instantiate(Transform);
            button.floor = floor;
            button.text.Value = button.SceneObject.Name = FloorName(floor);
            button.SceneObject.SetActive(true);
            DirectoriesBtn.Add(button);
        }
    }
}
