/*
 * Fills read-only fields from the preferences, without asking the backend. It does so whenever the
 * page is enabled, and EditProfilePage calls it again after a save because this page stays open
 * underneath.
 */
namespace Halvora.Module.Pages.Account;

/// <summary>Shows the signed-in user's details as they were stored at the sign-in.</summary>
public sealed class ProfilePage : Component
{
    public InputField Email = null!;
    public InputField MobileNumber = null!;
    public InputField FirstName = null!;
    public InputField LastName = null!;
    public Toggle MaleToggle = null!;
    public Toggle FemaleToggle = null!;
    public Button? SaveProfileBtn;
    public Text? PageTitle;

    public void InitializeUserProfile()
    {
        Email.Value = Preferences.GetString("email");
        MobileNumber.Value = Preferences.GetString("phone");
        FirstName.Value = Style.UppercaseWords(Preferences.GetString("first_name"));
        LastName.Value = Style.UppercaseWords(Preferences.GetString("last_name"));
        // Lowercased so that "Male" and "male" both match; an empty or other value leaves both
        // radios off.
        var gender = Preferences.GetString("gender").ToLowerInvariant();
        MaleToggle.SetSilently(gender == "male");
        FemaleToggle.SetSilently(gender == "female");
    }

    public void EditProfile() => PageManager.instance?.Push(MenuState.EditProfilePage);

    protected override void OnEnable() => InitializeUserProfile();
}
