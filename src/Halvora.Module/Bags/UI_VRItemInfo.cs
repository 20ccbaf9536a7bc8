namespace Halvora.Module.Bags;

/// <summary>The parts of a row that shows one product or option. A layout sets those that its kind of row has.</summary>
public sealed class UI_VRItemInfo : Component
{
    public string UID = "";
    public RemoteImage Thumnail = null!;
    public Text ItemName = null!;
    public Text SubName = null!;

    /// <summary>The mark of a chosen row.</summary>
    public SceneObject Tick = null!;
    public Text NormalPrice = null!;
    public Text OffPrice = null!;

    /// <summary>The commission; its parent is the tag's frame.</summary>
    public Text ICTag = null!;
    public Button InfoButton = null!;
    public SceneObject Line = null!;
}
