namespace Halvora.Module.Designs.Saving;

/// <summary>One room type in the chooser.</summary>
public sealed class UI_VRRoomItem : Component
{
    public string UID = "";

    /// <summary>The mark of the chosen row.</summary>
    public Image Thumnail = null!;
    public Text ItemName = null!;

    public void Show(bool isChosen)
    {
        Thumnail.Enabled = isChosen;
        ItemName.Weight = isChosen ? FontWeight.SemiBold : FontWeight.Regular;
    }
}
