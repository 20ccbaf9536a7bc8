namespace Halvora.Module.Designs.Saving;

/// <summary>The exit menu: save over the design, save it as a new one, or leave without saving.</summary>
public sealed class CoordinateQuitMenu : Component
{
    public SceneObject saveExBtn = null!;
    public SceneObject saveAsBtn = null!;

    /// <summary>The only way to save a design that has not been saved, or that is someone else's.</summary>
    public SceneObject SaveAsNew = null!;
    public SceneObject saveHint = null!;

    /// <summary>Says that leaving loses nothing, when no edit was made since the design was last saved.</summary>
    public SceneObject SavedNote = null!;

    public const string SavedText = "Saved. Nothing has changed since.";

    /// <summary>The title that the host sent last, offered again.</summary>
    public string ProjectName = "";

    private static Data_SaveLoad Saver => Data_SaveLoad.instance;

    public void SaveExistingData() => SaveAndLeave(Saver.projectName, asNew: false);

    public void SaveAsButton()
    {
        if (VR_FilePref.instance?.canSave() == true)
            callFlutterNow();
        else
            FlutterMessenger.Instance.flutter_logIn();
    }

    public void SaveButton() => SaveAsButton();

    public void callFlutterNow()
    {
        if (SavePrompts.checkRoomID(SaveAsButton))
            SavePrompts.AskHost(this, ProjectName, flutterMsgHandler);
    }

    public void flutterMsgHandler(string receivedData)
    {
        ProjectName = receivedData;
        if (receivedData.Length > 0)
            SaveAndLeave(receivedData, asNew: true);
    }

    public void CheckOut()
    {
        SceneObject.SetActive(false);
        VR_UI_MainManager.instance?.savePanelfromCheckOut?.SetActive(true);
    }

    protected override void OnEnable()
    {
        var canOverwrite = !SavePrompts.NeedsTitle && VR_FilePref.instance is not { IsShared: true };
        saveExBtn.SetActive(canOverwrite);
        saveAsBtn.SetActive(canOverwrite);
        SaveAsNew.SetActive(!canOverwrite);
        SavedNote.SetActive(canOverwrite && VR_FilePref.instance is { HasUnsavedChanges: false });
        saveHint.SetActive(CoordinateManager.Instance.isVRPro);
    }

    private void SaveAndLeave(string? title, bool asNew)
    {
        SceneObject.SetActive(false);
        Saver.Save(title, asNew, withThumbnail: true, thenLeave: true);
    }
}
