/*
 * Shows at most one of two parts, the progress or the failure: each public method picks its part
 * through ShowOnly and then fills it. StartPageLayout has to assign the fields first.
 */
namespace Halvora.Desktop.Host.Screens;

/// <summary>What shows before the cards: the first run's progress, or why the app cannot go on.</summary>
internal sealed class StartPage : Component
{
    public SceneObject Progress = null!;
    public Image Bar = null!;
    public Text Step = null!;
    public SceneObject Failure = null!;
    public Text Reason = null!;
    public SceneObject Retry = null!;

    public void ShowWaiting() => ShowOnly(null);

    public void ShowProgress(float fraction, string step)
    {
        ShowOnly(Progress);
        Bar.FillAmount = fraction;
        Step.Value = $"{step}…";
    }

    public void ShowFailure(string reason, bool canRetry)
    {
        ShowOnly(Failure);
        Reason.Value = reason;
        Retry.SetActive(canRetry);
    }

    /// <summary>
    /// Null matches neither part, so ShowWaiting hides both.
    /// </summary>
    private void ShowOnly(SceneObject? part)
    {
        Progress.SetActive(part == Progress);
        Failure.SetActive(part == Failure);
    }
}
