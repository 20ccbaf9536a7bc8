/*
 * Drives the backend client against a scripted server and pins its retries, its overall time
 * limit, its loading overlay and its toasts. A test scripts the answer, sends through Send and
 * then lets time run with Pass, because retries happen as that time goes by. Attempts shows what
 * the server heard, while replies and failures collect what the callbacks were given. The picture
 * tests instead wait with Await and check the returned value and the toast.
 */
namespace Halvora.Module.Tests.Core;

public sealed class BackendRequestTests : ModuleTest
{
    private const string Body = """{"a":1}""";

    private readonly List<string> replies = [];
    private readonly List<RequestFailure> failures = [];

    public BackendRequestTests() => StartModule();

    /// <summary>
    /// Asks the server's record again at each use, so a count taken after a Pass includes the
    /// retries made during it.
    /// </summary>
    private List<ScriptedServer.Request> Attempts => Server.Heard("/thing");

    /// <summary>
    /// POST and PUT with a body are tried three times and the other rows once; DELETE stays at one
    /// even when it carries JSON. A PUT with an empty body still sends the text abc, without a
    /// Content-Type.
    /// </summary>
    [Theory]
    [InlineData("GET", "", 1, "", false)]
    [InlineData("POST", "", 1, "", false)]
    [InlineData("POST", Body, 3, Body, true)]
    [InlineData("PUT", "", 1, "abc", false)]
    [InlineData("PUT", Body, 3, Body, true)]
    [InlineData("DELETE", "", 1, "", false)]
    [InlineData("DELETE", Body, 1, Body, true)]
    public void Each_form_makes_its_attempts_and_then_fails_once(
        string method,
        string body,
        int attempts,
        string sent,
        bool isJson
    )
    {
        Server.Answer("/thing", 500);
        Send(method, body, replies.Add);
        // GET leaves the overlay hidden even though Send asks for it.
        Assert.Equal(method != "GET", LoadingUI.Instance.isLoading());

        // The second attempt falls between 0.4 and 0.7 seconds after sending, so a row of three
        // attempts stands at two by then.
        Pass(0.4f);
        Assert.Single(Attempts);
        Pass(0.3f);
        Assert.Equal(Math.Min(attempts, 2), Attempts.Count);
        Pass(2);

        Assert.Equal(attempts, Attempts.Count);
        Assert.All(
            Attempts,
            request =>
                Assert.Equal(
                    (method, sent, "first-token", isJson),
                    (request.Method, request.Body, request.Token, request.Headers.ContainsKey("Content-Type"))
                )
        );
        Assert.Equal(500, Assert.Single(failures).StatusCode);
        Assert.Empty(replies);
        Assert.False(LoadingUI.Instance.isLoading());
    }

    [Theory]
    [InlineData("GET", 1)]
    [InlineData("POST", 1)]
    [InlineData("PUT", 3)]
    [InlineData("DELETE", 3)]
    public void A_completion_that_throws_is_repeated_only_for_put_and_delete(string method, int attempts)
    {
        // No answer is scripted, so the completion runs on the server's default reply. Its
        // exception lands in Faults, not in the error callback.
        Send(method, Body, _ => throw new InvalidOperationException());
        Pass(2);

        Assert.Equal((attempts, attempts), (Attempts.Count, Faults.Count));
        Assert.Empty(failures);
        Assert.False(LoadingUI.Instance.isLoading());
        Faults.Clear();
    }

    [Fact]
    public void The_time_out_spans_all_attempts_and_reaches_the_error_callback()
    {
        Server.Answer("/thing", 500);
        Send("POST", Body, replies.Add);
        Pass(0.2f);
        Server.Answer("/thing", ScriptedServer.Stall);

        // The clock starts at the first send: 0.2 + 44.6 = 44.8 seconds is within the limit and
        // 45.2 is past it. A limit restarted by the second attempt, 0.4 seconds in at the
        // earliest, would still be running.
        Pass(44.6f);
        Assert.Empty(failures);
        Pass(0.4f);

        Assert.True(Assert.Single(failures).TimedOut);
        Assert.Equal(2, Attempts.Count);
        Assert.False(LoadingUI.Instance.isLoading());
    }

    [Theory]
    [InlineData("""{"status":false,"message":"Sold out"}""", "Sold out")]
    [InlineData("""{"status":false}""", "No error message from response")]
    [InlineData("""{"status":true}""", "Status true: No error message from response")]
    [InlineData("""{"status":true,"message":"Fine"}""", "No error message from response")]
    [InlineData("""{"message":"Sold out"}""", "No 'status' object from response")]
    [InlineData("<html>", "Something went wrong. Please try again.")]
    public void A_refusal_becomes_a_toast(string reply, string toast)
    {
        WebRequestManager.Instance.ExtractErrorMessage(reply);

        Assert.Equal(toast, Toast);
    }

    /// <summary>
    /// A 404 gives null without a toast. A 403 shows the reply's err text, or the HTTP status line
    /// when the body is not JSON.
    /// </summary>
    [Theory]
    [InlineData(404, "{}", false, null)]
    [InlineData(403, """{"err":"Link expired"}""", true, "Link expired")]
    [InlineData(403, "<html>", true, "HTTP 403 Scripted")]
    public void A_refused_picture_is_none(int status, string body, bool asTexture, string? toast)
    {
        Server.Answer("/picture", status, body);
        var (client, url) = (WebRequestManager.Instance, Server.Address + "/picture");

        Assert.Null(Await(asTexture ? client.GetTexture(url) : client.GetImageRequest(url)));
        Assert.Equal(toast, Toast);
    }

    [Fact]
    public void An_unreachable_picture_shows_one_line_and_no_stack_trace()
    {
        Server.Answer("/picture", ScriptedServer.HangUp);

        Assert.Null(Await(WebRequestManager.Instance.GetImageRequest(Server.Address + "/picture")));
        Assert.Matches("^[^\n]+$", Toast);
    }

    /// <summary>
    /// GET drops the body, so rows that pass one to it send none.
    /// </summary>
    private void Send(string method, string body, Action<string> completed)
    {
        var (client, url) = (WebRequestManager.Instance, Server.Address + "/thing");
        if (method == "GET")
            client.GetRequest(url, completed, failures.Add, showLoading: true);
        else if (method == "POST")
            client.PostRequest(url, completed, failures.Add, body, showLoading: true);
        else if (method == "PUT")
            client.PutRequest(url, completed, failures.Add, body, showLoading: true);
        else
            client.DeleteRequest(url, completed, failures.Add, showLoading: true, body);
    }
}
