namespace Halvora.Module.Catalogue.Shop;

/// <summary>A panel's header: its titles and the chip that sums up a search or filter.</summary>
public sealed class VRSelectedTab : Component
{
    public Text InitialTitle = null!;
    public Text TabTitle = null!;
    public SceneObject? PropsAndDecorTitle;
    public Text? SubTitle;

    /// <summary>Its parent is the chip.</summary>
    public Text Serach_FilterTxt = null!;
    public Button? BackBtn;

    public void ShowMainTitle()
    {
        PropsAndDecorTitle?.SetActive(false);
        SubTitle?.SceneObject.SetActive(false);
    }

    public void showDecorTitle() => PropsAndDecorTitle?.SetActive(true);

    public void showDeletedTitle() => SubTitle?.ShowIfAny("Furniture that been deleted from VR house");

    public void showFavTitle() => SubTitle?.ShowIfAny("Your favourite furniture is here");

    public void showAddToDesginTitle() => SubTitle?.ShowIfAny("Your design furniture is here");
}
