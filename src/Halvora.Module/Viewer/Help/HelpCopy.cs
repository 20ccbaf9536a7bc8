namespace Halvora.Module.Viewer.Help;

/// <summary>A copy of a HUD control in help mode: pressing it explains the control.</summary>
public sealed class HelpCopy : Component
{
    public VR_UI_HelpManager Help = null!;
    public string Remark = "";

    public void Press() => Help.PressCallBubble(Remark);
}
