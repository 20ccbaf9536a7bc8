namespace Halvora.Module.Legacy;

/// <summary>A saved design in the older list of designs; a tap opens it in the room.</summary>
public sealed class DesignItem : Component
{
    public Text? designname;

    [Transient]
    public Action<JToken>? designItemClickedCallback;

    [Transient]
    public JToken? design;

    public void Setup(JToken token, Action<JToken> callback)
    {
        (design, designItemClickedCallback) = (token, callback);
        designname?.Value = token.Text("title") is { Length: > 0 } title ? title : "Default Design";
    }

    public void Clicked()
    {
        if (design != null)
            designItemClickedCallback?.Invoke(design);
    }
}
