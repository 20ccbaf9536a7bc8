/*
 * Builds a developer screen that exercises UnitItem and VariantButton of this namespace. Build
 * yields the hosted menu scene's managers first, then a canvas whose two buttons call SetUp and
 * Check on one OlderUnitCardTool. When it starts, the tool waits for a token, requests the default
 * project's unit types and keeps them in projectTypes, in the same order as the dropdown's
 * options. SetUp and Check look up the type at the chosen index and hand it to the card, and Say
 * puts each outcome in the log and the status line.
 */
namespace Halvora.Module.Pages.Homes.Older;

/// <summary>
/// The developer scene of the older unit card: the client's project's unit types to choose from, the card that the
/// chosen one sets up, with a button for each unit that opens it, and a check that fetches every unit's bundle.
/// </summary>
public static class OlderUnitCardScene
{
    public const string Name = "OlderUnitCard";

    public static IEnumerable<SceneObject> Build()
    {
        foreach (var manager in HostedMenuScene.Managers())
            yield return manager;
        yield return DeveloperSceneLayout.Canvas<OlderUnitCardTool>(
            "Older unit card",
            tool =>
                [
                    DeveloperSceneLayout.Section(
                        "Unit type",
                        tool.Types = Ui.Dropdown("Unit type").Named("Types"),
                        Ui.Row(
                            Ui.Button("Set up the card", icon: Icons.CardsOutline).OnClick(tool, static t => t.SetUp()),
                            Ui.Button("Check the bundles", Theme.Secondary, Icons.CloudDownloadOutline)
                                .OnClick(tool, static t => t.Check())
                        )
                    ),
                    DeveloperSceneLayout.Section("Card", tool.Card = Card(tool)),
                ],
            status: tool => tool.Status = DeveloperSceneLayout.Status("Asking for the unit types…")
        );
    }

    /// <summary>
    /// UnitItem.Setup writes the title into the first child of units and destroys the other
    /// children, so the label must stay first in the column. The unit button is a hidden template:
    /// Setup clones it under units and unhides each clone.
    /// </summary>
    private static UnitItem Card(OlderUnitCardTool tool)
    {
        var units = Ui.Column(Ui.Label(Theme.Title).Named("Title")).Spacing(Theme.Gap).Named("Units");
        var button = new VariantButton();
        var card = new UnitItem
        {
            parent = units.Transform,
            propertyType = new PropertyType { PropertyTypeName = "Type A", Variants = ["Type A"] },
        };
        Ui.Row(
                Ui.Stack(card.VariantThumbnail = Ui.RawPicture().Fill())
                    .Size(360, 240)
                    .Background(Theme.Well, Theme.Radius)
                    .Masked(),
                units.Grow(),
                card.variantButtonPrefab = Ui.Button("Unit", Theme.Secondary, Icons.FloorPlan)
                    .OnClick(button, static it => it.GoToScene())
                    .With(button)
                    .Named("VariantButton")
                    .Hidden()
                    .SceneObject
            )
            .Spacing(Theme.LargeGap)
            .Named("UnitItem")
            .Add(card);
        return card;
    }
}

/// <summary>Fetches the client's project's unit types and sets the older card up with the one chosen.</summary>
public sealed class OlderUnitCardTool : Component
{
    public Dropdown Types = null!;
    public UnitItem Card = null!;
    public Text? Status;
    public List<ProjectType> projectTypes = [];

    public void SetUp()
    {
        if (Chosen() is not { } type)
            return;
        Card.Setup(type);
        Say($"{type.title}: {type.variants?.Count ?? 0} unit(s). A unit's button opens it.");
    }

    public void Check()
    {
        if (Chosen() is not { } type)
            return;
        Say($"Checking the bundles of {type.title}…");
        StartRoutine(Checking(type));
    }

    protected override void Start() => StartRoutine(Ask());

    private IEnumerator Ask()
    {
        while (TokenManager.Instance.isTokenNull())
            yield return null;
        var project = UnitOpening.Escaped(ModuleSettings.Current.DefaultProject.Id);
        WebRequestManager.Instance.GetRequest(URLManager.GetProjectVariants + project, Listed, Failed);
    }

    /// <summary>
    /// Replaces projectTypes and the dropdown's options together and in one order, because Chosen
    /// uses the index of one to look into the other. A reply that cannot be read counts as an empty
    /// list.
    /// </summary>
    private void Listed(string reply)
    {
        if (!new Reply(reply).ReadOrToast<List<ProjectType>>(out var types, "projectTypes"))
            types = [];
        projectTypes = types;
        Types.ClearOptions();
        Types.AddOptions(types.Select(type => type.title ?? "Unit type"));
        Say(types.Count == 0 ? "The project has no unit types." : $"{types.Count} unit types. Choose one.");
    }

    private void Failed(RequestFailure failure)
    {
        WebRequestManager.Instance.ToastFailure(failure);
        Say("The unit types did not come: " + failure.Message);
    }

    /// <summary>
    /// The card's routine asks for one unit's bundle after another, so the closing status waits
    /// until that whole routine has ended.
    /// </summary>
    private IEnumerator Checking(ProjectType type)
    {
        yield return Card.checkSceneExist_IE(type);
        Say($"Every bundle of {type.title} is in the cache.");
    }

    /// <summary>
    /// With three types loaded, indexes 0 to 2 give a type, while -1 or 3 gives null. Before the
    /// list has come, any index gives null, and SetUp and Check then do nothing.
    /// </summary>
    private ProjectType? Chosen() =>
        Types.Value is var index && index >= 0 && index < projectTypes.Count ? projectTypes[index] : null;

    private void Say(string text)
    {
        Log.Debug(text);
        Status?.Value = text;
    }
}
