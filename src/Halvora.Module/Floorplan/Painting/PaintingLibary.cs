namespace Halvora.Module.Floorplan.Painting;

/// <summary>The catalogue of paints, tiles and wallpapers, indexed once for the pickers and for restoring designs.</summary>
public sealed class PaintingLibary : Component
{
    /// <summary>Each text is an object whose members are arrays of entries.</summary>
    public List<string> myJsonStr = [];

    public static PaintingLibary? instance => Live<PaintingLibary>.Instance;

    public bool ready { get; private set; }

    /// <summary>By product code.</summary>
    public OrderedDictionary<string, ColorData> allColorDictionary { get; } = [];

    public OrderedDictionary<string, List<string>> seriesByType_Dic { get; } = [];

    public OrderedDictionary<string, List<string>> brandBySeries_Dic { get; } = [];

    public OrderedDictionary<string, List<ColorData>> colorDataBySeries { get; } = [];

    /// <summary>For the types last given to <see cref="update_seriesByBrand"/>.</summary>
    public OrderedDictionary<string, List<string>> seriesByBrand_Dic { get; } = [];

    /// <summary>Adds a text's entries. One that is incomplete or repeats a product code is logged and left out.</summary>
    public void readJsonColor(string inputJson)
    {
        if (Json.Parse(inputJson) is not { } catalogue)
        {
            Log.Error("A paint catalogue is not a JSON object.");
            return;
        }
        foreach (var element in catalogue.Properties().SelectMany(member => member.Value.Items()))
        {
            if (EntryOf(element) is { } entry && allColorDictionary.TryAdd(entry.productCode!, entry))
                Index(entry);
            else
                Log.Error($"The paint catalogue's entry {element.Path} is incomplete or repeats a product code.");
        }
    }

    /// <summary>The catalogue's own record, or null for a code that it lacks. Copy it before changing it.</summary>
    public ColorData? GetColorData(string productCode)
    {
        Log.Debug($"{productCode} of {allColorDictionary.Count}");
        return allColorDictionary.GetValueOrDefault(productCode);
    }

    /// <summary>Lists the brands that offer those types, with their series. "All" stands for every type.</summary>
    public void update_seriesByBrand(IEnumerable<string> inputType_List)
    {
        seriesByBrand_Dic.Clear();
        foreach (var series in inputType_List.SelectMany(SeriesOf))
        foreach (var brand in brandBySeries_Dic[series])
            AddOnce(seriesByBrand_Dic, brand, series);
    }

    protected override void Awake()
    {
        if (!Live<PaintingLibary>.Claim(this, keepAcrossLoads: true))
            return;
        foreach (var text in myJsonStr)
            readJsonColor(text);
        ready = true;
    }

    private static ColorData? EntryOf(JToken element)
    {
        var code = element.Text("colorCode");
        var isColour = Color.TryParse("#" + code, out var colour);
        var entry = new ColorData
        {
            uid = isColour ? element.Text("uid") : null,
            brand = element.Text("brand"),
            seriesName = element.Text("seriesName"),
            colorName = element.Text("colorName"),
            productCode = element.Text("productCode"),
            colorCode = isColour ? code : ColorData.NoColour,
            materialName = isColour ? null : element.Text("materialName"),
            type = element.Text("type"),
            color = isColour ? colour : default,
        };
        string?[] required = [code, entry.brand, entry.seriesName, entry.colorName, entry.productCode, entry.type];
        return required.Contains(null) || (!isColour && entry.materialName is null) ? null : entry;
    }

    private static void AddOnce<T>(OrderedDictionary<string, List<T>> index, string key, T value)
    {
        index.TryAdd(key, []);
        if (!index[key].Contains(value))
            index[key].Add(value);
    }

    private void Index(ColorData entry)
    {
        var series = entry.seriesName!;
        AddOnce(colorDataBySeries, series, entry);
        AddOnce(seriesByType_Dic, entry.type!, series);
        AddOnce(brandBySeries_Dic, series, entry.brand!);
    }

    private IEnumerable<string> SeriesOf(string type)
    {
        if (type.Equals("all", StringComparison.OrdinalIgnoreCase))
            return brandBySeries_Dic.Keys;
        if (seriesByType_Dic.TryGetValue(type, out var series))
            return series;
        Log.Debug($"Current dont have {type} Yet");
        return [];
    }
}
