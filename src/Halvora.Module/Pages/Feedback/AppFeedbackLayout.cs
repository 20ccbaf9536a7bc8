/*
 * Builds the feedback page's objects and wires them to an AppFeedbackPage, which does the work
 * once the page is in use. Build makes four parts and stores each in a field of the page; the
 * helpers store the buttons, rating groups and answer boxes the page reads later. The walk-through
 * score, the questions and the thanks start hidden, so the ratings show until the page switches
 * parts. A ScorePick on each face carries its score back to the page.
 */
namespace Halvora.Module.Pages.Feedback;

/// <summary>The feedback page: the ratings or the walk-through score, the three questions, and the thanks.</summary>
internal static class AppFeedbackLayout
{
    /// <summary>
    /// Each part is assigned to its field while being passed as an argument, so the page can show
    /// and hide the parts without searching for them.
    /// </summary>
    public static SceneObject Build() =>
        Ui.For<AppFeedbackPage>(page =>
            PageKit.SubPage(
                MenuState.AppFeedbackPage,
                "Your feedback",
                page.PartOne = PartOne(page),
                page.VRPart = WalkThrough(page),
                page.PartTwo = PartTwo(page),
                page.FinalPart = Final(page)
            )
        ).SceneObject;

    /// <summary>
    /// A further rating needs more than a row here: the page also lists the groups in Groups, reads
    /// each in ContinueToPartTwo and sends each as a field of AppFeedbackData.
    /// </summary>
    private static SceneObject PartOne(AppFeedbackPage page) =>
        Ui.Column(
                PageKit.Lead("How do you find each part of Halvora? One is poor, five is great."),
                Rating("Homes", out page.HouseTG),
                Rating("Shop", out page.ShopTG),
                Rating("Ideabook", out page.IdeaTG),
                Rating("Inspire", out page.InspireTG),
                Rating("Find pros", out page.ProsTG),
                page.ContinuePart2 = Ui.Button("Continue", Theme.Primary, Icons.ArrowRight)
                    .OnClick(page, static it => it.ContinueToPartTwo())
            )
            .Spacing(Theme.LargeGap)
            .Named("PartOne");

    private static SceneObject Rating(string title, out ToggleGroup group)
    {
        var row = Ui.Row(
                Enumerable
                    .Range(1, 5)
                    .Select(value =>
                    {
                        var toggle = Ui.Radio(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
                        // The page reads the rating from carryIntValue, not from the label: the
                        // fourth button carries 4 and is sent as "4".
                        toggle.SceneObject.Add(new ToggleChangeBackground { carryIntValue = value });
                        return toggle;
                    })
            )
            .Spacing(Theme.Gap)
            .Named(title);
        // The group sits on the row that holds its five buttons because the page looks for the
        // chosen one among the children of the group's object.
        group = row.Add(new ToggleGroup());
        return Ui.Column(Ui.Label(title, Theme.Strong), row)
            .Spacing(Theme.SmallGap)
            .Padding(Theme.Margin, Theme.LargeGap)
            .Background(Theme.Surface, Theme.Radius);
    }

    /// <summary>
    /// There is no Continue button here: tapping a face records the score and moves on to part two
    /// at once.
    /// </summary>
    private static SceneObject WalkThrough(AppFeedbackPage page) =>
        Ui.Column(
                Ui.Label("How was your walk-through?", Theme.Title),
                PageKit.Lead("Tap the face that fits best."),
                Ui.Row(
                        Score(page, 1, Icons.EmoticonCryOutline),
                        Score(page, 2, Icons.EmoticonSadOutline),
                        Score(page, 3, Icons.EmoticonNeutralOutline),
                        Score(page, 4, Icons.EmoticonHappyOutline),
                        Score(page, 5, Icons.EmoticonExcitedOutline)
                    )
                    .Spacing(Theme.Gap)
            )
            .Spacing(Theme.LargeGap)
            .Named("VRPart")
            .Hidden();

    private static SceneObject Score(AppFeedbackPage page, int score, Icons icon)
    {
        var button = Ui.IconButton(icon, $"Score {score}", Theme.Secondary);
        // The click handler is static and captures nothing, so the page and the score travel in
        // this component; the fourth face ends in VRFeedback(4).
        var pick = button.SceneObject.Add(new ScorePick { Page = page, Score = score });
        return button.OnClick(pick, static it => it.Pick()).SceneObject;
    }

    /// <summary>
    /// The answer labels are also the data: the page sends the text of the ticked boxes joined by
    /// commas. Rewording a label changes what is sent, and a comma inside one would read as two
    /// answers.
    /// </summary>
    private static SceneObject PartTwo(AppFeedbackPage page)
    {
        var part = Ui.Column(
                Question(
                    "How easy was it to use?",
                    out page.UXToggles,
                    "Easy to find my way",
                    "Took a while to learn",
                    "Hard to use"
                ),
                Question(
                    "What did you think of the content and features?",
                    out page.ContentToggles,
                    "Enough homes to choose from",
                    "Enough furniture",
                    "I missed something"
                ),
                Question(
                    "How did it run on your phone?",
                    out page.PerformanceToggles,
                    "Smooth",
                    "Slow to load",
                    "Stuttered while walking"
                ),
                Ui.Row(
                    Ui.Button("Back", Theme.Secondary, Icons.ArrowLeft).OnClick(page, static it => it.Part02Back()),
                    page.SubmitButton = Ui.Button("Send", Theme.Primary, Icons.Send)
                        .OnClick(page, static it => it.Submit())
                )
            )
            .Spacing(Theme.LargeGap)
            .Named("PartTwo")
            .Hidden();
        return part;
    }

    private static SceneObject Question(string title, out Toggle[] toggles, params string[] answers)
    {
        // The boxes are created once into an array, so those placed in the column are the same
        // ones the page reads. They have no group, so several can be ticked for one question.
        toggles = [.. answers.Select(answer => Ui.Checkbox(answer))];
        return Ui.Column([Ui.Label(title, Theme.Strong), .. toggles])
            .Spacing(Theme.SmallGap)
            .Padding(Theme.Margin, Theme.LargeGap)
            .Background(Theme.Surface, Theme.Radius);
    }

    /// <summary>
    /// The page shows this part once the answers are accepted; Close then leaves the page and
    /// stores the preference.
    /// </summary>
    private static SceneObject Final(AppFeedbackPage page) =>
        Ui.Column(
                Ui.Stack(Ui.Icon(Icons.HeartOutline, 72, Theme.AccentInk))
                    .Size(144)
                    .Background(Theme.AccentTint, Image.Round)
                    .AlignSelf(Align.Centre),
                Ui.Label("Thank you", Theme.Title).Centred(),
                PageKit.Lead("Your answers help us make Halvora better.").Centred(),
                Ui.Button("Close", Theme.Primary).OnClick(page, static it => it.Final())
            )
            .Spacing(Theme.LargeGap)
            .Named("FinalPart")
            .Hidden();
}

/// <summary>One face of the walk-through score.</summary>
public sealed class ScorePick : Component
{
    public AppFeedbackPage Page = null!;
    public int Score;

    public void Pick() => Page.VRFeedback(Score);
}
