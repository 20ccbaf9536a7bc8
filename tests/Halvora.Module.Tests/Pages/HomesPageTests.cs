/*
 * Tests two small static helpers: the reading of the stored flag for a finished walkthrough, and
 * the joining of ticked feedback answers into one text.
 */
using Halvora.Module.Pages.Feedback;
using Halvora.Module.Pages.Tutorials;

namespace Halvora.Module.Tests.Pages;

public sealed class HomesPageTests : EngineTest
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("true", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("yes", false)]
    [InlineData("1", false)]
    public void The_walkthrough_counts_as_done_only_for_a_true_boolean_text(string? stored, bool done)
    {
        // A null leaves the key unset, which tests a first run and not a stored empty text.
        if (stored is not null)
            Preferences.SetString(TutorialManager.DoneKey, stored);

        Assert.Equal(done, TutorialManager.ReadDone());
    }

    [Fact]
    public void Ticked_answers_come_last_ticked_first_with_commas_between()
    {
        Toggle[] toggles = [Ui.Checkbox("Easy"), Ui.Checkbox("Slow"), Ui.Checkbox("Hard")];
        Assert.Equal("", AppFeedbackPage.Answers(toggles));

        (toggles[0].IsOn, toggles[2].IsOn) = (true, true);

        // Easy stands before Hard and is ticked before it, yet the answer names Hard first.
        Assert.Equal("Hard,Easy", AppFeedbackPage.Answers(toggles));
        Assert.True(AppFeedbackPage.anyFeedbackSelected(toggles));
    }
}
