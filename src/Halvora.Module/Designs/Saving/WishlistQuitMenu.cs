namespace Halvora.Module.Designs.Saving;

/// <summary>The exit menu on the way to the host's checkout. Only an exit that really happens counts as a checkout.</summary>
public sealed class WishlistQuitMenu : Component
{
    private static FlutterMessenger Host => FlutterMessenger.Instance;

    public void exitVR()
    {
        (Host.isCheckOut, Host.backToMsg) = (true, FlutterMessenger.DefaultBackTo);
        VR_UI_MainManager.instance?.backToMenu();
    }

    public void saveVR() => AskToSave();

    public void AskToSave()
    {
        if (!SavePrompts.checkRoomID(AskToSave))
            return;
        if (!SavePrompts.NeedsTitle && VR_FilePref.instance is not { IsShared: true })
            SaveOverAndCheckOut();
        else if (VR_FilePref.instance?.canSave() == true)
            SavePrompts.AskHost(this, preset: null, flutterMsgHandler);
        else
            Host.flutter_logIn();
    }

    public void flutterMsgHandler(string receivedData)
    {
        if (receivedData.Length > 0)
            SaveAndCheckOut(receivedData, asNew: true);
    }

    private void SaveOverAndCheckOut()
    {
        Host.backToMsg = CoordinateManager.Instance.currentVrType switch
        {
            "floorplan" => "P_HOUSE",
            "gen_house" => "G_HOUSE",
            "gen_room" or "my_room" => "G_ROOM",
            _ => Host.backToMsg,
        };
        SaveAndCheckOut(Data_SaveLoad.instance.projectName, asNew: false);
    }

    // The save ends as the way back begins, a second or more before the host is told anything.
    private void SaveAndCheckOut(string? title, bool asNew)
    {
        SceneObject.SetActive(false);
        Data_SaveLoad
            .instance.Save(title, asNew, withThumbnail: true, thenLeave: true)
            .Then(isSaved => Host.isCheckOut = isSaved && !IsDestroyed);
    }
}
