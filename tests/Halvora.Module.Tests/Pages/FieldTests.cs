namespace Halvora.Module.Tests.Pages;

public sealed class FieldTests : EngineTest
{
    [Theory]
    [InlineData("a.b`{x}|~@shop.example.com", true)]
    [InlineData("user@10.0.0.1", true)]
    [InlineData("", false)]
    [InlineData("two@@example.com", false)]
    [InlineData("dot.@example.com", false)]
    [InlineData("name@example.toolong", false)]
    public void The_address_check_allows_the_symbols_that_mail_allows(string text, bool isValid) =>
        Assert.Equal(isValid ? null : Validators.InvalidEmail, Validators.Email(text));

    [Theory]
    [InlineData("abc", "abc", "<b>ERROR</b> Require at least 8 characters")]
    [InlineData("abcdefgh", "abcdefgX", RichText_ValidateInputField.Mismatch)]
    [InlineData("abcdefgh", "abcdefgh", null)]
    public void With_both_checks_on_a_text_must_be_long_enough_and_match(string text, string other, string? message)
    {
        var (check, field, otherField) = Checked(least: 8);
        otherField.Value = other;
        field.Value = text;

        Assert.Equal(message is null, check.isValid);
        Assert.Equal(message ?? "", check.ValidationText.Value);
        Assert.Equal(message is not null, check.ValidationText.SceneObject.ActiveSelf);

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
        field.Changed.Add(heard.Add);
        var counter = new RichText_InputField_TextCounter { thisInputField = field, textCounter = Ui.Label() };
        Ui.Canvas("Canvas", 0, Ui.Column(field, counter.textCounter).With(counter)).Spawn();
        Step();
        Assert.Equal("3/200 characters", counter.textCounter.Value);

        field.Value = "abcd";
        Assert.Equal("4/200 characters", counter.textCounter.Value);
        Assert.Equal(["abcd"], heard);
    }

    private (RichText_ValidateInputField, InputField, InputField) Checked(int least)
    {
        var other = Ui.Field("Password");
        var box = FieldLayout.Checked("Confirm", "Again", out var field, least, sameAs: other);
        Ui.Canvas("Canvas", 0, Ui.Column(other, box)).Spawn();
        Step();
        return (box.Require<RichText_ValidateInputField>(), field, other);
    }
}
