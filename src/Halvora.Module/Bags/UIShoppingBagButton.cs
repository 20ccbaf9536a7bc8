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

    /// <summary>Shows this tab as the chosen one, with its list or, when there is nothing in it, the empty view.</summary>
    public void Choose(Color chosen, bool isEmpty)
    {
        Selected.SetActive(true);
        OpenPanel.SetActive(true);
        NoItem.SetActive(isEmpty);
        GotItem.SetActive(!isEmpty);
        Paint(chosen);
    }

    public void PutBack()
    {
        Unmark();
        OpenPanel.SetActive(false);
    }

    /// <summary>Shows this tab as one that is not chosen; its page stays as it is, for a page that tabs share.</summary>
    public void Unmark()
    {
        Selected.SetActive(false);
        Paint(Color.White);
    }

    /// <summary>Tabs are of one size, unless the title needs more.</summary>
    public void FitToTitle()
    {
        var rect = Selected.Parent!.RectTransform;
        (rect.Width, rect.Height) = (BagLayout.TabWidth, BagLayout.TabHeight);
        title.RectTransform.RebuildLayout();
        if (title.RectTransform.Width >= BagLayout.TabWidth)
            rect.Width = title.RectTransform.Width + 100;
    }

    private void Paint(Color colour)
    {
        (title.Color, Price.Color) = (colour, colour);
        quantity?.Color = colour;
    }
}
