using System.Diagnostics;
using System.Net;
using System.Text;

namespace Halvora.Journeys;

/// <summary>The real program's <c>--serve</c>, started and stopped as a person starts and stops a server.</summary>
public sealed class ServeJourneys
{
    private static readonly TimeSpan Promptly = TimeSpan.FromSeconds(2);

    [Journey]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void Started_in_a_session_of_its_own_it_stops_promptly_and_answers_or_refuses_what_is_under_way(
        string signal
    )
    {
        using var served = new ServedBackend(inItsOwnSession: true);
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var token = Guest(http, served.Address);
        using var stop = new CancellationTokenSource();
        var visits = Enumerable
            .Range(0, 8)
            .Select(_ => Task.Run(() => Visit(http, served.Address, token, stop.Token)))
            .ToList();
        Thread.Sleep(TimeSpan.FromSeconds(1));

        Assert.True(served.StopsOn(signal, Promptly), $"--serve was still running {Promptly} after SIG{signal}.");
        Assert.Equal(0, served.ExitCode);
        stop.Cancel();
        var outcomes = visits.SelectMany(visit => visit.Result).ToList();
        Assert.Contains(HttpStatusCode.OK, outcomes);
        Assert.DoesNotContain(outcomes, status => (int)status >= 500 && status != HttpStatusCode.ServiceUnavailable);
    }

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
            using var request = new HttpRequestMessage(
                HttpMethod.Get,
                address + "/app/inventory/product?limit=20&page=1"
            );
            request.Headers.TryAddWithoutValidation("Authorization", token);
            var clock = Stopwatch.StartNew();
            try
            {
                using var response = http.Send(request);
                outcomes.Add(response.StatusCode);
            }
            catch (HttpRequestException)
            {
                outcomes.Add(HttpStatusCode.ServiceUnavailable);
                Thread.Sleep(50);
            }
            Assert.True(clock.Elapsed < Promptly, $"A request waited {clock.Elapsed} for an answer.");
        }
        return outcomes;
    }
}
