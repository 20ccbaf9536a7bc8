/*
 * Checks the traffic with the host app through FlutterMessenger: FromHost feeds in JSON as the
 * host would, and SentToHost lists what went out, in order. The bridge keeps open questions,
 * paddings and a pending checkout between messages, so the order of calls within a test matters.
 * The constructor starts the module before a test touches an Instance.
 */
namespace Halvora.Module.Tests.Core;

public sealed class HostBridgeTests : ModuleTest
{
    private const string Close = """{"message":"Close Vexo","type":"CLOSE_VEXO"}""";

    public HostBridgeTests() => StartModule();

    private static FlutterMessenger Bridge => FlutterMessenger.Instance;

    [Fact]
    public void Every_return_to_the_menu_hands_the_screen_back_and_keeps_the_managers()
    {
        // Taken before the scene loads and compared after them, so a manager rebuilt by a load
        // would show up as a different instance.
        var managers = Managers();
        (Bridge.isCheckOut, Bridge.backToMsg) = (true, "P_HOUSE");
        (CoordinateManager.Instance.variantID, CoordinateManager.Instance.roomId) = ("plan", "room");
        Assert.Empty(SentToHost);

        // The first return spends the pending checkout and reports it with its backTo; the second
        // finds none left and sends the plain close message.
        SceneManager.Load("Menu_Flutter");
        Pass(0.2f);
        SceneManager.Load("Menu_Flutter");
        Pass(0.2f);

        Assert.Equal(["""{"backTo":"P_HOUSE","type":"CHECKOUT"}""", Close], SentToHost);
        Assert.Equal(("", null), (CoordinateManager.Instance.variantID, CoordinateManager.Instance.roomId));
        Assert.Equal(managers, Managers());
        Assert.Single(SceneManager.FindComponents<LoadingUI>());
        Assert.Single(Server.Heard("/app/add_to_design"));
        Assert.Equal(30, Application.TargetFrameRate);

        static Component[] Managers() =>
            [Bridge, TokenManager.Instance, DataContainer.Instance, LoadingUI.Instance, ToastCanvas.instance];
    }

    [Fact]
    public void Only_the_newest_question_is_answered_and_only_once()
    {
        // The first round answers both open questions and uses them up, so "again" reaches nobody,
        // and the keyword asked afterwards takes "lamp". The date-like text must arrive letter for
        // letter, not parsed and rewritten as a date.
        var answers = new List<string>();
        Bridge.AskForTitle("Old", _ => Assert.Fail());
        Bridge.AskForTitle("", answers.Add);
        Bridge.AskForKeyword("sofa", answers.Add);
        foreach (var text in new[] { "2024-01-02T03:04:05Z", "again" })
        foreach (var type in new[] { "SAVE_TITLE", "SEARCH_KEYWORD" })
            FromHost(Json.Write(new { type, data = text }));
        Bridge.AskForKeyword(null, answers.Add);
        FromHost("""{"type":"SEARCH_KEYWORD","data":"lamp"}""");

        Assert.Equal(["2024-01-02T03:04:05Z", "2024-01-02T03:04:05Z", "lamp"], answers);
        // Index 0 is the replaced question "Old", which had already gone out. An empty title is
        // sent as null.
        Assert.Equal(["""{"data":null,"type":"SAVE"}""", """{"data":"sofa","type":"SEARCH"}"""], SentToHost[1..3]);
    }

    [Fact]
    public void Only_a_known_environment_is_taken_and_absent_paddings_are_zero()
    {
        FromHost("""{"httpEnvironment":"DEVELOPMENT","viewPaddingTop":12.5,"viewPaddingLeft":"3"}""");
        // An unknown environment name leaves DEV in place, and a message without paddings leaves
        // the earlier ones standing.
        FromHost("""{"httpEnvironment":"elsewhere"}""");

        Assert.Equal(enviromentType.DEV, URLManager.envType);
        Assert.Equal((12.5f, 0f, 3f), (Bridge.viewPaddingTop, Bridge.viewPaddingBottom, Bridge.viewPaddingLeft));

        // A padding deeper than any screen's, or below nothing, would push the controls off the screen.
        FromHost("""{"viewPaddingTop":2147483647,"viewPaddingBottom":-5,"viewPaddingRight":40}""");
        Assert.Equal(
            (FlutterMessenger.MostPadding, 0f, 40f),
            (Bridge.viewPaddingTop, Bridge.viewPaddingBottom, Bridge.viewPaddingRight)
        );
    }

    [Fact]
    public void Malformed_messages_do_no_harm()
    {
        // Leaves a question open, so that the SAVE_TITLE message below, which has no data, would
        // fail the test if it were taken as an answer.
        Bridge.AskForTitle(null, _ => Assert.Fail());
        // Covers broken JSON, JSON of the wrong shape, very deep nesting and numbers that are not
        // finite.
        string[] messages =
        [
            "",
            "null",
            "[1]",
            "\"text\"",
            "{} {}",
            new string('[', 100_000),
            """{"access_token":"leaked""",
            """{"type":{"a":1},"httpEnvironment":[],"viewPaddingTop":"NaN","viewPaddingBottom":1e999}""",
            """{"id":[],"expired_date":7,"access_token":{"a":"leaked"}}""",
            """{"id":"x","expired_date":"soon","access_token":"leaked","type":"SAVE_TITLE"}""",
            """{"type":"LOADDEMO"}""",
            """{"type":"SEARCH_KEYWORD","data":{}}""",
        ];
        foreach (var message in messages)
            FromHost(message);

        Assert.Equal("first-token", TokenManager.Instance.getUserToken());
        Assert.Equal((0f, 0f), (Bridge.viewPaddingTop, Bridge.viewPaddingBottom));
        Assert.DoesNotContain(LogLines, line => line.Contains("leaked"));
    }
}
