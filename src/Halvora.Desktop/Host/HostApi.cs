/*
 * Signs the user in and fetches routes of the backend for HostApp. Get goes through SignIn first,
 * and both send through Exchange, which turns a reply into a result or a rejection. The session
 * field is shared by all calls: it holds the latest sign-in, finished or not, and an unauthorized
 * reply clears it so that the next call signs in again.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvora.Desktop.Host;

/// <summary>The host app's own backend client. A failure is a rejection whose message can be shown to the user.</summary>
internal sealed class HostApi(string address, Credentials credentials, Action<string> hide)
{
    private const float TimeoutSeconds = 15;
    private const int Unauthorized = 401;

    /// <summary>
    /// Null before the first sign-in and after an unauthorized reply.
    /// </summary>
    private Pending<Session>? session;

    /// <summary>The session, signing in first when there is none or it is about to end.</summary>
    public Pending<Session> SignIn()
    {
        // A sign-in still under way is shared, so the two requests of HostApp.FetchCards cause one
        // sign-in at most. A failed one is done without a live value and falls through to a new
        // attempt.
        if (session is { IsDone: false } or { Value.IsLive: true })
            return session;
        var body = new
        {
            email = credentials.Email,
            password = credentials.Password,
            device_id = Application.DeviceId,
        };
        // Stored before the request is sent, so that calls made meanwhile find it. The callbacks
        // settle the local variable because Exchange may have cleared the field by then.
        var signingIn = session = new Pending<Session>();
        Exchange(Request(HttpMethod.Post, "/auth/signin").WithJson(JsonConvert.SerializeObject(body)))
            .Then(reply =>
            {
                var signedIn = new Session(reply);
                // The tokens are handed to hide before anyone waiting receives the session and can
                // use them.
                signedIn.Tokens.ForEach(hide);
                signingIn.Resolve(signedIn);
            })
            .Catch(signingIn.Reject);
        return signingIn;
    }

    /// <summary>The "data" of a route's reply.</summary>
    public Pending<JToken?> Get(string path)
    {
        // Rejected by a failed sign-in as well as by a failed request; resolves to null when the
        // reply has no "data".
        var data = new Pending<JToken?>();
        SignIn()
            .Catch(data.Reject)
            .Then(user =>
                Exchange(Request(HttpMethod.Get, path).WithHeader("Authorization", user.AccessToken))
                    .Then(reply => data.Resolve(reply["data"]))
                    .Catch(data.Reject)
            );
        return data;
    }

    /// <summary>
    /// The path brings its own leading slash: /cart becomes /app/cart after the address.
    /// </summary>
    private HttpRequest Request(HttpMethod method, string path) =>
        new(method, $"{address}/app{path}") { Timeout = TimeoutSeconds };

    private Pending<JObject> Exchange(HttpRequest request)
    {
        var result = new Pending<JObject>();
        request
            .Send()
            .Then(response =>
            {
                var reply = HostJson.Parse(response.Text);
                // Success needs both a good HTTP status and a JSON true in "status"; a 200 whose
                // "status" is false is rejected below.
                if (response.IsSuccess && reply?["status"] is JValue { Value: true })
                {
                    result.Resolve(reply);
                    return;
                }
                if (response.StatusCode == Unauthorized)
                    session = null;
                Log.Error($"The host app's request to {request.Url} failed: {response.Error ?? "refused"}");
                // The reply's own message is preferred, and the connection text stands in when it
                // is empty.
                result.Reject(
                    new IOException(
                        reply.Text("message") is { Length: > 0 } message
                            ? message
                            : "We could not reach Halvora.\nPlease check your connection."
                    )
                );
            });
        return result;
    }
}
