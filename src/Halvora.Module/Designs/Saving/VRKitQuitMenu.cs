namespace Halvora.Module.Designs.Saving;

/// <summary>The exit panel of a design that is only being viewed. A kit's can be named there, to be made one's own.</summary>
public sealed class VRKitQuitMenu : Component
{
    /// <summary>The name field and the button beside it, which only a kit design has.</summary>
    public SceneObject OwnVersion = null!;
    public InputField ProjectName = null!;
    public Image theLine = null!;

    /// <summary>Reopens the kit for editing. The name is offered when it is first saved.</summary>
    public void Customise()
    {
        SceneObject.SetActive(false);
        Data_SaveLoad.instance.projectName = ProjectName.Value.Trim();
        VR_FilePref.instance?.vrPro_Edit();
    }

    protected override void OnEnable()
    {
        // Every kit design may be made one's own, in the show-unit edition and out of it.
        OwnVersion.SetActive(CoordinateManager.Instance is { isVRPro: true });
        StartRoutine(FocusName());
    }

    protected override void FixedUpdate() => theLine.Color = ProjectName.IsFocused ? Theme.Accent : Color.White;

    private IEnumerator FocusName()
    {
        yield return Wait.Seconds(0.1f);
        if (OwnVersion.ActiveSelf)
            ProjectName.Focus();
        UI_FPECanvasController.instance?.CloseInstruction();
    }
}
