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
        var routes = RoutesOfAVisit(visit).FindAll(route => Regex.IsMatch(route, only, RegexOptions.IgnoreCase));
        // The brief run takes requests of different kinds, since most are alike: pictures of products.
        var kinds = Soak.IsLong ? routes : [.. Soak.Pick(routes, routes.Count).DistinctBy(Kind)];
        var cases = Soak.Pick(kinds.SelectMany(route => Faults.Select(fault => (route, fault))), brief: 4);
        var stopped = new SortedDictionary<string, int>();
        foreach (var (route, fault) in cases)
        {
            using var app = visit.Launch();
            app.Backend.Break(route, fault);
            var failed = visit.Steps.FirstOrDefault(step =>
                !Survives(app, step.Step, $"{fault} on {route}", step.Name)
            );
            stopped[failed.Name ?? "none"] = stopped.GetValueOrDefault(failed.Name ?? "none") + 1;
            if (Soak.IsLong)
                Console.WriteLine(
                    $"{visit.Name}: {fault} on {route}: "
                        + (failed.Name is null ? "finished" : $"stopped {failed.Name}")
                );
            app.GetsOut(visit.Road).CachesNothingHalf().LogsNoSecret();
            visit.KeepsWhatWasSaved(app);
        }
        var finished = stopped.GetValueOrDefault("none");
        Soak.Report(
            $"faults on the {visit.Name} visit: {cases.Count} cases over {routes.Count} requests; "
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
        new("menus", Road.AppSignedOut, () => App.Launch(MenuVerbs.AppMenu), MenuVisits.Steps),
        new("sign-up", Road.AppSignedOut, () => App.Launch(MenuVerbs.AppMenu), MenuVisits.SignUpSteps),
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

    /// <summary>The requests that a visit without faults makes, once each, from its first step on.</summary>
    private static List<string> RoutesOfAVisit(FaultVisit visit)
    {
        using var app = visit.Launch();
        var before = app.Backend.Requests().Count;
        foreach (var (_, step) in visit.Steps)
            step(app);
        app.GetsOut(visit.Road).CachesNothingHalf().LogsNoSecret();
        visit.KeepsWhatWasSaved(app);
        return
        [
            .. app
                .Backend.Requests()
                .Skip(before)
                .Select(request => $"{request.Method} {request.Url.Split('?')[0]}")
                .Distinct(),
        ];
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
