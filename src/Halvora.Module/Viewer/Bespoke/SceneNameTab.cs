namespace Halvora.Module.Viewer.Bespoke;

/// <summary>Shows the name of the open show unit, scrolling across its strip like a ticker.</summary>
public sealed class SceneNameTab : Component
{
    private const float TickerSeconds = 8;
    private const float HalfTheStrip = 320;
    private const string MirroredPhase = "Quenby Valley 1";

    private static readonly string[] Phases =
    [
        "Quenby Green",
        MirroredPhase,
        "Quenby Valley 2",
        "Quenby Valley 3 Type A",
        "Quenby Valley 3 Type B",
        "Quenby Valley 3 Type C",
        "Quenby Valley 4 Type A",
        "Quenby Valley 4 Type B",
        "Quenby Valley 5 Type 1",
        "Quenby Valley 5 Type 2",
        "Quenby Valley 5 Type 3",
    ];

    private static readonly string[] Positions = ["Intermediate", "Corner", "End"];

    // A unit's scene is named in the manner of "Quenby_Valley_2_Corner_Unit".
    private static readonly Dictionary<string, string> sceneNameDic = (
        from phase in Phases
        from position in Positions
        from form in phase == MirroredPhase ? new[] { "Unit", "Mirror" } : ["Unit"]
        select KeyValuePair.Create($"{phase} {position} {form}".Replace(' ', '_'), $"{phase} ( {position} {form} )")
    ).ToDictionary();

    public Text sceneNameText = null!;

    private Vector2 startPosition;

    /// <summary>The project table holds the project's units and those of the content that came with the program.</summary>
    public static string DisplayName(string sceneName) =>
        sceneNameDic.GetValueOrDefault(sceneName)
        ?? ModuleSettings.Current.SceneNames.GetValueOrDefault(sceneName, sceneName);

    protected override void Start()
    {
        sceneNameText.Value = DisplayName(SceneManager.ActiveScene.Name);
        startPosition = sceneNameText.RectTransform.AnchoredPosition;
        CallAfter(1, Scroll);
    }

    private void Scroll()
    {
        var words = sceneNameText.RectTransform;
        words.AnchoredPosition = startPosition;
        words.TweenLocalX(-(words.Width + HalfTheStrip), TickerSeconds).Eased(Ease.Linear).OnComplete(Scroll);
    }
}
