namespace Halvora.Module.Bags;

/// <summary>One tab of a bag: its button, its title and price, and the page that it shows.</summary>
public sealed class UIShoppingBagButton
{
    /// <summary>The mark of the chosen tab. Its parent is the tab's rectangle.</summary>
    public SceneObject Selected = null!;
    public Text title = null!;
    public Button Button = null!;
    public SceneObject OpenPanel = null!;
    public Text? quantity;

    /// <summary>The tab button's object is named so that it contains this.</summary>
    public string ButtonName = "";

    /// <summary>The empty view; it has a child "Button".</summary>
    public SceneObject NoItem = null!;
    public SceneObject GotItem = null!;
    public Text Price = null!;
}
