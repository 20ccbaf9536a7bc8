namespace Halvora.Module.Core.Backend;

/// <summary>Direct requests with the user's token: one attempt, no overlay, any method with or without a body.</summary>
public static class AuthorisedRequests
{
    /// <summary>The request with the token header, once the token is fresh. Rejected when it cannot be renewed.</summary>
    public static Pending<HttpRequest> Authorised(this HttpRequest request)
    {
        var ready = new Pending<HttpRequest>();
        TokenManager
            .Instance.GetAccessToken(needJson: false)
            .Then(header =>
                ready.Resolve(header.Aggregate(request, (sum, pair) => sum.WithHeader(pair.Key, pair.Value)))
            )
            .Catch(ready.Reject);
        return ready;
    }

    /// <summary>Sends the request with the token header. The result always resolves, if need be with a failure.</summary>
    public static Pending<HttpResponse> SendAuthorised(this HttpRequest request)
    {
        var response = new Pending<HttpResponse>();
        request
            .Authorised()
            .Then(ready => ready.Send().Then(response.Resolve))
            .Catch(failure => response.Resolve(NotSent(failure)));
        return response;
    }

    /// <summary>
    /// Whether the backend refused the token that the request carried: the sign-in was ended on another device or by a
    /// new password, though its time has not run out here.
    /// </summary>
    internal static bool RefusesToken(HttpResponse response) =>
        response.Outcome == HttpOutcome.Replied && response.StatusCode == 401;

    /// <summary>
    /// The request with the token that stands once the refused one is renewed; rejected, with the sign-in ended, when
    /// the backend will not renew it either.
    /// </summary>
    internal static Pending<HttpRequest> AuthorisedAgain(this HttpRequest refused)
    {
        var ready = new Pending<HttpRequest>();
        TokenManager
            .Instance.GetAccessTokenInPlaceOf(refused.Headers.GetValueOrDefault("Authorization", ""), needJson: false)
            .Then(header =>
                ready.Resolve(header.Aggregate(refused, (sum, pair) => sum.WithHeader(pair.Key, pair.Value)))
            )
            .Catch(ready.Reject);
        return ready;
    }

    internal static HttpResponse NotSent(Exception reason) => new(HttpOutcome.Failed, 0, [], reason.Message);
}
