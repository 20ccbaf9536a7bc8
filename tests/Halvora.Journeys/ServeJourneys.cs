/*
 * Runs the desktop program with --serve as a separate process and talks to it over real HTTP and
 * TCP. ServedBackend starts and stops the process, while the helpers here sign in, fetch a guest
 * token or keep requests coming. One journey signals the server under load, one checks which
 * address it listens at, and two check that it serves other machines only once the sample secrets
 * are replaced.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Halvora.Desktop;

namespace Halvora.Journeys;

/// <summary>The real program's <c>--serve</c>, started and stopped as a person starts and stops a server.</summary>
public sealed class ServeJourneys
{
    /// <summary>
    /// Limits two waits: how long the process may take to exit after a signal, and how long a
    /// single request may go without an answer or a refusal.
    /// </summary>
    private static readonly TimeSpan Promptly = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Eight visitors keep asking for products while the signal arrives, so the stop is tested with
    /// requests in progress and not on an idle server.
    /// </summary>
    [Journey]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void Started_in_a_session_of_its_own_it_stops_promptly_and_answers_or_refuses_what_is_under_way(
        string signal
    )
    {
        using var served = new ServedBackend(inItsOwnSession: true);
        if (!served.Serving)
            Assert.Fail(served.Errors);
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var token = Guest(http, served.Address);
        using var stop = new CancellationTokenSource();
        var visits = Enumerable
            .Range(0, 8)
            .Select(_ => Task.Run(() => Visit(http, served.Address, token, stop.Token)))
            .ToList();
        // Gives the visitors time to be under way before the signal, and to collect the OK answers
        // that are looked for below.
        Thread.Sleep(TimeSpan.FromSeconds(1));

        Assert.True(served.StopsOn(signal, Promptly), $"--serve was still running {Promptly} after SIG{signal}.");
        Assert.Equal(0, served.ExitCode);
        // Cancelled only after the exit, so the visitors also meet the closing and the closed
        // server. Reading Result then waits for each loop to end and rethrows an assertion that
        // failed inside Visit.
        stop.Cancel();
        var outcomes = visits.SelectMany(visit => visit.Result).ToList();
        Assert.Contains(HttpStatusCode.OK, outcomes);
        // 503 is let through because Visit records it for a connection that failed. Another server
        // error, such as 500, means a request was broken off badly.
        Assert.DoesNotContain(outcomes, status => (int)status >= 500 && status != HttpStatusCode.ServiceUnavailable);
    }

    [Journey]
    public void At_a_loopback_address_it_serves_with_the_samples_and_listens_at_that_address_alone()
    {
        using var served = ServedBackend.Serve();
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        Assert.Equal(
            "staff",
            $"{SignIn(http, served.Address, "staff@example.com", "sample-staff")?["user_permission"]}"
        );

        using var elsewhere = new TcpClient();
        var port = new Uri(served.Address).Port;
        Assert.ThrowsAny<SocketException>(() => elsewhere.Connect(IPAddress.Parse("127.0.0.2"), port));
    }

    [Journey]
    public void For_other_machines_it_refuses_to_start_while_a_secret_keeps_its_sample_value_and_names_each_to_give()
    {
        using (var samples = new ServedBackend(host: "0.0.0.0"))
        {
            Assert.False(samples.Serving, "--serve served other machines with the sample secrets.");
            var told = samples.Errors;
            Assert.Equal(1, samples.ExitCode);
            string[] named =
            [
                "Module.StaticServerSecret (HALVORA_Module__StaticServerSecret)",
                "Module.BundlePassPhrase (HALVORA_Module__BundlePassPhrase)",
                "Accounts.0.Password (HALVORA_Accounts__0__Password)",
                "Accounts.1.Password",
                "Accounts.2.Password",
                Path.Combine(samples.DataFolder, "settings.json"),
            ];
            // The message has to name each setting still to be given, and the file to put it in,
            // but must not print the sample values themselves.
            Assert.All(named, name => Assert.Contains(name, told));
            Assert.All(SampleSecrets(), secret => Assert.DoesNotContain(secret, told));
        }

        // What the data folder's settings.json and the variables give counts; the sample staff password, given to
        // another account, is still a sample.
        using var some = new ServedBackend(
            host: "0.0.0.0",
            settings: """{"Module":{"StaticServerSecret":"Own0Secret0Of0Thirty0Two0Chars00"},"Accounts":[{"Password":"own one"}]}""",
            variables: new Dictionary<string, string>
            {
                ["HALVORA_Accounts__1__Password"] = "sample-staff",
                ["HALVORA_Accounts__2__Password"] = "own staff",
            }
        );
        // Account 0 is settled by the file and account 2 by a variable, so neither is named.
        // Account 1 was given a value, but it is account 2's sample, and the bundle pass phrase
        // was not given at all.
        Assert.False(some.Serving);
        var left = some.Errors;
        Assert.Contains("Module.BundlePassPhrase", left);
        Assert.Contains("Accounts.1.Password", left);
        Assert.DoesNotContain("StaticServerSecret", left);
        Assert.DoesNotContain("Accounts.0.", left);
        Assert.DoesNotContain("Accounts.2.", left);
    }

    [Journey]
    public void Given_secrets_of_its_own_it_serves_other_machines_and_the_sample_staff_password_signs_nobody_in()
    {
        // The file replaces the passwords of accounts 0 and 1 by their place in the list, and the
        // variable replaces that of account 2, so no sample value is left to stop the start.
        using var served = ServedBackend.Serve(
            host: "0.0.0.0",
            settings: """
            {
              "Module": { "StaticServerSecret": "Own0Secret0Of0Thirty0Two0Chars00", "BundlePassPhrase": "own-bundles-01" },
              "Accounts": [ { "Password": "own shopper" }, { "Password": "own designer" } ]
            }
            """,
            variables: new Dictionary<string, string> { ["HALVORA_Accounts__2__Password"] = "own staff" }
        );
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var local = served.Address.Replace("0.0.0.0", "127.0.0.1", StringComparison.Ordinal);

        // The sign-in with the new password, next, shows that the account exists and that the
        // refusal here is due to the password.
        Assert.Null(SignIn(http, local, "staff@example.com", "sample-staff"));
        Assert.Equal("staff", $"{SignIn(http, local, "staff@example.com", "own staff")?["user_permission"]}");
        Assert.NotNull(SignIn(http, local, "aina@example.com", "own shopper"));
    }

    /// <summary>The sample values of every secret and password in the settings beside the program.</summary>
    private static IEnumerable<string> SampleSecrets()
    {
        // Read from the settings themselves, so the check follows the samples when they change.
        var sample = Settings.Load();
        return
        [
            sample.Module.StaticServerSecret,
            sample.Module.BundlePassPhrase,
            .. sample.Accounts.Select(account => account.Password),
        ];
    }

    /// <summary>The sign-in's reply, or null when it was refused.</summary>
    private static JToken? SignIn(HttpClient http, string address, string email, string password)
    {
        using var body = new StringContent(
            new JObject { ["email"] = email, ["password"] = password }.ToString(),
            Encoding.UTF8,
            "application/json"
        );
        var text = http.PostAsync(address + "/app/auth/signin", body).Result.Content.ReadAsStringAsync().Result;
        var reply = JObject.Parse(text);
        // Judged by the reply's own status field, not the HTTP status code; a missing field counts
        // as refused. A body that is not JSON throws in the parse above.
        return (bool?)reply["status"] == true ? reply : null;
    }

    /// <summary>
    /// Signs in as a guest device and returns the access token that product requests carry. A reply
    /// without data fails here, before a visitor starts.
    /// </summary>
    private static string Guest(HttpClient http, string address)
    {
        using var body = new StringContent("""{"device_id":"serve-journey"}""", Encoding.UTF8, "application/json");
        var reply = http.PostAsync(address + "/app/auth/guest", body).Result.Content.ReadAsStringAsync().Result;
        return JObject.Parse(reply)["data"]!["access_token"]!.ToString();
    }

    /// <summary>Lists products until told to stop; a request that cannot reach the backend counts as refused.</summary>
    private static List<HttpStatusCode> Visit(HttpClient http, string address, string token, CancellationToken stop)
    {
        List<HttpStatusCode> outcomes = [];
        while (!stop.IsCancellationRequested)
        {
            // A request message can be sent only once, so each turn builds its own.
            using var request = new HttpRequestMessage(
                HttpMethod.Get,
                address + "/app/inventory/product?limit=20&page=1"
            );
            // The token goes out as it came, with no scheme in front, so the header's format check
            // is skipped.
            request.Headers.TryAddWithoutValidation("Authorization", token);
            var clock = Stopwatch.StartNew();
            try
            {
                using var response = http.Send(request);
                outcomes.Add(response.StatusCode);
            }
            catch (HttpRequestException)
            {
                // Recorded as 503 to stand for a refusal. The short sleep keeps the loop from
                // spinning once the server has gone.
                outcomes.Add(HttpStatusCode.ServiceUnavailable);
                Thread.Sleep(50);
            }
            // Covers refusals as well as answers, so a request left hanging by the shutdown fails
            // even if it ends later.
            Assert.True(clock.Elapsed < Promptly, $"A request waited {clock.Elapsed} for an answer.");
        }
        return outcomes;
    }
}
