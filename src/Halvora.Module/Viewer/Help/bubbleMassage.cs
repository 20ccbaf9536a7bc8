namespace Halvora.Module.Viewer.Help;

/// <summary>One tip: the control that it points at, the text, and the preference that marks it as seen.</summary>
public sealed class bubbleMassage
{
    public RectTransform? targetRT;
    public string remark = "";
    public string mainMsg = "";
    public string keyString = "";

    /// <summary>Moves the bubble further from its target, in canvas units, to keep clear of what lies beside it.</summary>
    public Vector2 nudge;

    /// <summary>The tip counts only while its control is on screen.</summary>
    public bool IsAvailable => targetRT.OrNone() is { SceneObject.ActiveInHierarchy: true };

    /// <summary>The height of the target, in canvas units.</summary>
    public float bottomGuideLine()
    {
        var height = targetRT?.Height ?? 0;
        Log.Debug($"Position Y :  {targetRT?.ScreenRect.Center.Y ?? 0}{height}");
        return height;
    }
}
