/*
 * Sits as middleware in front of the backend and also serves as its clock; Attach puts both into
 * the backend's options. A request is first recorded, then matched against the rules that Break,
 * Script and Alter have added, and is passed on, answered, altered, held or cut accordingly.
 * Requests arrive on server threads while the journey reads and changes the lists, so the three
 * lists are used only under one lock. Mend ends all rules and frees held requests, and Stalled
 * tells the stepped clock how many jobs it cannot wait for.
 */
using System.Text;
using Halvora.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using HttpRequest = Microsoft.AspNetCore.Http.HttpRequest;
using HttpResponse = Microsoft.AspNetCore.Http.HttpResponse;

namespace Halvora.Journeys.Driver;

/// <summary>Stands in front of the real backend: sees its requests, breaks its routes and moves its clock.</summary>
public sealed class BackendSpy : TimeProvider
{
    public const string RefusalMessage = "The backend says no.";

    private readonly Lock gate = new();
    private readonly List<SeenRequest> requests = [];
    private readonly List<Rule> rules = [];
    /// <summary>
    /// Entries stay here after their request has ended; Stalled filters out those that were
    /// abandoned or mended.
    /// </summary>
    private readonly List<(Rule Rule, CancellationToken Abandoned)> stalls = [];
    private TimeSpan skipped;

    /// <summary>
    /// Set by the app before each frame and stamped on the requests recorded from then on.
    /// </summary>
    internal double WorldClock { get; set; }

    /// <summary>How many requests are being held, which the stepped clock must not wait for.</summary>
    internal int Stalled
    {
        get
        {
            // The app steps once no more jobs run than this counts: with three running and one
            // held, it waits for the other two. An abandoned or mended request must drop out, or a
            // job still at work would be taken for a held one.
            lock (gate)
                return stalls.Count(stall =>
                    !stall.Abandoned.IsCancellationRequested && !stall.Rule.Mended.Task.IsCompleted
                );
        }
    }

    /// <summary>The requests so far that match (see <see cref="SeenRequest.Matches"/>), oldest first.</summary>
    public List<SeenRequest> Requests(string route = "")
    {
        // FindAll builds a new list, so the caller can go through it while further requests are
        // being recorded.
        lock (gate)
            return requests.FindAll(request => request.Matches(route));
    }

    public void Forget()
    {
        lock (gate)
            requests.Clear();
    }

    /// <summary>Makes the next <paramref name="times"/> matching requests fail.</summary>
    public BackendSpy Break(string route, Fault fault, int times = int.MaxValue)
    {
        // New rules go in front, so the latest match wins. A 403 for one time, added after a
        // lasting 500 on the same route, gives 403 once and then 500 again.
        lock (gate)
            rules.Insert(0, new Rule(route, fault) { Left = times });
        return this;
    }

    /// <summary>Answers matching requests with this "data", for a reply that the sample content cannot bring about.</summary>
    public BackendSpy Script(string route, object data)
    {
        lock (gate)
            rules.Insert(
                0,
                new Rule(route, null)
                {
                    Left = int.MaxValue,
                    Reply = JsonConvert.SerializeObject(new { status = true, data }),
                }
            );
        return this;
    }

    /// <summary>Lets matching requests through and rewrites their replies, for more than the sample content holds.</summary>
    public BackendSpy Alter(string route, Func<SeenRequest, JObject, JObject> change)
    {
        lock (gate)
            rules.Insert(0, new Rule(route, null) { Left = int.MaxValue, Change = change });
        return this;
    }

    /// <summary>Lifts every fault, and lets stalled requests through.</summary>
    public void Mend()
    {
        lock (gate)
        {
            // A held request waits on its own rule, so the rules must be completed before the list
            // lets go of them. Used-up rules stay in the list until now, which is how a request
            // stalled by a one-time rule is still reached.
            rules.ForEach(rule => rule.Mended.TrySetResult());
            rules.Clear();
        }
    }

    /// <summary>Moves the backend's clock on, so that its tokens and links expire.</summary>
    public void SkipTime(TimeSpan time) => skipped += time;

    /// <summary>
    /// Only the time of day is shifted; timers made from this provider still run at their real
    /// pace.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + skipped;

    internal BackendOptions Attach(BackendOptions options) =>
        options with
        {
            Clock = this,
            Middleware = app => app.Use(Handle),
        };

    private static Task Refuse(HttpResponse response, int status)
    {
        response.StatusCode = status;
        return response.WriteAsync($$"""{"status":false,"message":"{{RefusalMessage}}","err":"{{RefusalMessage}}"}""");
    }

    private static async Task Cut(HttpContext http, RequestDelegate next)
    {
        // The backend writes into memory, so its whole length is known before anything is sent. A
        // reply of 1000 bytes is announced as 1000 and sent as 500. The recorded status is still
        // the one that the backend set.
        var wire = http.Response.Body;
        using var reply = new MemoryStream();
        http.Response.Body = reply;
        await next(http);
        // The server closes a connection whose reply is shorter than announced.
        http.Response.ContentLength = reply.Length;
        await wire.WriteAsync(reply.GetBuffer().AsMemory(0, (int)reply.Length / 2));
    }

    private static async Task Rewrite(HttpContext http, RequestDelegate next, Func<JObject, JObject> change)
    {
        var wire = http.Response.Body;
        using var reply = new MemoryStream();
        http.Response.Body = reply;
        await next(http);
        // The reply has to be a JSON object, or parsing throws. The length announced below counts
        // the encoded bytes, not the characters, and replaces any length that the backend had set
        // for its own text.
        var changed = Encoding.UTF8.GetBytes(
            change(JObject.Parse(Encoding.UTF8.GetString(reply.ToArray()))).ToString(Formatting.None)
        );
        http.Response.Body = wire;
        http.Response.ContentLength = changed.Length;
        await wire.WriteAsync(changed);
    }

    private async Task Handle(HttpContext http, RequestDelegate backend)
    {
        var seen = await Record(http.Request);
        // Marks the request only when the backend is really called, so one that is refused or
        // answered by a rule stays unmarked.
        RequestDelegate next = context =>
        {
            seen.ReachedRoute = true;
            return backend(context);
        };
        var rule = TakeRule(seen);
        switch (rule?.Fault)
        {
            // No rule at all and a rule without a fault both give null here, so the case with a
            // change has to come before the plain one.
            case null when rule?.Change is { } change:
                await Rewrite(http, next, reply => change(seen, reply));
                break;
            case null:
                await (rule?.Reply is { } reply ? http.Response.WriteAsync(reply) : next(http));
                break;
            case Fault.Refusal:
                await Refuse(http.Response, StatusCodes.Status200OK);
                break;
            case Fault.Garbage:
                await http.Response.WriteAsync(string.Concat(Enumerable.Repeat("<html>\u0001\u00ff{ not JSON ", 100)));
                break;
            case Fault.Stall:
                await Stall(http, next, rule);
                break;
            case Fault.Cut:
                await Cut(http, next);
                break;
            case Fault.Gone:
                http.Abort();
                break;
            default:
                // The remaining faults carry their HTTP status as their number, as Forbidden gives
                // 403.
                await Refuse(http.Response, (int)rule.Fault);
                break;
        }
    }

    private async Task<SeenRequest> Record(HttpRequest request)
    {
        var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        // Recording has read the stream to its end, so it is replaced by a copy set back to the
        // start; otherwise the backend would find an empty body.
        body.Position = 0;
        request.Body = body;
        var seen = new SeenRequest(
            request.Method,
            $"{request.Path}{request.QueryString}",
            $"{request.Headers.Authorization}",
            body.ToArray(),
            WorldClock
        );
        // Known before the caller has the reply, so that a journey never reads it too early.
        request.HttpContext.Response.OnStarting(() =>
            Task.FromResult(seen.Status = request.HttpContext.Response.StatusCode)
        );
        lock (gate)
            requests.Add(seen);
        return seen;
    }

    private Rule? TakeRule(SeenRequest request)
    {
        lock (gate)
        {
            var rule = rules.Find(candidate => candidate.Left > 0 && request.Matches(candidate.Route));
            // Finding the rule and using it up happen under one lock, so two requests at once
            // cannot both take its last use.
            rule?.Left -= 1;
            return rule;
        }
    }

    private async Task Stall(HttpContext http, RequestDelegate next, Rule rule)
    {
        lock (gate)
            stalls.Add((rule, http.RequestAborted));
        // When the caller gives up, the delay is cancelled; WhenAny hands back that task without
        // throwing, and the backend is never called.
        if (await Task.WhenAny(rule.Mended.Task, Task.Delay(Timeout.Infinite, http.RequestAborted)) == rule.Mended.Task)
            await next(http);
    }

    private sealed record Rule(string Route, Fault? Fault)
    {
        public string? Reply { get; init; }

        public Func<SeenRequest, JObject, JObject>? Change { get; init; }

        public int Left { get; set; }

        /// <summary>
        /// Mend completes this while it holds the lock, so the waiting request must go on elsewhere
        /// rather than run the backend inside Mend.
        /// </summary>
        public TaskCompletionSource Mended { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
