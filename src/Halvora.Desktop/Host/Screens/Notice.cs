namespace Halvora.Desktop.Host.Screens;

/// <summary>A message from the host that only needs an "OK".</summary>
internal sealed class Notice : Component
{
    public Text Title = null!;
    public Text Message = null!;

    public void Show(string title, string message)
    {
        (Title.Value, Message.Value) = (title, message);
        SceneObject.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);
}
