namespace Halvora.Module.Pages.Localisation;

/// <summary>
/// The texts of interface labels by key, in the app's one language. The table is read on the first lookup and kept
/// for the run.
/// </summary>
public static class LocalizationSystem
{
    public enum Language
    {
        English,
        BahasaMalaysia,
        Chinese_Tra,
        Chinese_Sim,
    }

    /// <summary>Malay from the start; nothing changes it.</summary>
    public static Language language
    {
        get => Tables.Language;
        set => Tables.Language = value;
    }

    public static Dictionary<string, string> dic_EN => Tables.English;

    public static Dictionary<string, string> dic_BM => Tables.Malay;

    public static bool isInit => Tables.IsLoaded;

    private static State Tables => World.Current.Get<State>();

    /// <summary>Reads both languages' columns. A table without both fails here, with the error of its first line.</summary>
    public static void Init()
    {
        var loader = new CSVLoader();
        loader.LoadCSV();
        Tables.English = loader.GetDictionaryValues("en");
        Tables.Malay = loader.GetDictionaryValues("bm");
        Tables.IsLoaded = true;
    }

    /// <summary>The current language's text; a key that the table lacks gives an empty text.</summary>
    public static string GetLocalisedValue(string key) =>
        CurrentTable is { } table ? table.GetValueOrDefault(key, "") : key;

    /// <summary>Whether the table has a text for the key in the current language.</summary>
    public static bool Knows(string key) => CurrentTable?.ContainsKey(key) == true;

    /// <summary>The current language's column, or null for a language that the table has none for.</summary>
    private static Dictionary<string, string>? CurrentTable
    {
        get
        {
            if (!isInit)
                Init();
            return language switch
            {
                Language.BahasaMalaysia => dic_BM,
                Language.English => dic_EN,
                _ => null,
            };
        }
    }

    private sealed class State : WorldSystem
    {
        public Language Language { get; set; } = Language.BahasaMalaysia;

        public Dictionary<string, string> English { get; set; } = [];

        public Dictionary<string, string> Malay { get; set; } = [];

        public bool IsLoaded { get; set; }
    }
}
