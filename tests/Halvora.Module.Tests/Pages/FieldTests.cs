/*
 * Tests the checks behind text fields: the mail address rule, the least length, the match with a
 * second field, and the character counter. The validators of the length and match tests come from
 * Checked, which puts two fields on a canvas and runs a frame. From then on a change of either
 * field sets off the check when they are matched, and the tests read isValid and the message.
 */
namespace Halvora.Module.Tests.Pages;

public sealed class FieldTests : EngineTest
{
    /// <summary>
    /// A valid address yields null, not an empty message. The rows that fail break one rule each:
    /// no text, two at signs, a dot right before the at sign, and a seven-letter ending.
    /// </summary>
    [Theory]
    [InlineData("a.b`{x}|~@shop.example.com", true)]
    [InlineData("user@10.0.0.1", true)]
    [InlineData("", false)]
    [InlineData("two@@example.com", false)]
    [InlineData("dot.@example.com", false)]
    [InlineData("name@example.toolong", false)]
    public void The_address_check_allows_the_symbols_that_mail_allows(string text, bool isValid) =>
        Assert.Equal(isValid ? null : Validators.InvalidEmail, Validators.Email(text));

    /// <summary>
    /// A null in the second place means that there is no field to match, and then the length of 8
    /// decides. With a field to match only the comparison counts: "abc" against "abc" passes
    /// although it is too short, and "abc" against "abcX" reports the mismatch, not the length.
    /// </summary>
    [Theory]
    [InlineData("abc", null, "<b>ERROR</b> Require at least 8 characters")]
    [InlineData("abcdefgh", null, null)]
    [InlineData("abc", "abc", null)]
    [InlineData("abcdefgh", "abcdefgX", RichText_ValidateInputField.Mismatch)]
    [InlineData("abc", "abcX", RichText_ValidateInputField.Mismatch)]
    [InlineData("abcdefgh", "abcdefgh", null)]
    public void The_length_is_checked_and_with_a_field_to_match_the_comparison_decides(
        string text,
        string? other,
        string? message
    )
    {
        var (check, field, otherField) = Checked(least: 8, matched: other is not null);
        // Filled first, so that the check set off by the next line already sees the final text to
        // compare with.
        otherField.Value = other ?? "";
        field.Value = text;

        Assert.Equal(message is null, check.isValid);
        Assert.Equal(message ?? "", check.ValidationText.Value);
        Assert.Equal(message is not null, check.ValidationText.SceneObject.ActiveSelf);

        // After a reset the field counts as not valid, even in the rows that had just passed, and
        // no message shows.
        check.Reset();
        Assert.False(check.isValid);
        Assert.False(check.ValidationText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_counter_counts_and_leaves_the_fields_other_listeners_in_place()
    {
        var heard = new List<string>();
        var field = Ui.Field("Remark");
        field.CharacterLimit = 200;
        field.Value = "abc";
        // Added after "abc" was set and before the counter starts, so it should hear "abcd" alone.
        // A counter that replaced the listeners would leave this list empty.
        field.Changed.Add(heard.Add);
        var counter = new RichText_InputField_TextCounter { thisInputField = field, textCounter = Ui.Label() };
        Ui.Canvas("Canvas", 0, Ui.Column(field, counter.textCounter).With(counter)).Spawn();
        Step();
        Assert.Equal("3/200 characters", counter.textCounter.Value);

        field.Value = "abcd";
        Assert.Equal("4/200 characters", counter.textCounter.Value);
        Assert.Equal(["abcd"], heard);
    }

    [Fact]
    public void A_typed_confirmation_is_checked_again_as_the_password_changes()
    {
        var (check, field, password) = Checked(least: 6);
        // While the confirmation is still empty, typing the password must not bring up a message.
        password.Value = "secret1";
        Assert.False(check.ValidationText.SceneObject.ActiveSelf);

        field.Value = "secret1";
        Assert.True(check.isValid);
        // Only the password changes here, so the check must listen to both fields.
        password.Value = "secret12";
        Assert.False(check.isValid);
        Assert.Equal(RichText_ValidateInputField.Mismatch, check.ValidationText.Value);
        password.Value = "secret1";
        Assert.True(check.isValid);
        Assert.False(check.ValidationText.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Returns the validator, its own field and the other field, in that order. The other field is
    /// on the canvas even when it is not matched, so a test can fill it in either case.
    /// </summary>
    private (RichText_ValidateInputField, InputField, InputField) Checked(int least, bool matched = true)
    {
        var other = Ui.Field("Password");
        var box = FieldLayout.Checked("Confirm", "Again", out var field, least, sameAs: matched ? other : null);
        Ui.Canvas("Canvas", 0, Ui.Column(other, box)).Spawn();
        Step();
        return (box.Require<RichText_ValidateInputField>(), field, other);
    }
}
