namespace Halvora.Module.Viewer.Tutorials;

/// <summary>One step of the tutorial: its bubble and message, where it points, and what it switches on and off.</summary>
public sealed class Tutorial
{
    public UI_HelpBubble Bubble = null!;
    public string message = "";
    public RectTransform? target;

    /// <summary>On the last step, the button that ends the tutorial.</summary>
    public Button? LastButton;

    public List<SceneObject> EnableObject = [];
    public List<SceneObject> DisableObject = [];

    /// <summary>The parts that the step belongs to: every part whose name this contains.</summary>
    public string Part = "";
}
