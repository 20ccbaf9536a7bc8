namespace Halvora.Module.Pages.Widgets.Lists;

/// <summary>One entry of a loop spinner.</summary>
public sealed class MyGridItemModel
{
    public string title = "";
}

/// <summary>The views of one spinner cell, found once when the cell is made.</summary>
public sealed class MyGridItemViewsHolder
{
    public Text titleText = null!;
    public Button gridButton = null!;

    /// <summary>The item that the cell shows now; a tap reads it then.</summary>
    public int ItemIndex { get; set; }

    public static MyGridItemViewsHolder CollectViews(SceneObject cell) =>
        new() { titleText = Find(cell, "TitleText").Get<Text>()!, gridButton = Find(cell, "Button").Get<Button>()! };

    private static SceneObject Find(SceneObject cell, string name) =>
        cell.SelfAndDescendants().First(part => part.Name == name);
}
