namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>Scrolls the picture of its own copy of the material, in texture widths a second.</summary>
public sealed class ScrollingUV : Component
{
    public float scrollSpeed_X = 0.5f;
    public float scrollSpeed_Y = 0.5f;

    protected override void Update()
    {
        if (Get<MeshRenderer>() is { } renderer)
            renderer.OwnMaterial().TextureOffset = new Vector2(Time.Now * scrollSpeed_X, Time.Now * scrollSpeed_Y);
    }
}
