namespace Halvora.Module.Legacy;

/// <summary>Which tip of the help mode a copy of a control shows.</summary>
public sealed class HelpModeCopy : Component
{
    public VR_HelpModeManager? help;
    public int index;
}
