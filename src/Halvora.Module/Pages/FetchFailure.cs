namespace Halvora.Module.Pages;

/// <summary>
/// The state a list shows in its place when it could not be fetched. It says why in the words of the trouble, and
/// shows the connection's icon only when the connection is to blame.
/// </summary>
public sealed class FetchFailure : Component
{
    public Image Emblem = null!;
    public Text Reason = null!;

    public void Show(RequestTrouble trouble)
    {
        Emblem.Sprite = trouble.IsConnection ? Icons.WifiOff : Icons.AlertCircleOutline;
        Reason.Value = trouble.Words;
        SceneObject.SetActive(true);
    }
}
