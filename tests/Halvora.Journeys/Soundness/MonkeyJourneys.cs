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

    [Journey]
    public void A_monkey_breaks_nothing_and_the_exit_stays_in_reach()
    {
        var random = new Random(Soak.Seed);
        var mutator = new Mutator(random);
        var events = Soak.Count(brief: 500, full: 100_000);
        var checkEvery = Math.Min(events, 2_500);
        using var app = App.Start();
        var (taps, exits, scenes) = (0, 0, new HashSet<string>());
        for (var done = 1; done <= events; done++)
        {
            taps += Act(app, random, mutator) ? 1 : 0;
            app.Step(random.Next(1, 4));
            scenes.Add(SceneManager.ActiveScene.Name);
            if (done % checkEvery != 0)
                continue;
            app.GetsOut();
            exits++;
        }
        app.GetsOut().LogsNoSecret();
        Soak.Report(
            $"monkey: {events} events, {taps} on controls, the exit reached {exits + 1} times, scenes: {string.Join(", ", scenes.Order())}"
        );
    }

    /// <summary>Does one random thing; true when it pressed a control.</summary>
    private static bool Act(App app, Random random, Mutator mutator)
    {
        var input = app.World.Get<InputSystem>();
        Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
        switch (random.Next(100))
        {
            case < 50:
                var controls = InterfaceProbe.VisibleControls().FindAll(control => control.IsUsable);
                if (
                    controls.Count == 0
                    || InterfaceProbe.VisibleRect(random.GetItems(controls.ToArray(), 1)[0]) is not { } rect
                )
                    return false;
                app.TapAt(rect.Min + rect.Size * new Vector2(random.NextSingle(), random.NextSingle()));
                return true;
            case < 62:
                app.TapAt(Anywhere());
                break;
            case < 74:
                app.Drag(Anywhere(), Anywhere(), random.NextSingle() * 0.6f);
                break;
            case < 80:
                app.Hold(Anywhere(), random.NextSingle() * 1.2f);
                break;
            case < 88:
                app.Key(random.GetItems(Keys, 1)[0], random.NextSingle() * 0.5f);
                break;
            case < 91:
                if (input.IsTyping)
                    input.Type(mutator.Text("Grün İstanbul ½ 😀 <b>"));
                break;
            case < 94:
                app.Wheel(random.Next(-5, 6), Anywhere());
                break;
            case < 98:
                app.Send(HostMessage(app, random, mutator));
                break;
            default:
                app.Wait(random.NextSingle() * 3);
                break;
        }
        return false;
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
