using System.Text.RegularExpressions;
using Halvora.Journeys.Staff;
using Halvora.Module.Bags;

namespace Halvora.Journeys.Soundness;

/// <summary>Each request of a visit, broken in each way in turn: the user is told, no overlay stays, and the way out works.</summary>
public sealed class FaultJourneys
{
    private static readonly Fault[] Faults = [Fault.ServerError, Fault.Refusal, Fault.Garbage, Fault.Stall, Fault.Cut];

    /// <summary>Opening, shopping, placing, pricing and saving, from the host's cards.</summary>
    private static readonly (string Name, Func<App, App> Step)[] HostedVisit =
    [
        ("open", app => app.TapCard(Sample.Furnished).WaitForRoom()),
        ("shop", app => app.OpenShop().Tap("Sofas & Armchairs").Sees("Alva 3-Seater Sofa")),
        ("place", app => app.Tap("Alva 3-Seater Sofa", within: "Products").Wait(1).Done()),
        ("price", Price),
        ("save", app => app.SaveAs("Our sunlit flat")),
    ];

    [Journey]
    [InlineData("hosted")]
    [InlineData("menus")]
    [InlineData("sign-up")]
    [InlineData("older-editor")]
    public void Every_request_of_a_visit_may_fail_and_the_user_is_told_and_gets_out(string visitName)
    {
        var visit = Visits.Single(visit => visit.Name == visitName);
        // HALVORA_SOAK_ROUTES keeps the requests whose route matches that pattern, to soak one step of the visit.
        var only = Environment.GetEnvironmentVariable("HALVORA_SOAK_ROUTES") ?? "";
        var requests = RequestsOfAVisit(visit)
            .FindAll(request => Regex.IsMatch(request.Route, only, RegexOptions.IgnoreCase));
        // The brief run takes requests of different kinds, since most are alike: pictures of products.
        var kinds = Soak.IsLong ? requests : [.. Soak.Pick(requests, requests.Count).DistinctBy(r => Kind(r.Route))];
        var cases = Soak.Pick(kinds.SelectMany(request => Faults.Select(fault => (request, fault))), brief: 4);
        var stopped = new SortedDictionary<string, int>();
        foreach (var ((route, from), fault) in cases)
        {
            using var app = visit.Launch();
            // A route that an earlier step makes too breaks only from this step on, so that this step meets it.
            var failed = visit
                .Steps.Index()
                .FirstOrDefault(step =>
                {
                    if (step.Index == from)
                        app.Backend.Break(route, fault);
                    return !Survives(app, step.Item.Step, $"{fault} on {route}", step.Item.Name);
                })
                .Item.Name;
            stopped[failed ?? "none"] = stopped.GetValueOrDefault(failed ?? "none") + 1;
            if (Soak.IsLong)
                Console.WriteLine(
                    $"{visit.Name}: {fault} on {route} from {visit.Steps[from].Name}: "
                        + (failed is null ? "finished" : $"stopped {failed}")
                );
            app.GetsOut(visit.Road).CachesNothingHalf().LogsNoSecret();
            visit.KeepsWhatWasSaved(app);
        }
        var finished = stopped.GetValueOrDefault("none");
        Soak.Report(
            $"faults on the {visit.Name} visit: {cases.Count} cases over {requests.Count} requests of its steps; "
                + $"{cases.Count - finished} stopped a step and were told ("
                + string.Join(
                    ", ",
                    stopped.Where(step => step.Key != "none").Select(step => $"{step.Key} {step.Value}")
                )
                + $"), {finished} finished anyway"
        );
    }

    private static readonly FaultVisit[] Visits =
    [
        new("hosted", Road.Hosted, () => App.Start(), HostedVisit),
        new(
            "menus",
            Road.AppSignedOut,
            () => App.Launch(MenuVerbs.AppMenu),
            MenuVisits.Steps,
            MenuVisits.KeepsTheSignIn
        ),
        new(
            "sign-up",
            Road.AppSignedOut,
            () => App.Launch(MenuVerbs.AppMenu),
            MenuVisits.SignUpSteps,
            MenuVisits.KeepsTheAccount
        ),
        new(
            "older-editor",
            Road.Staff,
            () => App.OpenPicker(),
            OlderEditorVisits.Steps,
            OlderEditorVisits.KeepsWhatWasSaved
        ),
    ];

    /// <summary>Opens the bag, waits for its prices, puts the first row into the cart and closes the bag again.</summary>
    private static App Price(App app)
    {
        app.OpenBag();
        var row = app.Find("SellerGroups")
            .GetAllInChildren<UI_VRItemInfo>()
            .FirstOrDefault(row => row.AddToCart?.SceneObject.ActiveInHierarchy == true);
        if (row is null)
            throw app.Failure("The bag shows no row to put into the cart.");
        return app.Tap(row.AddToCart!).Sees("Added to your cart").ClosePanels();
    }

    /// <summary>A request's route without its ids and file names.</summary>
    private static string Kind(string route) =>
        string.Join('/', route.Split('/').Select(part => part.Length >= 16 || part.Contains('.') ? "*" : part));

    /// <summary>
    /// The requests that a visit without faults makes, by route and the step that makes it (a route once for each step
    /// that makes it), and those of the way out.
    /// </summary>
    private static List<(string Route, int Step)> RequestsOfAVisit(FaultVisit visit)
    {
        using var app = visit.Launch();
        var made = new List<(string Route, int Step)>();
        void Take(int from, int step) =>
            made.AddRange(
                app.Backend.Requests()
                    .Skip(from)
                    .Select(request => ($"{request.Method} {request.Url.Split('?')[0]}", step))
            );
        foreach (var (index, (_, step)) in visit.Steps.Index())
        {
            var before = app.Backend.Requests().Count;
            step(app);
            Take(before, index);
        }
        // The way out is part of the visit: its requests break with the last step's.
        var leaving = app.Backend.Requests().Count;
        app.GetsOut(visit.Road).CachesNothingHalf().LogsNoSecret();
        Take(leaving, visit.Steps.Length - 1);
        visit.KeepsWhatWasSaved(app);
        return [.. made.Distinct()];
    }

    /// <summary>Runs a step under the fault. False when it could not be finished, once the user has been told.</summary>
    private static bool Survives(App app, Func<App, App> step, string fault, string name)
    {
        var before = Sight.Texts().ToHashSet();
        var (messages, toasts) = (app.Messages.Count, Toasts(app));
        if (app.TryTo(step))
            return true;
        app.OutlastsOverlays();
        // A list that waits on a stalled request shows its own spinner, not the overlay, until the request gives up
        // (45 s without a byte). A toast that came and went while the step waited told the user too.
        var told = app.TryWaitFor(
            () =>
                Sight.Texts().Exists(text => !before.Contains(text))
                || app.Messages.Count > messages
                || Toasts(app) > toasts,
            seconds: 60
        );
        return told ? false : throw app.Failure($"With {fault}, the step '{name}' failed and nothing told the user.");
    }

    /// <summary>How many toasts have shown so far; each one is logged as it shows.</summary>
    private static int Toasts(App app) => app.LogLines.Count(line => line.EndsWith(" Toast", StringComparison.Ordinal));
}
