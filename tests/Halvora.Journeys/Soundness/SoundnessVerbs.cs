using System.Text.RegularExpressions;
using Halvora.Journeys.Staff;
using Xunit.Sdk;

namespace Halvora.Journeys.Soundness;

/// <summary>What the soundness journeys check after any mishap: a way out, no overlay for ever, nothing half cached, no secret logged.</summary>
public static partial class SoundnessVerbs
{
    /// <summary>Longer than any time-out of the module's, on the world's clock.</summary>
    private const float OverlayPatience = 120;

    /// <summary>Long enough for downloads that stall to be tried and given up, which the start panel waits out.</summary>
    private const float WayOutPatience = 300;

    /// <summary>What a person would press to get out, the gentlest first.</summary>
    private static readonly string[] WaysOut =
    [
        "OK",
        "Go Back",
        "Got it",
        "Leave",
        "EXIT VR",
        "Discard",
        "Close shop",
        "Close",
        "Cancel",
        "Keep it",
        "Keep designing",
        "No",
        "Not now",
        "Get started",
        "Skip",
        "Try again",
        "Retry",
        "Done",
        "Exit",
        "Back",
        "Back to categories",
    ];

    /// <summary>
    /// What a person presses, and then says yes to, when no way out works: a new piece that arrived where it collides
    /// cannot be put down there, and rather than drag it clear they take it away.
    /// </summary>
    private static readonly string[] LastResorts = ["Remove"];

    extension(App app)
    {
        /// <summary>Does something that may fail under a fault; false when the driver could not finish it.</summary>
        public bool TryTo(Func<App, App> step)
        {
            try
            {
                step(app);
                return true;
            }
            catch (XunitException failure) when (!failure.Message.StartsWith("An exception was logged"))
            {
                return false;
            }
        }

        /// <summary>Closes whatever panel stands open, if any.</summary>
        public App ClosePanels()
        {
            for (var presses = 0; presses < 3 && FirstOf(["Close", "Close shop"]) is { } point; presses++)
                app.TapAt(point).Wait(1);
            return app;
        }

        /// <summary>Waits until no blocking overlay stands without a way on or out, and fails if one stays.</summary>
        public App OutlastsOverlays() =>
            app.WaitFor(
                () => !HostVerbs.IsLoading() || FirstWayOut() is not null,
                OverlayPatience,
                "the loading overlay to go or offer a way out"
            );

        /// <summary>
        /// Presses whatever a person would to get back to where the road starts (the host's cards unless another road
        /// is named), waiting where nothing can be pressed, and fails if that never works.
        /// </summary>
        public App GetsOut(Road? road = null)
        {
            road ??= Road.Hosted;
            // A staff scene leads back to the picker by its Menu button.
            var ways = road == Road.Staff ? [.. WaysOut, "Menu"] : WaysOut;
            var (end, presses, stuck) = (app.World.Clock + WayOutPatience, new Dictionary<(string, Vector2), int>(), 0);
            while (!road.IsHome())
            {
                if (app.World.Clock > end)
                    throw app.Failure(
                        $"No way led back to {road.Home} in {WayOutPatience} s from {Road.Place()}.{PagesBehind()} The last host messages:\n"
                            + string.Join('\n', app.Messages.TakeLast(4).Select(message => message.Json))
                    );
                // In a staff run the host's cards lead back to the picker by their staff card, further down. The
                // inspector stands over the host app too, and covers most of its cards: staff close it first.
                if (road == Road.Staff && HostVerbs.ShowsCards() && InspectorVerbs.Inspector is { IsOpen: true })
                    app.Tap("Close inspector").Wait(1);
                else if (road == Road.Staff && HostVerbs.ShowsCards())
                    app.TapCard("Staff scenes").Wait(1);
                // A control that did nothing when pressed three times is left for the next. Pages that are left
                // one after another may each have their Back in the same place.
                else if (FirstOf(ways, Untried) is { } point)
                    Press(point);
                else if (FirstOf(LastResorts, Untried) is { } resort)
                {
                    Press(resort);
                    if (FirstOf(["Yes"]) is { } yes)
                        app.TapAt(yes).Wait(1);
                }
                // With nothing to press, the back key; or a tap on the screen, which a screen that covers all
                // (such as help mode's pointer) asks for.
                else if (++stuck % 2 == 1)
                    app.Key(Engine.Input.Key.Escape).Wait(1);
                else
                    app.TapAt(Screen.Size / 2).Wait(1);
            }
            return app.Settle(frames: 8);

            bool Untried(Vector2 point) => presses.GetValueOrDefault((Road.Place(), point)) < 3;

            void Press(Vector2 point)
            {
                var key = (Road.Place(), point);
                presses[key] = presses.GetValueOrDefault(key) + 1;
                app.TapAt(point).Wait(1);
            }
        }

        /// <summary>
        /// Fails if a bundle in the cache is not whole: each must be as long as a file that was served. A whole reply
        /// that is no bundle at all, such as an error in JSON, is let be: opening it deletes it.
        /// </summary>
        public App CachesNothingHalf()
        {
            var served = Directory
                .EnumerateFiles(Path.Combine(Sample.ContentFolder, "files"), "*", SearchOption.AllDirectories)
                .Select(path => new FileInfo(path).Length)
                .ToHashSet();
            var half = CacheFolderFiles()
                .Where(file => file.Extension is ".ab" or ".halvora" && !served.Contains(file.Length) && !IsReply(file))
                .Select(file => $"{file.Name} ({file.Length} bytes)")
                .ToList();
            return half.Count == 0 ? app : throw app.Failure($"Half a file is cached: {string.Join(", ", half)}");
        }

        /// <summary>
        /// Fails if a log holds a token, a password or a secret that this run used. <paramref name="madeUp"/> says of
        /// a password sent which was no one's, such as damaged text, which may also have been typed into a search and
        /// then cannot be told from it; a token that came from one of <paramref name="madeUpLinks"/> is no one's either.
        /// </summary>
        public App LogsNoSecret(Func<string, bool>? madeUp = null, IReadOnlyCollection<string>? madeUpLinks = null)
        {
            var settings = Desktop.Settings.Load(app.DataFolder);
            var secrets = app
                .Backend.Requests()
                .Select(request => request.Authorization)
                .Concat(
                    app.Backend.Requests()
                        .SelectMany(request => Tokens().Matches(request.Body))
                        .Where(match =>
                            match.Groups[1].Value != "password" || madeUp?.Invoke(match.Groups[2].Value) != true
                        )
                        .Select(match => match.Groups[2].Value)
                )
                .Concat(settings.Accounts.Select(account => account.Password))
                .Append(settings.SignIn.Password)
                .Append(settings.Module.BundlePassPhrase)
                .Append(settings.Module.StaticServerSecret)
                .Select(secret => secret.Replace("Bearer ", "", StringComparison.Ordinal).Trim())
                // Short or plain numbers turn up in paths by chance, and are no secret anyway.
                .Where(secret => secret.Length >= 8 && !secret.TrimStart('-').All(char.IsAsciiDigit))
                .Where(secret => madeUpLinks?.Any(link => link.Contains(secret, StringComparison.Ordinal)) != true)
                .ToHashSet();
            var logs = Path.Combine(app.DataFolder, "logs");
            foreach (
                var file in Directory.Exists(logs) ? Directory.GetFiles(logs, "*", SearchOption.AllDirectories) : []
            )
            {
                var text = ReadShared(file);
                if (secrets.FirstOrDefault(secret => text.Contains(secret, StringComparison.Ordinal)) is { } found)
                    throw app.Failure($"{Path.GetFileName(file)} holds a secret: {found[..4]}…");
            }
            return app;
        }
    }

    /// <summary>In a menu, the pages that going back would come to, nearest first.</summary>
    private static string PagesBehind() =>
        PageManager.instance is { BackPages.Count: > 0 } pages
            ? $" Behind it: {string.Join(", ", pages.BackPages.AsEnumerable().Reverse().Select(page => page.Name))}."
            : "";

    private static Vector2? FirstWayOut(Func<Vector2, bool>? untried = null) => FirstOf(WaysOut, untried);

    private static bool IsReply(FileInfo file)
    {
        using var stream = file.OpenRead();
        return stream.ReadByte() is '{' or '<';
    }

    private static Vector2? FirstOf(string[] labels, Func<Vector2, bool>? untried = null)
    {
        var controls = InterfaceProbe.VisibleControls();
        foreach (var words in labels)
        {
            foreach (var control in controls)
            {
                // "Close" also stands for "Close remarks" and the like, and "No" for "no".
                if (!control.IsUsable || !Labels(control).Any(label => Says(label, words)))
                    continue;
                if (
                    InterfaceProbe.VisibleRect(control) is { Width: > 4, Height: > 4 } rect
                    && InterfaceProbe.HitTest(rect.Center) is { } hit
                    && hit.Transform.IsChildOf(control.Transform)
                    && untried?.Invoke(rect.Center) != false
                )
                    return rect.Center;
            }
        }
        return null;
    }

    private static bool Says(string label, string words) =>
        label.Equals(words, StringComparison.OrdinalIgnoreCase)
        || label.StartsWith(words + " ", StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<string> Labels(Selectable control) =>
        control
            .GetAllInChildren<Text>()
            .Select(Sight.Words)
            .Append(control.AccessibleLabel ?? "")
            .Append(control.SceneObject.Name);

    private static IEnumerable<FileInfo> CacheFolderFiles() =>
        Directory.Exists(CacheFolder.Root)
            ? new DirectoryInfo(CacheFolder.Root).EnumerateFiles("*", SearchOption.AllDirectories)
            : [];

    private static string ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }

    [GeneratedRegex("\"(access_token|refresh_token|token|password|secret)\"\\s*:\\s*\"([^\"]+)\"")]
    private static partial Regex Tokens();
}
