/*
 * Judges what is typed into a form: every check returns null for text that will do and otherwise
 * the message to show, the shape that MaterialField.Validator takes.
 */
using System.Text.RegularExpressions;

namespace Halvora.Module.Pages.Fields;

/// <summary>The checks of the account forms' fields, each giving its message or null.</summary>
public static partial class Validators
{
    public const int PasswordLength = 6;
    public const string InvalidEmail = "<b>ERROR</b> Invalid email address";
    public const string Different = "Passwords are different!";
    public const string Missing = "<b>ERROR</b> This field is required";

    public static string? Email(string text) => text.Length > 0 && EmailPattern().IsMatch(text) ? null : InvalidEmail;

    public static string? Password(string text) => text.Length >= PasswordLength ? null : TooShort(PasswordLength);

    /// <summary>
    /// The other field is read at each check, not when the check is made, so a later change there
    /// counts from the next check on; two empty fields match.
    /// </summary>
    public static Func<string, string?> SameAs(MaterialField other) =>
        text => string.Equals(text, other.Value, StringComparison.Ordinal) ? null : Different;

    public static string? NotEmpty(string text) => string.IsNullOrWhiteSpace(text) ? Missing : null;

    public static string TooShort(int least) => "<b>ERROR</b> Require at least " + least + " characters";

    [GeneratedRegex(
        @"^[\w!#$%&'*+\-/=?\^_`{|}~]+(\.[\w!#$%&'*+\-/=?\^_`{|}~]+)*@((([\-\w]+\.)+[a-zA-Z]{2,4})|(([0-9]{1,3}\.){3}[0-9]{1,3}))$"
    )]
    private static partial Regex EmailPattern();
}
