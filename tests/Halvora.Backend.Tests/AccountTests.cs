/*
 * Runs the account routes of a test backend from end to end: signing up and in, refreshing tokens,
 * activating by mail, and changing or resetting passwords. Tests call the backend as a client
 * would and check the answer's code and JSON. Where an answer can't show enough, they look behind
 * it: at the stored files and log lines, at the database, or at the mail folder, from which Mails
 * and LinkToken fetch the one-time tokens. Time passes only by setting the backend's clock.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using static System.Net.HttpStatusCode;

namespace Halvora.Backend.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Stands for the routes that need a signed-in user; what it answers shows whether a token is
    /// accepted.
    /// </summary>
    private const string Guarded = "/app/addlist/favourite";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so accounts, mails and clock
    /// changes don't leak from one to the next.
    /// </summary>
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_token_opens_routes_until_it_expires_and_is_then_refreshed()
    {
        var session = backend.SignIn("ann").Json;
        var (token, refreshToken) = ((string)session["access_token"]!, (string)session["refresh_token"]!);
        Assert.Equal(OK, backend.Get(Guarded, token).Code);
        // The token is sent bare, so one with "Bearer " before it is refused like nonsense, and a
        // refresh token doesn't open a route in place of an access token.
        foreach (var wrong in (string?[])[null, "nonsense", $"Bearer {token}", refreshToken, TestBackend.Secret])
            backend.Get(Guarded, wrong).AssertRefused(Unauthorized);

        // One second past the expiry that the session itself gave, so the test holds whatever the
        // lifetime is.
        backend.Now = DateTimeOffset.Parse((string)session["expired_date"]!).AddSeconds(1);
        backend.Get(Guarded, token).AssertRefused(Unauthorized);
        // The two tokens don't stand in for each other in this direction either: an access token
        // renews nothing.
        backend.Post($"/app/auth/login/refresh?refresh_token={token}", null).AssertRefused(Unauthorized);
        var renewed = backend.Post($"/app/auth/login/refresh?refresh_token={refreshToken}", null).Json;
        Assert.Equal(OK, backend.Get(Guarded, (string)renewed["token"]!).Code);

        // Renewal has an end as well: 31 days later the refresh token that worked above is
        // refused.
        backend.Now += TimeSpan.FromDays(31);
        backend.Post($"/app/auth/login/refresh?refresh_token={refreshToken}", null).AssertRefused(Unauthorized);
    }

    [Fact]
    public void No_password_or_token_is_stored_or_logged()
    {
        var session = backend.SignIn("ann").Json;
        backend.Post($"/app/auth/login/refresh?refresh_token={session["refresh_token"]}", null);
        backend.Restart();

        // Latin-1 turns each byte into one character, so even a binary database file can be
        // searched for plain text without a decoding error.
        var stored = Directory
            .GetFiles(Path.Combine(backend.Folder, "backend"))
            .Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file)));
        var everything = string.Concat(stored.Concat(backend.LogLines));
        // These two must be found first: if nothing had been gathered, the checks for absent
        // secrets below would pass without proving anything.
        Assert.Contains("POST /app/auth/signin 200", everything);
        Assert.Contains("ann@example.com", everything);
        foreach (
            var secret in (string[])[TestBackend.Password, $"{session["access_token"]}", $"{session["refresh_token"]}"]
        )
            Assert.DoesNotContain(secret, everything);
    }

    [Fact]
    public void A_new_member_signs_up_once_and_sees_only_their_own_status()
    {
        var form = new
        {
            email_ = "cy@example.com",
            password_ = "secret1",
            fir_name = "Cy",
            sec_name = "Lim",
            gender_ = 1,
        };
        var session = backend.Post("/app/auth/signup", null, form).Json;

        // Differs from the first form in the case of the address alone, so it counts as the same
        // account.
        backend.Post("/app/auth/signup", null, form with { email_ = "CY@example.com" }).AssertRefused(BadRequest);
        // The address is new here, which leaves the five-letter password as the reason for
        // refusal.
        backend
            .Post("/app/auth/signup", null, form with { email_ = "di@example.com", password_ = "short" })
            .AssertRefused(BadRequest);
        backend.SignIn("cy", "wrong").AssertRefused(Unauthorized);
        Assert.Equal("Cy Lim", (string?)backend.SignIn("cy", "secret1").Json["username"]);
        Assert.Equal(
            "inactive",
            (string?)backend.Get($"/app/auth/check/{session["id"]}", (string?)session["access_token"]).Data
        );
        // Forbidden and not Unauthorized: the token is good, but it belongs to someone other than
        // the account asked about.
        backend.Get($"/app/auth/check/{session["id"]}", backend.TokenOf("ann")).AssertRefused(Forbidden);
    }

    /// <summary>
    /// The rows go by kind. A change of case, a full-width letter and a joined "ff" become the
    /// taken address once normalised; a zero-width space and a soft hyphen can't be seen; a
    /// Cyrillic letter among Latin ones looks the same but is another character.
    /// </summary>
    [Theory]
    [InlineData("ann@example.com", "ANN@EXAMPLE.COM", "already an account")]
    [InlineData("ann@example.com", "\uFF41nn@example.com", "already an account")]
    [InlineData("jeff@example.com", "je\uFB00@example.com", "already an account")]
    [InlineData("ann@example.com", "ann\u200B@example.com", "invisible")]
    [InlineData("ann@example.com", "ann@exa\u00ADmple.com", "invisible")]
    [InlineData("ann@example.com", "\u0430nn@example.com", "alphabets")]
    [InlineData("ann@example.com", "ann@ex\u0430mple.com", "alphabets")]
    public void An_address_that_passes_for_another_makes_no_new_account(string taken, string lookAlike, string why)
    {
        // The backend starts with an account for ann, so only another taken address has to be
        // signed up first.
        if (taken != "ann@example.com")
            Assert.Equal(OK, backend.SignUp(taken).Code);

        var refused = backend.SignUp(lookAlike);

        refused.AssertRefused(BadRequest);
        // The code is the same for each kind of refusal, so the message has to show that the
        // address failed for the expected reason.
        Assert.Contains(why, (string)refused.Json["message"]!);
    }

    /// <summary>
    /// Guards the rule on mixed alphabets from going too far: the name may be in another alphabet
    /// than the domain, and the last row has two Japanese scripts within one name.
    /// </summary>
    [Theory]
    [InlineData("\u0418\u0432\u0430\u043D@example.com")]
    [InlineData("\u5F20\u4F1F@example.com")]
    [InlineData("\u7530\u4E2D\u3055\u3093@example.jp")]
    public void An_address_in_another_alphabet_makes_an_account(string address) =>
        Assert.Equal(OK, backend.SignUp(address).Code);

    [Fact]
    public void Accounts_stored_with_addresses_that_are_one_once_normalised_each_sign_in_as_before()
    {
        var ann = (string)backend.SignIn("ann").Json["id"]!;
        backend.Restart();
        // The second account is written straight into the database, since signing up with such an
        // address is refused. Without pooling, the connection lets go of the file when it is
        // disposed.
        using (
            var database = new SqliteConnection(
                $"Data Source={Path.Combine(backend.Folder, "backend", "backend.db")};Pooling=false"
            )
        )
        {
            database.Open();
            using var copy = database.CreateCommand();
            // Copies ann's row with its stored password, so one password fits both accounts and
            // only the address can decide which of them signs in.
            copy.CommandText = """
                INSERT INTO users (id, email, first_name, last_name, phone, gender, permission, password)
                SELECT 'older', $older, 'Older', 'Ann', phone, gender, permission, password FROM users
                WHERE id = $ann
                """;
            copy.Parameters.AddWithValue("$ann", ann);
            copy.Parameters.AddWithValue("$older", "\uFF41nn@example.com");
            copy.ExecuteNonQuery();
        }

        // An address that matches a stored one exactly gets that account. "ANN" matches neither as
        // written, and must still lead to ann and not to the older account.
        Assert.Equal("older", (string?)backend.SignIn("\uFF41nn").Json["id"]);
        Assert.Equal(ann, (string?)backend.SignIn("ann").Json["id"]);
        Assert.Equal(ann, (string?)backend.SignIn("ANN").Json["id"]);
    }

    [Fact]
    public void A_new_account_is_active_once_the_link_of_its_mail_is_opened_and_each_link_works_once()
    {
        var session = backend.SignUp("cy@example.com").Json;
        var token = (string)session["access_token"]!;
        Assert.Equal("inactive", (string?)session["flag"]);
        var first = LinkToken(Assert.Single(Mails()), "verify");

        // Asking for another mail ends the first link, though it was never opened; the second then
        // works once.
        Assert.Equal(OK, backend.Post("/app/auth/activate/resend", token).Code);
        var second = LinkToken(Mails()[^1], "verify");
        backend.Get($"/app/auth/activate?token={Uri.EscapeDataString(first)}", null).AssertRefused(BadRequest);
        Assert.Equal(OK, backend.Get($"/app/auth/activate?token={Uri.EscapeDataString(second)}", null).Code);
        backend.Get($"/app/auth/activate?token={Uri.EscapeDataString(second)}", null).AssertRefused(BadRequest);

        // The access token given before activation still serves, and shows the new state without
        // another sign-in.
        Assert.Equal("active", (string?)backend.Get($"/app/auth/check/{session["id"]}", token).Data);
        Assert.Equal("active", (string?)backend.SignIn("cy", "secret1").Json["flag"]);
        // The token travelled in the address of a request, and requests are logged, so it has to
        // be left out there.
        Assert.DoesNotContain(second, string.Concat(backend.LogLines));
        // The mails hold working links, so only the file's owner may read or write them. Windows
        // has no such file modes, and asking for them there throws.
        if (!OperatingSystem.IsWindows())
            Assert.All(
                Directory.GetFiles(MailFolder),
                file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file))
            );
    }

    [Fact]
    public void A_password_is_changed_with_the_current_one_and_reset_with_the_link_of_a_mail()
    {
        var token = backend.TokenOf("ann");
        // Each of these two requests has one fault, first the current password and then the length
        // of the new one, so neither refusal can hide the other.
        backend
            .Put("/app/auth/changepassword", token, new { password_ = "brand-new", current_password = "wrong" })
            .AssertRefused(BadRequest);
        backend
            .Put(
                "/app/auth/changepassword",
                token,
                new { password_ = "short", current_password = TestBackend.Password }
            )
            .AssertRefused(BadRequest);
        var changed = backend.Put(
            "/app/auth/changepassword",
            token,
            new { password_ = "brand-new", current_password = TestBackend.Password }
        );
        Assert.Equal(OK, changed.Code);
        Assert.Equal(OK, backend.SignIn("ann", "brand-new").Code);

        // The same answer for an address without an account, which gets no mail.
        var known = backend.Put("/app/auth/forgotpassword?email=ann%40example.com", null).Json["message"];
        var unknown = backend.Put("/app/auth/forgotpassword?email=nobody%40example.com", null).Json["message"];
        Assert.Equal(known!.ToString(), unknown!.ToString());
        var reset = LinkToken(Assert.Single(Mails()), "reset");

        backend
            .Put("/app/auth/change_bind_password", "not-the-token", new { password_ = "reset-one" })
            .AssertRefused(Unauthorized);
        // The token from the mail goes where an access token otherwise would. It is spent by this
        // call, so the next one with it is refused.
        Assert.Equal(OK, backend.Put("/app/auth/change_bind_password", reset, new { password_ = "reset-one" }).Code);
        backend
            .Put("/app/auth/change_bind_password", reset, new { password_ = "reset-two" })
            .AssertRefused(Unauthorized);
        backend.SignIn("ann", "brand-new").AssertRefused(Unauthorized);
        Assert.Equal(OK, backend.SignIn("ann", "reset-one").Code);
    }

    [Fact]
    public void A_new_password_ends_the_links_mailed_to_set_one()
    {
        var token = backend.TokenOf("ann");
        backend.Put("/app/auth/forgotpassword?email=ann%40example.com", null);
        var reset = LinkToken(Assert.Single(Mails()), "reset");

        // The link is mailed before this change and not used, so the change alone must be what
        // ends it.
        var body = new { password_ = "brand-new", current_password = TestBackend.Password };
        Assert.Equal(OK, backend.Put("/app/auth/changepassword", token, body).Code);

        backend
            .Put("/app/auth/change_bind_password", reset, new { password_ = "reset-one" })
            .AssertRefused(Unauthorized);
        // Signing in both ways shows that the refused request really left the password alone.
        backend.SignIn("ann", "reset-one").AssertRefused(Unauthorized);
        Assert.Equal(OK, backend.SignIn("ann", "brand-new").Code);
    }

    [Fact]
    public void A_link_used_many_times_at_once_sets_one_password()
    {
        backend.Put("/app/auth/forgotpassword?email=ann%40example.com", null);
        var reset = LinkToken(Assert.Single(Mails()), "reset");
        // Holds the threads until all 40 have arrived, so that the requests start together and
        // compete for the one link.
        using var start = new Barrier(40);

        var uses = Enumerable
            .Range(0, 40)
            .Select(i =>
                Task.Factory.StartNew(
                    () =>
                    {
                        start.SignalAndWait();
                        return backend.Put("/app/auth/change_bind_password", reset, new { password_ = $"reset-{i}" });
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToList();

        var answers = uses.Select(use => use.Result.Code).ToList();
        // Tasks stay in the order they were made, not the order they finish, so the index of the
        // single OK is also the number in its password: if answer 17 is OK, "reset-17" must sign
        // in.
        var set = Assert.Single(answers.Index(), answer => answer.Item == OK).Index;
        Assert.All(answers.Where(code => code != OK), code => Assert.Equal(Unauthorized, code));
        Assert.Equal(OK, backend.SignIn("ann", $"reset-{set}").Code);
    }

    private string MailFolder => Path.Combine(backend.Folder, "backend", "mail");

    /// <summary>
    /// Sorted by file name; taking the last as the newest relies on names that sort in the order of
    /// writing. Before the first mail there may be no folder, which counts as no mails.
    /// </summary>
    private List<string> Mails() =>
        Directory.Exists(MailFolder) ? [.. Directory.GetFiles(MailFolder).Order().Select(File.ReadAllText)] : [];

    /// <summary>
    /// Takes what follows "token=" up to the next white space and undoes its URL escaping, so
    /// callers must escape it again for a query. If the mail has no such link the result is empty,
    /// not an error.
    /// </summary>
    private static string LinkToken(string mail, string action) =>
        Uri.UnescapeDataString(
            System.Text.RegularExpressions.Regex.Match(mail, $@"halvora://{action}\?token=(\S+)").Groups[1].Value
        );

    /// <summary>
    /// Covers an empty body, broken JSON, JSON that is not an object, values of the wrong type and
    /// a repeated key. Each must end in a refusal and not in a server error.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"email": {"a": 1}, "password": [], "device_id": null}""")]
    [InlineData("""{"email": "a", "email": "b"}""")]
    public void Malformed_bodies_are_refused_with_a_message(string body)
    {
        foreach (var route in (string[])["signin", "signup", "guest"])
            backend.Post($"/app/auth/{route}", null, body).AssertRefused(BadRequest);
    }
}
