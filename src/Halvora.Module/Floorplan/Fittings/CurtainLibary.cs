namespace Halvora.Module.Floorplan.Fittings;

/// <summary>The options that all curtain slots of a room share.</summary>
public sealed class CurtainLibary : Component
{
    /// <summary>Each text is an array of options.</summary>
    public List<string> myJsonStr = [];

    public static CurtainLibary? instance => Live<CurtainLibary>.Instance;

    public bool ready { get; private set; }

    public List<FittingData> allCurtainData { get; } = [];

    /// <summary>Adds a text's options. An incomplete one is logged and left out.</summary>
    public void readJsonColor(string json)
    {
        if (Json.Read<JToken>(json) is not JArray options)
        {
            Log.Error("A curtain catalogue is not a JSON array.");
            return;
        }
        foreach (var element in options)
        {
            var option = new FittingData
            {
                uid = element.Text("uid"),
                productTitle = element.Text("productTitle"),
                resourcesName = element.Text("resourceName"),
            };
            if (option is { productTitle: not null, resourcesName: not null })
                allCurtainData.Add(option);
            else
                Log.Error($"The curtain catalogue's entry {element.Path} is incomplete.");
        }
    }

    protected override void Start()
    {
        Live<CurtainLibary>.Instance = this;
        foreach (var text in myJsonStr)
            readJsonColor(text);
        ready = true;
    }
}
