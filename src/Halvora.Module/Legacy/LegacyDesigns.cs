namespace Halvora.Module.Legacy;

/// <summary>The older list of designs: the user's designs of this scene, one of which the saver restores.</summary>
public sealed class LegacyDesigns : Component
{
    public SceneObject? Panel;
    public SceneObject? Empty;

    public void Open()
    {
        Panel?.SetActive(true);
        Empty?.SetActive(false);
        WebRequestManager.Instance.GetRequest(
            URLManager.GetAllCoordinateRoute,
            Show,
            failure => ToastCanvas.Error(failure.Message)
        );
    }

    public void Close() => Panel?.SetActive(false);

    private void Show(string text)
    {
        // A refused or unreadable list is told, not shown as though there were no designs.
        var reply = new Reply(text);
        if (!reply.SucceededOrToast())
            return;
        var scene = SceneManager.ActiveScene.Name;
        var mine = new JArray(reply.Data.Items().Where(design => design.Text("scene") == scene));
        SaveLoad.instance?.ChooseDesignTemplate(mine);
        Empty?.SetActive(mine.Count == 0);
    }
}
