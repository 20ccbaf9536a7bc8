namespace Halvora.Module.Core.Overlays;

/// <summary>The full-screen loading overlay.</summary>
public sealed class LoadingUI : Singleton<LoadingUI>
{
    public const string SomethingWentWrong =
        "Oops, something went wrong. \nPlease check your internet connection and try again.";
    public const string ConnectionLost = "It seems like you have lost internet connection. Try again.";

    public SceneObject FocusLoading = new("Loading");
    public SceneObject InputBlocker = new("InputBlocker");
    public SceneObject RetryBox = new("RetryBox");
    public Texture defaultLoading = new(1, 1);
    public Texture defaultLoadingTex = new(1, 1);

    public bool IsBlocking => isLoading() || InputBlocker.ActiveInHierarchy;

    public void Toggle(bool OnOff, string scriptName) => FocusLoading.SetActive(OnOff);

    public void ToggleFastLoading(bool OnOff, string scriptName) => Toggle(OnOff, scriptName);

    public bool isLoading() => FocusLoading.ActiveInHierarchy;

    public void progressBarUpdate(float inputValue, string loadingText) { }

    public void progressBarUpdate(float inputValue) { }

    public void Loading(Operation operation, float percent, string LoadFinish) { }

    public void InputBlock(bool open) => InputBlocker.SetActive(open);

    public void SetUpRetry(
        string Failed,
        Action? Retry,
        Action? CancelRetry,
        bool BackToFlutter,
        bool Chance,
        bool Error403
    ) { }

    public void CloseRetryBox() { }
}
