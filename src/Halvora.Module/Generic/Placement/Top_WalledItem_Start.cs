namespace Halvora.Module.Generic.Placement;

/// <summary>A category tab of the spawn menu (doors, or windows) and the panel of types that it opens.</summary>
public sealed class Top_WalledItem_Start : Component
{
    public string Name = "";
    public List<SpawnerDoorWindow> SpawnSetting = [];

    /// <summary>The category's panel of entries.</summary>
    public SceneObject ButtonSet = null!;

    /// <summary>Where the entries go in the panel.</summary>
    public Transform Entries = null!;
    public Button Tab = null!;

    /// <summary>The tag of the templates that this category offers.</summary>
    public string TemplateTag = "";

    /// <summary>Marks the chosen category; the others rest.</summary>
    public void Show(bool chosen) => Tab.IsChosen = chosen;

    public void OpenCloseButton() => WalledItem_PlacementManager.instance?.CutOff(ButtonSet, Name);

    public void PressToSpawn(int index, SceneObject entry)
    {
        if (WalledItem_PlacementManager.instance is not { } manager || index >= SpawnSetting.Count)
            return;
        manager.seletecThisForSpawn(SpawnSetting[index].Prefab);
        manager.HighlightEntry(entry);
    }

    /// <summary>Makes an entry for each template, each arming its own.</summary>
    public void Fill(SceneObject entryTemplate, IEnumerable<SceneObject> templates)
    {
        SpawnSetting.Clear();
        foreach (var template in templates)
        {
            var entry = entryTemplate.Instantiate(Entries).Require<SpawnEntry>();
            entry.SceneObject.SetActive(true);
            entry.SceneObject.Name = entry.Title.Value = template.Get<WalledItem_Record>()?.Title ?? template.Name;
            entry.Picture.Sprite = IconOf(template);
            SpawnSetting.Add(
                new SpawnerDoorWindow(entry.spawnBtn.SceneObject, entry.spawnBtn, entry.ExtendBtn, template)
            );
        }
    }

    /// <summary>
    /// A picture of the item's shape, so that the types can be told apart: a door with two leaves, a window wider than
    /// it is tall, or one set high under the ceiling.
    /// </summary>
    internal static Sprite IconOf(SceneObject template)
    {
        var size = template.Get<BoxCollider>()?.Size ?? Vector3.One;
        if (template.Tag == "Door")
            return size.X > 1.2f ? Icons.DoorSlidingOpen : Icons.DoorOpen;
        var bottom = template.Transform.LocalPosition.Y - size.Y / 2;
        return WindowPicture.Draw(size.X, size.Y, bottom);
    }

    protected override void Start()
    {
        foreach (var (index, setting) in SpawnSetting.Index())
        foreach (var button in (Button[])[setting.spawnBtn, setting.ExtendBtn])
            button.Clicked.Add(() => PressToSpawn(index, setting.Parent));
    }
}
