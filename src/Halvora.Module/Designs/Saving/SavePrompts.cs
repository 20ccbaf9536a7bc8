namespace Halvora.Module.Designs.Saving;

/// <summary>The two questions that can come before a save: what kind of room this is, and what to call it.</summary>
internal static class SavePrompts
{
    /// <summary>A design can be saved over only once it has been saved under a title.</summary>
    public static bool NeedsTitle =>
        CoordinateManager.Instance.isNew || string.IsNullOrEmpty(Data_SaveLoad.instance.projectName);

    /// <summary>True when the save can go on. Otherwise the chooser opens, and resumes it once confirmed.</summary>
    public static bool checkRoomID(Action resume)
    {
        var design = CoordinateManager.Instance;
        var isSingleRoom = design.currentVrType.Contains("room", StringComparison.OrdinalIgnoreCase);
        if (!isSingleRoom || !string.IsNullOrEmpty(design.roomId))
            return true;
        UI_VR_LoadRoomType.instance?.openUI(resume);
        return false;
    }

    /// <summary>Has the host ask for a text, keeping touches from the room meanwhile. Cancelling answers "".</summary>
    public static void AskHost(Component asker, string? preset, Action<string> answered, bool forRemark = false)
    {
        LoadingUI.Instance.InputBlock(true);
        FlutterMessenger.Instance.AskForTitle(
            preset,
            text =>
            {
                LoadingUI.Instance.InputBlock(false);
                if (!asker.IsDestroyed)
                    answered(text.Trim());
            },
            forRemark
        );
    }
}
