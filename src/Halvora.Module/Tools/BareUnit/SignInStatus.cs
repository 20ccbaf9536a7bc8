/*
 * Polls the stored preferences in Update and shows the outcome as words and a coloured dot, both
 * handed over by BareUnitLayout.
 */
namespace Halvora.Module.Tools.BareUnit;

/// <summary>Says who the stored sign-in belongs to, as it changes.</summary>
public sealed class SignInStatus : Component
{
    public Text Words = null!;
    public Image Dot = null!;

    protected override void Update()
    {
        var (text, colour) =
            !Preferences.HasKey(StoredSignIn.AccessToken) ? ("Not signed in", Theme.Faint)
            : StoredSignIn.IsGuest ? ("Signed in as a guest", Theme.Accent)
            : Preferences.GetString("user_permission") == "staff" ? ("Signed in as staff", Theme.Success)
            : ("Signed in", Theme.Success);
        // Comparing the words alone is enough, because each text comes with one fixed colour.
        if (Words.Value == text)
            return;
        Words.Value = text;
        Dot.Color = colour;
    }
}
