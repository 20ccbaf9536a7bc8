/*
 * Takes the user through the feedback form and posts the answers as JSON. Setup shows the ratings
 * or the walk-through score; ContinueToPartTwo or VRFeedback stores that first part and opens the
 * shared questions, and Submit adds their answers and sends everything. An accepted reply leads to
 * the thanks, whose Close calls Final. The isVR flag joins these steps: it picks the data object,
 * the address, the part Back returns to and the preference stored at the end.
 */
using System.Globalization;

namespace Halvora.Module.Pages.Feedback;

/// <summary>What the app questionnaire sends: five ratings, then the answers of part two.</summary>
public sealed class AppFeedbackData
{
    /// <summary>
    /// By default the serialiser uses the field names as JSON keys, so renaming a field changes
    /// what is sent. A field left unset stays null.
    /// </summary>
    public string? house;
    public string? shop;
    public string? ideaBook;
    public string? inspire;
    public string? findPros;
    public string? userExperience;
    public string? contentFeatures;
    public string? housePerformance;
}

/// <summary>What the walk-through questionnaire sends: one score, then the answers of part two.</summary>
public sealed class VRFeedbackData
{
    public string? score;
    public string? userExperience;
    public string? contentFeatures;
    public string? housePerformance;
}

/// <summary>
/// The feedback page, in two forms: the app questionnaire (five ratings) or the walk-through one (one score), then
/// the same three questions. Finishing stores a preference so that it is not asked again.
/// </summary>
public sealed class AppFeedbackPage : Component
{
    public Toggle[] Emojis = [];
    public Toggle[] UXToggles = [];
    public Toggle[] ContentToggles = [];
    public Toggle[] PerformanceToggles = [];
    public ToggleGroup HouseTG = null!;
    public ToggleGroup ShopTG = null!;
    public ToggleGroup IdeaTG = null!;
    public ToggleGroup InspireTG = null!;
    public ToggleGroup ProsTG = null!;
    public Button ContinuePart2 = null!;
    public Button SubmitButton = null!;
    public SceneObject PartOne = null!;
    public SceneObject PartTwo = null!;
    public SceneObject FinalPart = null!;
    public SceneObject VRPart = null!;
    public bool isVR;
    public VRFeedbackData vRFeedbackData = new();
    public AppFeedbackData data = new();

    /// <summary>
    /// Submit raises the loading cover under this name, and both AppFeedbackCompleted and Refused
    /// lower it under the same one.
    /// </summary>
    private string Requester => nameof(AppFeedbackPage);

    /// <summary>The page registered with the navigator, if this menu has one.</summary>
    public static AppFeedbackPage? Registered =>
        PageManager.instance?.MenuCollection.GetValueOrDefault(MenuState.AppFeedbackPage)?.Get<AppFeedbackPage>();

    /// <summary>
    /// Exactly one opening part is shown, and part two and the thanks are hidden in case an earlier
    /// visit left them open.
    /// </summary>
    public void Setup(bool isVR)
    {
        this.isVR = isVR;
        PartOne.SetActive(!isVR);
        VRPart.SetActive(isVR);
        PartTwo.SetActive(false);
        FinalPart.SetActive(false);
    }

    public void ContinueToPartTwo()
    {
        // Set again here, as VRFeedback does for its form, because OnEnable resets the flag;
        // Submit, Part02Back and Final rely on it.
        isVR = false;
        data.house = Rating(HouseTG);
        data.shop = Rating(ShopTG);
        data.ideaBook = Rating(IdeaTG);
        data.inspire = Rating(InspireTG);
        data.findPros = Rating(ProsTG);
        PartOne.SetActive(false);
        PartTwo.SetActive(true);
    }

    public void VRFeedback(int score)
    {
        isVR = true;
        vRFeedbackData.score = score.ToString(CultureInfo.InvariantCulture);
        VRPart.SetActive(false);
        PartTwo.SetActive(true);
    }

    public void Submit()
    {
        LoadingUI.Instance.ToggleFastLoading(true, Requester);
        var (ux, content, performance) = (Answers(UXToggles), Answers(ContentToggles), Answers(PerformanceToggles));
        string body;
        if (isVR)
        {
            (vRFeedbackData.userExperience, vRFeedbackData.contentFeatures) = (ux, content);
            vRFeedbackData.housePerformance = performance;
            body = JsonConvert.SerializeObject(vRFeedbackData);
        }
        else
        {
            (data.userExperience, data.contentFeatures, data.housePerformance) = (ux, content, performance);
            body = JsonConvert.SerializeObject(data);
        }
        // The address and the body are chosen by the same flag and must stay matched. The page has
        // raised its own cover, so showLoading is off.
        WebRequestManager.Instance.PostRequest(
            isVR ? URLManager.VRFeedback : URLManager.AppFeedback,
            AppFeedbackCompleted,
            failure => Refused(RequestTrouble.Of(failure).Words),
            body,
            showLoading: false
        );
    }

    /// <summary>Thanks the user only when the answers were taken; otherwise part two stays, to be sent again.</summary>
    public void AppFeedbackCompleted(string reply)
    {
        var answer = new Reply(reply);
        // A request can go through and still bring back a refusal, so the reply is checked as well
        // as the failure callback.
        if (!answer.Succeeded)
        {
            Refused(RequestTrouble.Of(answer).Words);
            return;
        }
        PartTwo.SetActive(false);
        PartOne.SetActive(false);
        VRPart.SetActive(false);
        FinalPart.SetActive(true);
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
    }

    public void Final()
    {
        PageManager.instance?.Pop();
        if (isVR)
        {
            Preferences.SetInt("FirstEdit", 1);
            CoordinateManager.Instance.pushVRfeedback = false;
        }
        else
            Preferences.SetInt("shopCount", 4);
    }

    public void Part02Back()
    {
        (isVR ? VRPart : PartOne).SetActive(true);
        PartTwo.SetActive(false);
    }

    /// <summary>
    /// An empty array gives false, so a question without boxes would keep Send disabled.
    /// </summary>
    public static bool anyFeedbackSelected(Toggle[] toggles) => toggles.Any(toggle => toggle.IsOn);

    /// <summary>The ticked answers' labels, the last ticked first, with commas between.</summary>
    public static string Answers(Toggle[] toggles)
    {
        // Each label goes in front of the text so far, so the order is the array's reversed,
        // whatever order the user ticked in. With "Smooth" and "Slow to load" ticked, the text
        // grows from "Smooth," to "Slow to load,Smooth,".
        var text = "";
        foreach (var toggle in toggles.Where(toggle => toggle.IsOn))
            text = (toggle.GetInChildren<Text>(includeInactive: true)?.PlainText ?? "") + "," + text;
        // Cuts the trailing comma; with nothing ticked the text is empty and there is no last
        // character to cut.
        return text.Length > 0 ? text[..^1] : text;
    }

    protected override void OnEnable()
    {
        // New data objects drop what an earlier visit stored, and the boxes of part two are
        // cleared with them.
        isVR = false;
        (data, vRFeedbackData) = (new AppFeedbackData(), new VRFeedbackData());
        foreach (var toggle in Emojis.Concat(UXToggles).Concat(ContentToggles).Concat(PerformanceToggles))
            toggle.IsOn = false;
    }

    protected override void FixedUpdate()
    {
        // The buttons are checked on each fixed step, only for the part that is showing. Continue
        // needs a choice in all five groups, so four ratings are not enough; Send needs a tick in
        // each of the three questions.
        if (PartOne.ActiveSelf)
            ContinuePart2.Interactable = Groups.All(group => Chosen(group) is not null);
        if (PartTwo.ActiveSelf)
            SubmitButton.Interactable =
                anyFeedbackSelected(UXToggles)
                && anyFeedbackSelected(ContentToggles)
                && anyFeedbackSelected(PerformanceToggles);
    }

    private ToggleGroup[] Groups => [HouseTG, ShopTG, IdeaTG, InspireTG, ProsTG];

    /// <summary>
    /// Finds the first button that is on beneath the group's object, or null when none is.
    /// </summary>
    private static Toggle? Chosen(ToggleGroup group) =>
        group.SceneObject.GetAllInChildren<Toggle>().FirstOrDefault(toggle => toggle.IsOn);

    private static string? Rating(ToggleGroup group) =>
        Chosen(group)?.Get<ToggleChangeBackground>()?.carryIntValue.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Failed requests and refused replies both end here. The parts are left as they are, so the
    /// user's ticks remain for another try.
    /// </summary>
    private void Refused(string message)
    {
        LoadingUI.Instance.ToggleFastLoading(false, Requester);
        ToastCanvas.Error(message);
    }
}
