namespace Halvora.Module.Viewer.Help;

/// <summary>One step of the step help: its bubble, its message and the control copy that it explains.</summary>
public sealed class BubbleHelp
{
    public Transform Bubble = null!;
    public string Messsage = "";
    public Transform target = null!;
    public string remark = "";
}
