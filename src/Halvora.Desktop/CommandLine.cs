/*
 * Turns the program's arguments into a LaunchOptions, or into help or error text. Build declares
 * the options, their checks and the action that fills the record; Run, Parse and OptionNames each
 * build the command anew and differ in what they do with it. Run hands the options to its callback
 * and returns the exit code, while Parse passes a callback that only keeps them. The checks belong
 * to parsing, so a refused argument keeps the action from running and nothing starts.
 */
using System.CommandLine;
using Halvora.Module;

namespace Halvora.Desktop;

/// <summary>The program's options.</summary>
public static class CommandLine
{
    /// <summary>
    /// HostApp opens the tutorial and the staff scenes itself and looks the other names up among
    /// the cards of the home page. A name accepted here can therefore still end in a notice that
    /// the backend has no such card.
    /// </summary>
    private static readonly string[] CardNames =
    [
        "apartment",
        "house",
        "furnished",
        "shared",
        "kit",
        "generic",
        "builder",
        "my-room",
        "demo",
        "tutorial",
        LaunchOptions.StaffScenes,
    ];

    /// <summary>
    /// The keys are both the values that --edition accepts and the lookup in Build's action, so the
    /// two cannot drift apart.
    /// </summary>
    private static readonly Dictionary<string, Edition> Editions = new()
    {
        ["hosted"] = Edition.Hosted,
        ["show-unit"] = Edition.ShowUnit,
        ["client"] = Edition.Client,
        ["app"] = Edition.App,
        ["bespoke"] = Edition.Bespoke,
        ["developer-bespoke"] = Edition.DeveloperBespoke,
    };

    /// <summary>Calls <paramref name="run"/> with the options, or prints help or what is wrong; gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> run) =>
        Build(run).Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

    /// <summary>Reads the command line as <see cref="Run"/> does, without running anything.</summary>
    /// <returns>The options, or null and what is wrong with them; help asked for counts as no options.</returns>
    public static (LaunchOptions? Options, IReadOnlyList<string> Errors) Parse(IReadOnlyList<string> arguments)
    {
        // Stays null when the action below does not run, which is how a request for help comes
        // back as no options and no errors.
        LaunchOptions? options = null;
        var result = Build(given =>
            {
                options = given;
                return 0;
            })
            .Parse(arguments);
        // Errors are returned before Invoke, which would print them instead of running the action.
        if (result.Errors is [_, ..] errors)
            return (null, [.. errors.Select(error => error.Message)]);
        // Help would be written to the output, so that is silenced here.
        result.Invoke(new InvocationConfiguration { Output = TextWriter.Null, ProcessTerminationTimeout = null });
        return (options, []);
    }

    /// <summary>The names of every option, as <c>--help</c> lists them.</summary>
    public static IReadOnlyList<string> OptionNames =>
        [.. Build(_ => 0).Options.Where(option => !option.Hidden).Select(option => option.Name)];

    private static RootCommand Build(Func<LaunchOptions, int> run)
    {
        // The default factory supplies a value when --data is left out, so GetRequiredValue in the
        // action finds one either way.
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "Where all state is kept: designs, sample content, caches and logs.",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var open = new Option<string>("--open")
        {
            Description = "Skip the cards and open this one.",
        }.AcceptOnlyFromAmong(CardNames);
        var send = new Option<string[]>("--send")
        {
            HelpName = "JSON",
            Description = "Deliver a host message to the module. May be repeated.",
        };
        var edition = new Option<string>("--edition")
        {
            Description = "The edition to run; hosted unless set.",
        }.AcceptOnlyFromAmong([.. Editions.Keys]);
        var link = new Option<string>("--link")
        {
            HelpName = "URL",
            Description = "Open a link of the account mails, such as halvora://verify?token=….",
        };
        var backend = new Option<string>("--backend")
        {
            HelpName = "URL",
            Description = "Use this backend instead of starting the local one.",
        };
        backend.Validators.Add(result =>
        {
            // The scheme is tested as well because localhost:5000 counts as an absolute address,
            // with localhost as its scheme.
            if (
                !Uri.TryCreate(result.GetValueOrDefault<string>(), UriKind.Absolute, out var url)
                || url.Scheme is not ("http" or "https")
            )
                result.AddError("--backend needs an http or https address.");
        });

        var resetContent = new Option<bool>("--reset-content")
        {
            Description = "Drop what staff tools changed in the local backend's content: uploads and records.",
        };
        var serve = new Option<string>("--serve")
        {
            HelpName = "URL",
            Description =
                "Run only the local backend, at this address of the machine (http://HOST:PORT), for "
                + "other machines' --backend. No window opens.",
        };
        // A message the module would not act on would be dropped without a word: it is refused here, with the reason,
        // before anything starts.
        send.Validators.Add(result =>
        {
            // The loop goes on after a bad message, so several are reported together, each with
            // its reason; a null reason lets the message pass.
            foreach (var json in result.GetValueOrDefault<string[]>() ?? [])
                if (Halvora.Module.Core.Host.HostMessageCheck.Problem(json) is { } reason)
                    result.AddError($"The --send message was not delivered: {reason}");
        });
        serve.Validators.Add(result =>
        {
            // An address without a path parses with / as its AbsolutePath and passes; one that
            // ends in /app is refused, and so is https.
            if (
                !Uri.TryCreate(result.GetValueOrDefault<string>(), UriKind.Absolute, out var url)
                || url.Scheme != "http"
                || url.AbsolutePath != "/"
            )
                result.AddError("--serve needs an address such as http://192.168.1.20:5080.");
        });

        var command = new RootCommand("Halvora 3D: walk through a home, paint it and furnish it.")
        {
            data,
            open,
            send,
            edition,
            link,
            backend,
            resetContent,
            serve,
        };
        // A relative --data is made absolute here, so a later change of the working directory does
        // not move the data folder.
        command.SetAction(given =>
            run(
                new LaunchOptions(Path.GetFullPath(given.GetRequiredValue(data)))
                {
                    Open = given.GetValue(open),
                    Send = given.GetValue(send) ?? [],
                    Edition = given.GetValue(edition) is { } name ? Editions[name] : null,
                    Link = given.GetValue(link),
                    Backend = given.GetValue(backend)?.TrimEnd('/'),
                    ResetContent = given.GetValue(resetContent),
                    Serve = given.GetValue(serve)?.TrimEnd('/'),
                }
            )
        );
        return command;
    }

    /// <summary>
    /// DoNotVerify returns the path even when the system folder does not exist yet. Without it the
    /// result would be empty, and the data folder would land under the working directory.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Halvora"
        );
}
