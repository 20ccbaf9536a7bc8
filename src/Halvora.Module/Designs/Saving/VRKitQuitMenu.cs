namespace Halvora.Module.Designs.Saving;

/// <summary>The exit panel of a design that is only being viewed. A kit's can be named there, to be made one's own.</summary>
public sealed class VRKitQuitMenu : Component
{
    /// <summary>The name field and the button beside it, which only a kit design has.</summary>
    public SceneObject OwnVersion = null!;
    public InputField ProjectName = null!;
    public Image theLine = null!;

    /// <summary>The panel under its title, which rises while the name is typed so that a phone's keyboard leaves it clear.</summary>
    public SceneObject theTitleRect = null!;

    /// <summary>Where the title stands from the top, in units: at rest, and while the name takes input.</summary>
    public const float TitleAtRest = -260;

    public const float TitleFocused = -50;

    /// <summary>Reopens the kit for editing. The name is offered when it is first saved.</summary>
    public void Customise()
    {
        SceneObject.SetActive(false);
        Data_SaveLoad.instance.projectName = ProjectName.Value.Trim();
        VR_FilePref.instance?.vrPro_Edit();
    }

    protected override void OnEnable()
    {
        // Only a show unit's zones make a kit one's own: elsewhere its furniture is part of its scene.
        OwnVersion.SetActive(URLManager.isFPE && CoordinateManager.Instance is { isVRPro: true, fpeId.Length: > 0 });
        StartRoutine(FocusName());
    }

    protected override void FixedUpdate()
    {
        if (!OwnVersion.ActiveSelf)
            return;
        var isTyping = ProjectName.IsFocused;
        theLine.Color = isTyping ? Theme.Accent : Color.White;
        // A press that takes the focus from the name must land where it began: the panel settles once it is lifted.
        if (!isTyping && Touches.IsDown)
            return;
        var title = theTitleRect.RectTransform;
        title.AnchoredPosition = title.AnchoredPosition with { Y = isTyping ? TitleFocused : TitleAtRest };
    }

    private IEnumerator FocusName()
    {
        yield return Wait.Seconds(0.1f);
        if (OwnVersion.ActiveSelf)
            ProjectName.Focus();
        UI_FPECanvasController.instance?.CloseInstruction();
    }
}
