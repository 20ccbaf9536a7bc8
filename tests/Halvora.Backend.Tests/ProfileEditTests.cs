/*
 * Changes a member's name and phone through PUT /app/profile and checks the effect with a fresh
 * sign-in, so a value counts as changed only when it was stored, not merely echoed. Details builds
 * the body with valid defaults, so a test states just the field it is about, and Read picks the
 * three fields out of an answer for comparison.
 */
using static System.Net.HttpStatusCode;

namespace Halvora.Backend.Tests;

public sealed class ProfileEditTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    private static object Details(string first = "Ann", string last = "Tan", string phone = "60123456789") =>
        new
        {
            first_name = first,
            last_name = last,
            phone,
        };

    [Fact]
    public void A_member_changes_their_name_and_phone_and_the_next_sign_in_brings_them()
    {
        var token = backend.TokenOf("ann");
        // The spaces around the first name are trimmed, but those inside the phone number stay.
        // The last name is the default from Details.
        var saved = backend.Put("/app/profile", token, Details(first: "  Annabel ", phone: "+60 11 222 3333")).Data;
        Assert.Equal(("Annabel", "Tan", "+60 11 222 3333"), Read(saved));

        var session = backend.SignIn("ann").Json;
        Assert.Equal(("Annabel", "Tan", "+60 11 222 3333"), Read(session));
        // The username is put together from the new first and last names, while the email is left
        // as it was.
        Assert.Equal(("Annabel Tan", "ann@example.com"), ((string)session["username"]!, (string)session["email"]!));
    }

    /// <summary>
    /// A value of spaces alone counts as missing. The long phone has 33 characters, one over the
    /// limit of 32.
    /// </summary>
    [Theory]
    [InlineData("", "Tan", "601", "'first_name' is missing.")]
    [InlineData("Ann", "   ", "601", "'last_name' is missing.")]
    [InlineData("Ann", "Tan", "", "'phone' is missing.")]
    [InlineData("Ann", "Tan", "012345678901234567890123456789012", "'phone' is too long: at most 32 characters.")]
    public void A_missing_or_overlong_field_is_refused_by_its_name_and_nothing_changes(
        string first,
        string last,
        string phone,
        string message
    )
    {
        var token = backend.TokenOf("ann");
        var refused = backend.Put("/app/profile", token, Details(first, last, phone));
        refused.AssertRefused(BadRequest);
        Assert.Equal(message, (string)refused.Json["message"]!);
        // "ann" is the first name the account starts with, so finding it again shows that no part
        // of the refused body was stored.
        Assert.Equal("ann", (string)backend.SignIn("ann").Json["first_name"]!);
    }

    [Fact]
    public void A_long_name_is_refused_and_a_guest_or_a_stranger_changes_nothing()
    {
        var token = backend.TokenOf("ann");
        // 101 characters is too long for a first name.
        backend.Put("/app/profile", token, Details(first: new string('a', 101))).AssertRefused(BadRequest);
        backend.Put("/app/profile", null, Details(first: "Nobody")).AssertRefused(Unauthorized);
        // A guest holds a token, so the answer is read for a false status, where the request
        // without a token gets Unauthorized.
        var guest = backend.Put("/app/profile", backend.GuestToken(), Details(first: "Guest"));
        Assert.False((bool)guest.Json["status"]!);
        Assert.Equal("ann", (string)backend.SignIn("ann").Json["first_name"]!);
    }

    private static (string, string, string) Read(System.Text.Json.Nodes.JsonNode node) =>
        ((string)node["first_name"]!, (string)node["last_name"]!, (string)node["phone"]!);
}
