namespace Halvora.Module.Generic.Builder.Older;

/// <summary>An older shape list: a shape lists its sizes, a size shows its picture, and Next opens that size's scene.</summary>
public sealed class GenericFP_Menu_Display3 : Component
{
    public GenericFP_Menu objectlist = null!;
    public SceneObject ParentButton = null!;
    public Transform ParentPanel = null!;
    public Transform ChildPanel = null!;

    /// <summary>The scene of the picked size.</summary>
    public string Scene = "";
    public Image SelectedImage = null!;
    public Text ObjectName = null!;
    public Text ObjectDimension = null!;

    /// <summary>The one that is kept across scene loads.</summary>
    public static GenericFP_Menu_Display3? Instance2 => Live<GenericFP_Menu_Display3>.Instance;

    protected override void Awake()
    {
        // One that was kept from an earlier visit holds that visit's list, which went with its scene.
        if (Instance2 is { } kept && kept != this)
            kept.SceneObject.Destroy();
        Live<GenericFP_Menu_Display3>.Claim(this, keepAcrossLoads: true);
    }

    protected override void OnDestroy()
    {
        if (Instance2 == this)
            Live<GenericFP_Menu_Display3>.Instance = null;
    }

    protected override void Start()
    {
        var template = ParentButton;
        foreach (var shape in objectlist.objectList)
        {
            var copy = template.Instantiate(ParentPanel);
            copy.SetActive(true);
            copy.Name = shape.ID;
            var button = copy.Require<GenericFP_Menu_ParentButton>();
            (button.ShapeName, button.GetChild) = (shape.ID, shape.objects);
            button.Thumbnail.Sprite = shape.Shape?.Get<Image>()?.Sprite;
            // The shapes' pictures are plain outlines, drawn in the tint; the tile behind them is pale.
            button.Thumbnail.Color = Theme.Ink;
            button.LabelTxt.Value = shape.ID;
            copy.Require<Button>().Clicked.Add(() => ShowSizes(button));
            template = copy;
        }
        if (ParentPanel.Children.FirstOrDefault()?.SceneObject.Get<GenericFP_Menu_ParentButton>() is { } first)
            ShowSizes(first);
    }

    /// <summary>Lists the shape's sizes; the first is picked.</summary>
    public void ShowSizes(GenericFP_Menu_ParentButton shape)
    {
        foreach (
            var other in ParentPanel.Children.Select(child => child.SceneObject.Get<GenericFP_Menu_ParentButton>())
        )
            other?.ShowFirstRow(other == shape);
        GenericScenes.DestroyChildren(ChildPanel);
        foreach (var size in shape.GetChild)
        {
            var button = Ui.Button(size.Name, Theme.Secondary).Named(size.Name);
            ChildPanel.SceneObject.AddChild(button.SceneObject);
            button.Clicked.Add(() => ReadData(shape.Thumbnail.Sprite, size.Name, size.Dimension, size.scene));
        }
        if (shape.GetChild.FirstOrDefault() is { } firstSize)
            ReadData(shape.Thumbnail.Sprite, firstSize.Name, firstSize.Dimension, firstSize.scene);
    }

    public void ReadData(Sprite? image, string name, string dimension, string scene)
    {
        SelectedImage.Sprite = image;
        ObjectName.Value = name;
        ObjectDimension.Value = dimension;
        Scene = scene;
    }

    public void NextScene()
    {
        if (LoadingSceneControl.loadscene is { } loader && Scene != "")
            loader.StartRoutine(loader.LoadingScreen(Scene));
    }
}
