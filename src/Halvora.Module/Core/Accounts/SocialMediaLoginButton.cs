namespace Halvora.Module.Core.Accounts;

/// <summary>Shows the social sign-in buttons that the backend's version check has allowed.</summary>
public sealed class SocialMediaLoginButton : Component
{
    public SceneObject FBButton = null!;
    public SceneObject GoogleButton = null!;

    protected override void OnEnable()
    {
        var allowed = Preferences.GetString("loginMethod");
        FBButton.SetActive(allowed.Contains("FACEBOOK"));
        GoogleButton.SetActive(allowed.Contains("GOOGLE"));
    }
}
