namespace Halvora.Module.Core.Accounts;

/// <summary>Keeps an image showing the user's avatar, or the default one.</summary>
public sealed class ProfilePicture : Component
{
    public RawImage? ProfileIcon;

    protected override void FixedUpdate()
    {
        if (ProfileIcon != null && AccountManager.instance is { } account)
            ProfileIcon.Texture = account.ProfilePicture ?? account.DefaultProfilePicture;
    }
}
