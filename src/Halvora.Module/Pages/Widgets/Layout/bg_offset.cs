namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>
/// Scrolls the shared material's picture upwards over time. Everything that shares the material scrolls with it.
/// </summary>
public sealed class bg_offset : Component
{
    public float scrollSpeed = 0.1f;
    public Vector2 savedOffset;

    protected override void Start() => savedOffset = Get<MeshRenderer>()?.SharedMaterial?.TextureOffset ?? default;

    protected override void Update()
    {
        if (Get<MeshRenderer>()?.SharedMaterial is not { } shared)
            return;
        var y = Time.Now * scrollSpeed;
        shared.TextureOffset = new Vector2(savedOffset.X, y - MathF.Floor(y));
    }
}
