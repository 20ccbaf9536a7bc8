namespace Halvora.Engine.Graphics;

/// <summary>
/// Draws a line round the silhouette of a model while it is enabled and its own object is on one of
/// <see cref="ShownOnLayers"/>, so an item gains its outline by moving to the layer of selected furniture.
/// </summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Hex("#DA9E29");

    /// <summary>In pixels, on a screen 720 high.</summary>
    public float Width { get; set; } = 3;

    public int ShownOnLayers { get; set; } = 1 << Layers.SelectedFurniture;

    /// <summary>The top of the model to outline. When none is set, see <see cref="Model"/>.</summary>
    public Transform? Subject { get; set; }

    /// <summary>
    /// The tree whose solid meshes are outlined: the subject, else this object if it is drawn, else its parent (an
    /// unseen collider part outlines the meshes beside it).
    /// </summary>
    public Transform Model =>
        Subject.OrNone()
        ?? (SceneObject.Get<MeshRenderer>() is { Enabled: true } ? Transform : Transform.Parent ?? Transform);

    public bool IsShown => IsActiveAndEnabled && Layers.Contains(ShownOnLayers, SceneObject.Layer);

    protected override void OnEnable() => World.Current.Get<Stage>().Outlines.Add(this);

    protected override void OnDisable() => World.Current.Get<Stage>().Outlines.Remove(this);
}
