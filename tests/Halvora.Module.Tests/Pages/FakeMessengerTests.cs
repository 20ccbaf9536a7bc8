/*
 * Tests the dialog that receives the module's JSON messages and puts a question to the user where
 * the type calls for one. Open spawns the dialog and collects its two events in lists, one for
 * titles and one for search keywords. Each test then posts a message and looks at the dialog, its
 * buttons or the collected answers.
 */
namespace Halvora.Module.Tests.Pages;

public sealed class FakeMessengerTests : EngineTest
{
    private readonly List<string> titles = [];
    private readonly List<string> keywords = [];

    [Fact]
    public void A_save_request_without_data_asks_in_an_empty_field_and_a_confirm_answers_what_was_typed()
    {
        var dialog = Open();
        dialog.PostMessageToFlutter("""{"type":"SAVE","data":null}""");

        Assert.True(FakeFlutterMessenger.IsAsking);
        Assert.Equal(("", "confirm"), (dialog.dialogInputField.Value, dialog.confirmButton.Label!.Value));
        Step();
        // The counter is read only after a frame has passed, and it must count the empty field as
        // 0.
        Assert.Equal("0/200 characters", dialog.GetInChildren<RichText_InputField_TextCounter>()!.textCounter.Value);
        dialog.confirmButton.Click();
        Assert.Equal([""], titles);
        Assert.False(FakeFlutterMessenger.IsAsking);
    }

    [Theory]
    [InlineData("""{"type":"SAVE_AND_SEARCH","data":"Den"}""", "confirm", true)]
    [InlineData("""{"type":"SEARCH","data":"oak"}""", "search", false)]
    public void A_type_with_save_in_it_asks_for_a_title_before_anything_else(string json, string label, bool isTitle)
    {
        var dialog = Open();
        dialog.PostMessageToFlutter(json);
        Assert.Equal(label, dialog.confirmButton.Label!.Value);

        dialog.cancelButton.Click();
        // Cancelling still answers, with an empty string in place of the offered "Den" or "oak",
        // and only on the event that belongs to the question.
        Assert.Equal(isTitle ? ([""], []) : ([], [""]), (titles, keywords), new ListPairComparer());
    }

    [Theory]
    [InlineData("""{"type":"CHECKOUT","message":"Check Out"}""")]
    [InlineData("""{"type":"LOGIN"}""")]
    [InlineData("testMessage")]
    public void Only_the_three_questions_open_the_dialog(string json)
    {
        var dialog = Open();
        dialog.PostMessageToFlutter(json);
        Assert.False(FakeFlutterMessenger.IsAsking);
    }

    private FakeFlutterMessenger Open()
    {
        var dialog = FakeFlutterLayout.Build().Spawn().Require<FakeFlutterMessenger>();
        Step();
        dialog.receivedProjectName += titles.Add;
        dialog.receivedSearchKeyword += keywords.Add;
        return dialog;
    }

    /// <summary>
    /// Default equality of tuples would compare the lists by reference, so this comparer goes
    /// through their contents in order.
    /// </summary>
    private sealed class ListPairComparer : IEqualityComparer<(List<string>, List<string>)>
    {
        public bool Equals((List<string>, List<string>) x, (List<string>, List<string>) y) =>
            x.Item1.SequenceEqual(y.Item1) && x.Item2.SequenceEqual(y.Item2);

        /// <summary>
        /// Equal pairs must have equal hash codes, and a constant keeps that rule for lists whose
        /// contents can change.
        /// </summary>
        public int GetHashCode((List<string>, List<string>) obj) => 0;
    }
}
