using Newtonsoft.Json.Linq;

namespace Halvora.Desktop.Host;

/// <summary>A text that passed between the host app and the module.</summary>
public sealed record HostMessage(bool IsToModule, string Json)
{
    /// <summary>Null when the text is not a JSON object.</summary>
    public JObject? Body { get; } = HostJson.Parse(Json);

    public string Type => this["type"];

    /// <summary>Whether it asks the module to open something, which takes the screen.</summary>
    public bool OpensSomething =>
        Type
            is "LOADBAREUNIT"
                or "LOADVRBASIC"
                or "VRSHARE"
                or "LOADMYPROJECT"
                or "LOADVRPRO"
                or "SHOWINMYROOM"
                or "LOADGENERIC"
                or "LOADDEMO";

    /// <summary>A field as text; "" when it is missing or null.</summary>
    public string this[string key] => Body.Text(key);
}
