namespace Halvora.Module.Generic.Builder.Older;

/// <summary>The first older shape list: one button per shape, each of which puts its shape's models in the swipe viewer.</summary>
public sealed class GenericFP_Menu_Display : Component
{
    public GenericFP_Menu objectlist = null!;
    public Transform panel = null!;
    public SceneObject fButton = null!;

    protected override void Start()
    {
        var template = fButton;
        foreach (var shape in objectlist.objectList)
        {
            var copy = template.Instantiate(panel);
            copy.SetActive(true);
            copy.Name = shape.ID;
            if (copy.GetInChildren<Text>() is { } label)
                label.Value = " " + shape.ID;
            copy.Require<GenericFP_Menu_ItemButton>().GetObject = shape.objects;
            template = copy;
        }
    }
}
