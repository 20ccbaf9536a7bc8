namespace Halvora.Engine.Ui;

/// <summary>What any object or component of the interface can do.</summary>
public static class InterfaceNodes
{
    extension(SceneNode node)
    {
        public RectTransform RectTransform =>
            node.SceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"'{node.SceneObject.Path}' is not an interface object.");

        /// <summary>Lays the object out now instead of at the end of the frame.</summary>
        public void RebuildLayout() => node.RectTransform.RebuildLayout();
    }
}
