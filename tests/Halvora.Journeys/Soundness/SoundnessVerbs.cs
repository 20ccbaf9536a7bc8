using System.Text.RegularExpressions;
using Xunit.Sdk;

namespace Halvora.Journeys.Soundness;

/// <summary>What the soundness journeys check after any mishap: a way out, no overlay for ever, nothing half cached, no secret logged.</summary>
public static partial class SoundnessVerbs
{
    /// <summary>Longer than any time-out of the module's, on the world's clock.</summary>
    private const float OverlayPatience = 120;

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
        "Not now",
        "Done",
        "Exit",
        "Back",
        "Back to categories",
    ];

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

        /// <summary>Waits for blocking overlays to go, and fails if one stays.</summary>
        public App OutlastsOverlays() =>
            app.WaitFor(() => !HostVerbs.IsLoading(), OverlayPatience, "the loading overlay to go");

        /// <summary>Presses whatever a person would to get back to the host's cards, and fails if that never works.</summary>
        public App GetsOut()
        {
            app.OutlastsOverlays();
            for (var presses = 0; presses < 30; presses++)
            {
                if (HostVerbs.ShowsCards() && SceneManager.ActiveScene.Name == URLManager.menuScene_Name)
                    return app.Settle(frames: 8);
                if (FirstWayOut() is { } point)
                    app.TapAt(point).Wait(1);
                else
                    app.Key(Engine.Input.Key.Escape).Wait(1);
                app.OutlastsOverlays();
            }
            throw app.Failure("No way leads back to the cards.");
        }

        /// <summary>Fails if a bundle in the cache is not whole: each must be as long as a file that was served.</summary>
        public App CachesNothingHalf()
        {
            var served = Directory
                .EnumerateFiles(Path.Combine(Sample.ContentFolder, "files"), "*", SearchOption.AllDirectories)
                .Select(path => new FileInfo(path).Length)
                .ToHashSet();
            var half = CacheFolderFiles()
                .Where(file => file.Extension is ".ab" or ".halvora" && !served.Contains(file.Length))
                .Select(file => $"{file.Name} ({file.Length} bytes)")
                .ToList();
            return half.Count == 0 ? app : throw app.Failure($"Half a file is cached: {string.Join(", ", half)}");
        }

        /// <summary>Fails if a log holds a token, a password or a secret that this run used.</summary>
        public App LogsNoSecret()
        {
            var settings = Desktop.Settings.Load(app.DataFolder);
            var secrets = app
                .Backend.Requests()
                .Select(request => request.Authorization)
                .Concat(app.Backend.Requests().SelectMany(request => Tokens().Matches(request.Body).Select(m => m.Groups[2].Value)))
                .Concat(settings.Accounts.Select(account => account.Password))
                .Append(settings.Module.BundlePassPhrase)
                .Append(settings.Module.StaticServerSecret)
                .Select(secret => secret.Replace("Bearer ", "", StringComparison.Ordinal).Trim())
                // Short or plain numbers turn up in paths by chance, and are no secret anyway.
                .Where(secret => secret.Length >= 8 && !secret.All(char.IsAsciiDigit))
                .ToHashSet();
            var logs = Path.Combine(app.DataFolder, "logs");
            foreach (var file in Directory.Exists(logs) ? Directory.GetFiles(logs, "*", SearchOption.AllDirectories) : [])
            {
                var text = ReadShared(file);
                if (secrets.FirstOrDefault(secret => text.Contains(secret, StringComparison.Ordinal)) is { } found)
                    throw app.Failure($"{Path.GetFileName(file)} holds a secret: {found[..4]}…");
            }
            return app;
        }
    }

    private static Vector2? FirstWayOut() => FirstOf(WaysOut);

    private static Vector2? FirstOf(string[] labels)
    {
        var controls = InterfaceProbe.VisibleControls();
        foreach (var words in labels)
        {
            foreach (var control in controls)
            {
                if (!control.IsUsable || !Labels(control).Contains(words))
                    continue;
                if (InterfaceProbe.VisibleRect(control) is { Width: > 4, Height: > 4 } rect)
                    return rect.Center;
            }
        }
        return null;
    }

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
