using Halvora.Journeys.Staff;
using Halvora.Module.Legacy.Tutorial;
using Halvora.Module.Scenes;
using Xunit.Sdk;

namespace Halvora.Journeys.Soundness;

/// <summary>Random taps, drags, keys and host messages across the scenes: nothing is thrown, and the exit stays in reach.</summary>
public sealed class MonkeyJourneys
{
    private static readonly Key[] Keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Q,
        Key.E,
        Key.Escape,
        Key.Enter,
        Key.Backspace,
        Key.Delete,
        Key.Tab,
        Key.Shift,
        Key.Control,
    ];

    /// <summary>The staff scenes that the brief run always visits, beside a few others of the picker.</summary>
    private static readonly string[] StaffFavourites = [LegacyRoom.Name, LegacyTutorialScene.Name];

    private const string HostedMenu = "Menu_Flutter";

    /// <summary>
    /// The app's menu is one menu that a person comes to signed out, as a guest or signed in, and any of them can sign
    /// in, out or up on the way: "app" runs the three in turn, and at full length each page must have been reached on
    /// one of them.
    /// </summary>
    [Journey]
    [InlineData("hosted")]
    [InlineData("app")]
    [InlineData("developer-bespoke")]
    [InlineData("staff")]
    public void A_monkey_breaks_nothing_and_the_exit_stays_in_reach(string roadName)
    {
        Road[] roads =
            roadName == "app" ? [Road.AppSignedOut, Road.AppGuest, Road.AppSignedIn] : [Road.Named(roadName)];
        var missed = roads
            .Select(road => Run(road, Soak.Seed, Soak.Count(brief: 500, full: 100_000), everyScene: Soak.IsLong))
            .Aggregate((left, right) => [.. left.Intersect(right)]);
        if (Soak.Scale >= 1 && missed.Count > 0)
            throw new XunitException(
                $"At full length the monkey never reached {string.Join(", ", missed)} on any of {string.Join(", ", roads.Select(road => road.Name))}."
            );
    }

    /// <summary>The runs that once found a fault, each with its seed and length, kept so that the fault stays mended.</summary>
    [Journey]
    [InlineData("app-signed-out", 7, 5_000)] // a set's "Buy separately" on the menus' product page
    [InlineData("app-signed-in", 33, 5_000)] // half an emoji in a text that is laid out
    [InlineData("app-signed-in", 13, 20_000)] // a unit given up in the menu handed the screen to no host; the questionnaire never came
    [InlineData("staff", 33, 5_000)] // the developer's sample menu, opened from the picker, had no way back; a hold under the list of remarks selected a piece that could not be put down; a design that the host opened with the inspector open stayed behind its cover
    [InlineData("developer-bespoke", 16, 30_000)] // a product placed from the product page during the cinematic tour
    [InlineData("developer-bespoke", 16, 77_500)] // a new piece that arrived where it collides, which only Remove took away
    [InlineData("staff", 3, 5_000)] // taps that the staff inspector lay over switched the program's parts off
    public void A_monkey_that_once_found_a_fault_finds_none(string roadName, int seed, int events) =>
        Run(Road.Named(roadName), seed, events, everyScene: true);

    /// <summary>
    /// A staff run visits every scene of the picker in turn, or only the older editor's and a few others. Says which
    /// pages of the menu were not reached.
    /// </summary>
    private static List<string> Run(Road road, int seed, int events, bool everyScene)
    {
        var random = new Random(seed);
        var mutator = new Mutator(random);
        using var app = road.Start();
        var wanderer = new Wanderer(random, app, seed);
        var scenes = road == Road.Staff ? StaffScenes(random, everyScene) : [];
        var stretches = Math.Max(1, scenes.Count);
        var checkEvery = Math.Min(events / stretches, 2_500);
        var pages = road.HasHost ? [] : MenuPages();
        var (taps, exits, places) = (0, 0, new SortedSet<string>(StringComparer.Ordinal) { Road.Place() });
        var moves = new Queue<string>();
        try
        {
            Wander();
        }
        catch (XunitException failure)
        {
            throw new XunitException($"{failure.Message}\nThe monkey's last moves:\n  {string.Join("\n  ", moves)}");
        }
        var missed = pages.Where(page => !places.Any(place => place.EndsWith("/" + page, StringComparison.Ordinal)));
        var unvisited = scenes.Where(scene => !places.Any(place => place == scene || place.StartsWith(scene + "/")));
        Soak.Report(
            $"monkey on {road}, seed {seed}: {events} events, {taps} on controls ({wanderer.Tried} different), {road.Home} reached {exits + 1} times, "
                + $"places: {string.Join(", ", places)}"
                + (pages.Count > 0 ? $"; pages not reached: {string.Join(", ", missed)}" : "")
                + (scenes.Count > 0 ? $"; scenes not reached: {string.Join(", ", unvisited)}" : "")
        );
        if (Soak.Scale >= 1 && unvisited.Any())
            throw app.Failure($"At full length the monkey never reached {string.Join(", ", unvisited)}.");
        return [.. missed];

        void Wander()
        {
            for (var done = 1; done <= events; done++)
            {
                // A load that a host message asked for may still be on its way back from the last stretch.
                if (done % checkEvery == 1 && scenes.Count > 0)
                {
                    OpenFromPicker(app.Wait(2).GetsOut(road), scenes[(done / checkEvery) % scenes.Count]);
                    // A scene that the first press leaves counts as reached all the same.
                    places.Add(Road.Place());
                }
                taps += Act(app, road, random, mutator, wanderer, Note) ? 1 : 0;
                app.Step(random.Next(1, 4));
                places.Add(Road.Place());
                if (done % checkEvery != 0)
                    continue;
                app.GetsOut(road);
                exits++;
            }
            app.GetsOut(road).LogsNoSecret(wanderer.MadeUp, wanderer.MadeUpLinks);
        }

        void Note(string move)
        {
            if (moves.Count == 12)
                moves.Dequeue();
            moves.Enqueue($"{move} at {Road.Place()}");
        }
    }

    /// <summary>
    /// The scenes of the picker for a staff run to visit, in a seeded order: every one but the picker itself. The
    /// menus among them lead back to it as the staff scenes do, and the host's by its staff card.
    /// </summary>
    private static List<string> StaffScenes(Random random, bool everyScene)
    {
        var all = StaffVerbs.PickerList().Options.Where(scene => scene != BareUnitScene.Name).ToArray();
        random.Shuffle(all);
        return everyScene ? [.. all] : [.. StaffFavourites, .. all.Except(StaffFavourites).Take(2)];
    }

    /// <summary>
    /// The hosted menu hands the window back to the host app, whose cards then show, or first its cart when a checkout
    /// led back to the picker.
    /// </summary>
    private static void OpenFromPicker(App app, string scene)
    {
        if (scene == HostedMenu)
            app.OpenHostsCardsByMenu();
        else
            app.OpenStaffScene(scene);
    }

    /// <summary>The pages that the menu in front has, by name; none outside the module's own menus.</summary>
    private static List<string> MenuPages() =>
        PageManager.instance is { } pages && MenuSceneNames.IsMenu(SceneManager.ActiveScene.Name)
            ? [.. pages.MenuCollection.Keys.Select(page => page.ToString()).Order()]
            : [];

    /// <summary>Does one random thing; true when it pressed a control.</summary>
    private static bool Act(App app, Road road, Random random, Mutator mutator, Wanderer wanderer, Action<string> note)
    {
        var input = app.World.Get<InputSystem>();
        Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
        if (input.IsTyping && wanderer.WantsToType())
        {
            note("typed");
            wanderer.Type(app, mutator);
            return false;
        }
        switch (random.Next(100))
        {
            case < 50:
                var controls = InterfaceProbe
                    .VisibleControls()
                    .FindAll(control => control.IsUsable && !IsInspector(control.SceneObject));
                var control = controls.Count > 0 ? wanderer.Choose(controls) : null;
                if (control is null || InterfaceProbe.VisibleRect(control) is not { } rect)
                    return false;
                var within = rect.Min + rect.Size * new Vector2(random.NextSingle(), random.NextSingle());
                if (!IsClearOfInspector(within))
                    return false;
                note($"pressed {control.AccessibleLabel ?? control.SceneObject.Name}");
                app.TapAt(within);
                return true;
            case < 62:
                var point = Anywhere();
                if (IsClearOfInspector(point))
                {
                    note($"tapped {point} on {InterfaceProbe.HitTest(point)?.Name ?? "the room"}");
                    app.TapAt(point);
                }
                break;
            case < 74:
                var (from, to, seconds) = (Anywhere(), Anywhere(), random.NextSingle() * 0.6f);
                if (!IsClearOfInspector(from) || !IsClearOfInspector(to))
                    break;
                note($"dragged from {from} to {to}");
                app.Drag(from, to, seconds);
                break;
            case < 80:
                var (held, holding) = (Anywhere(), random.NextSingle() * 1.2f);
                if (!IsClearOfInspector(held))
                    break;
                note($"held {held} on {InterfaceProbe.HitTest(held)?.Name ?? "the room"}");
                app.Hold(held, holding);
                break;
            case < 88:
                var key = random.GetItems(Keys, 1)[0];
                note($"pressed the key {key}");
                app.Key(key, random.NextSingle() * 0.5f);
                break;
            case < 91:
                if (input.IsTyping)
                {
                    note("typed");
                    wanderer.Type(app, mutator);
                }
                break;
            case < 94:
                app.Wheel(random.Next(-5, 6), Anywhere());
                break;
            case < 98 when road.HasHost:
                var message = HostMessage(app, random, mutator);
                note($"sent {(message.Length > 60 ? message[..60] + "…" : message)}");
                app.Send(message);
                break;
            case < 98:
                note("opened a link");
                app.OpenLink(Link(app, random, mutator, wanderer.MadeUpLinks));
                break;
            default:
                app.Wait(random.NextSingle() * 3);
                break;
        }
        return false;
    }

    /// <summary>
    /// Whether a press at the point lands clear of the staff inspector's panel, which stands over the screens' own
    /// controls, so that a control that shows may still lie under it. Its button stays in reach: staff open the
    /// inspector beside any scene, and the scene must bear it.
    /// </summary>
    private static bool IsClearOfInspector(Vector2 point) =>
        InterfaceProbe.HitTest(point) is not { } hit || !IsInspector(hit) || IsInspectorButton(hit);

    private static bool IsInspectorButton(SceneObject thing)
    {
        for (var at = thing.Transform; at is not null && at.SceneObject.Name != "Inspector"; at = at.Parent)
            if (at.SceneObject.Name == "Inspect")
                return true;
        return false;
    }

    /// <summary>
    /// Whether something belongs to the staff inspector, which sets any field of the program to anything: random
    /// presses there would test what staff make of the program's insides, not the program.
    /// </summary>
    private static bool IsInspector(SceneObject thing)
    {
        for (var at = thing.Transform; at is not null; at = at.Parent)
            if (at.SceneObject.Name == "Inspector")
                return true;
        return false;
    }

    /// <summary>
    /// What the phone hands to an app without a host: the link of the newest account mail, as it is or damaged, or a
    /// link of each kind with a token that is no token.
    /// </summary>
    private static string Link(App app, Random random, Mutator mutator, ISet<string> madeUp)
    {
        var fromMail = app.Mails().Count > 0 && random.Next(2) == 0;
        var link = fromMail
            ? app.LinkInLastMail()
            : random.GetItems(["halvora://verify?token=", "halvora://reset?token="], 1)[0] + mutator.Text("abc123");
        link = random.Next(3) == 0 ? mutator.Text(link) : link;
        if (!fromMail)
            madeUp.Add(link);
        return link;
    }

    /// <summary>One that the host has sent or one of each kind that the module knows, as it is or damaged.</summary>
    private static string HostMessage(App app, Random random, Mutator mutator)
    {
        var sent = app.Messages.FindAll(message => message.IsToModule && message.Body is not null);
        if (sent.Count > 0 && random.Next(2) == 0)
        {
            var message = random.GetItems(sent.ToArray(), 1)[0];
            return random.Next(2) == 0 ? message.Json : mutator.Json(message.Body!);
        }
        var known = random.GetItems(KnownMessages.All, 1)[0];
        return random.Next(2) == 0 ? known.ToString(Formatting.None) : mutator.Json(known);
    }
}
