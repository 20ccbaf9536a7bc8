/*
 * Checks the command line parser against the README and against the messages that --send takes.
 * The README is found by climbing from the test's own folder; regular expressions pick out its
 * commands, and Words splits each into the arguments for CommandLine.Parse. The other tests pass
 * arguments directly and look at the pair that Parse returns, the options and the list of errors.
 * Acted serves two of them: one of its messages stands beside a bad one, and the full set must be
 * accepted.
 */
using System.Text.RegularExpressions;
using Halvora.Desktop;

namespace Halvora.Journeys;

/// <summary>The README's command lines, read by the program's own parser.</summary>
public sealed partial class CommandLineTests
{
    [Fact]
    public void Every_command_line_of_the_readme_is_accepted_and_every_option_it_names_is_one_of_them()
    {
        var readme = File.ReadAllText(Readme());
        var commands = CommandsIn(readme);

        // Each refused command is kept together with its errors, so a failure of the check below
        // shows which command it was and why.
        var refused =
            from command in commands
            let errors = CommandLine.Parse(Words(command)).Errors
            where errors.Count > 0
            select $"{command}: {string.Join(", ", errors)}";
        Assert.Empty(refused);

        var named = OptionsSection().Match(readme).Groups[1].Value;
        var options = OptionLine().Matches(named).Select(match => match.Groups[1].Value).Distinct().ToList();
        // Guards the two checks after it: if the section were not found, named would be empty, and
        // Assert.All passes on an empty list.
        Assert.Contains("--link", options);
        Assert.All(options, option => Assert.Contains(option, CommandLine.OptionNames));
        // An option must also occur in a command without placeholders, since only those were
        // parsed above.
        Assert.All(options, option => Assert.Contains(commands, command => Words(command).Contains(option)));
    }

    [Fact]
    public void A_link_on_the_command_line_reaches_the_options()
    {
        var (options, errors) = CommandLine.Parse([
            "--data",
            "/tmp/folder",
            "--edition",
            "app",
            "--link",
            "halvora://verify?token=abc",
        ]);
        Assert.Empty(errors);
        Assert.Equal(("halvora://verify?token=abc", Edition.App), (options!.Link, options.Edition));
    }

    /// <summary>
    /// Each reason is the beginning of the expected text and may stop short of its end, since the
    /// test compares with StartsWith.
    /// </summary>
    [Theory]
    [InlineData("{\"type\":\"LOADVRBASIC\",\"uid\":", "it is not JSON.")]
    [InlineData("LOADVRBASIC", "it is not JSON.")]
    [InlineData("[1, 2]", "it is JSON, but not an object in braces.")]
    [InlineData("{}", "it has no \"type\", nor any key")]
    [InlineData("{\"type\":7}", "its \"type\" is not a text.")]
    [InlineData("{\"type\":\"LOADVRBASICS\",\"uid\":\"a\"}", "the module acts on no \"type\" \"LOADVRBASICS\"")]
    [InlineData("{\"type\":\"LOADVRBASIC\"}", "a LOADVRBASIC message needs \"uid\" as text.")]
    [InlineData(
        "{\"type\":\"LOADBAREUNIT\",\"uid\":\"a\",\"crc\":[]}",
        "a LOADBAREUNIT message needs \"_3d\" and \"crc\" and \"hash\""
    )]
    [InlineData("{\"type\":\"SAVE_TITLE\"}", "a SAVE_TITLE message needs \"data\"")]
    [InlineData("{\"httpEnvironment\":\"STAGING\"}", "its \"httpEnvironment\" is none of")]
    [InlineData("{\"viewPaddingTop\":\"high\"}", "its \"viewPaddingTop\" is not a number.")]
    [InlineData(
        "{\"type\":\"LOADGENERIC\",\"id\":\"u\",\"access_token\":\"t\",\"expired_date\":\"soon\"}",
        "its sign-in has no readable \"expired_date\""
    )]
    [InlineData("{\"id\":\"u\",\"expired_date\":\"2999-01-01T00:00:00Z\"}", "its sign-in has no \"access_token\"")]
    public void A_message_that_the_module_would_not_act_on_is_refused_with_the_reason(string json, string reason)
    {
        // The first message is a good one. A bad one beside it is enough to leave the options
        // null, and the single error is about the bad one.
        var (options, errors) = CommandLine.Parse(["--edition", "app", "--send", Acted[0], "--send", json]);
        Assert.Null(options);
        var error = Assert.Single(errors);
        Assert.StartsWith("The --send message was not delivered: " + reason, error);
    }

    /// <summary>One message of each kind that the module acts on, as the protocols list them.</summary>
    private static readonly string[] Acted =
    [
        """{"type":"LOADBAREUNIT","uid":"1c837e967fe5f38f5da75684","_3d":"homes/apartment.ab","crc":"1","hash":"h"}""",
        """{"type":"LOADVRBASIC","uid":"058ef9b9a2459c56e0829598"}""",
        """{"type":"VRSHARE","uid":"a9b38b7704d4732bc30d89a8"}""",
        """{"type":"LOADMYPROJECT","uid":"058ef9b9a2459c56e0829598"}""",
        """{"type":"LOADVRPRO","uid":"fef59373870af9ee2980da78"}""",
        """{"type":"SHOWINMYROOM","uid":"1c837e967fe5f38f5da75684"}""",
        """{"type":"LOADGENERIC"}""",
        """{"type":"LOADDEMO"}""",
        """{"type":"SEARCH_KEYWORD","data":"sofa"}""",
        """{"type":"SAVE_TITLE","data":""}""",
        """{"httpEnvironment":"UAT","viewPaddingTop":40,"viewPaddingBottom":"20"}""",
        """{"id":"u","user_permission":"normal","expired_date":"2999-01-01T00:00:00Z","access_token":"t","refresh_token":"r"}""",
    ];

    [Fact]
    public void Every_kind_of_host_message_is_taken()
    {
        // Each message gets a --send of its own, so the twelve messages make 24 arguments.
        var (options, errors) = CommandLine.Parse([.. Acted.SelectMany(json => new[] { "--send", json })]);
        Assert.Empty(errors);
        // The texts must come through unchanged and in the order given.
        Assert.Equal(Acted, options!.Send);
    }

    /// <summary>The whole command lines: those of the code blocks and those in running text, without placeholders.</summary>
    private static List<string> CommandsIn(string readme)
    {
        // A command in running text may be wrapped onto a second line, so line ends become blanks.
        var inText = InlineCommand().Matches(readme).Select(match => match.Groups[1].Value.ReplaceLineEndings(" "));
        // The group begins at ./run.sh, so settings of the form NAME=value in front of it are
        // dropped.
        var inBlocks = BlockCommand().Matches(readme).Select(match => match.Groups[1].Value);
        return [.. inText.Concat(inBlocks).Select(command => command.Trim()).Where(IsWhole).Distinct()];
    }

    // DIR, NAME, URL and JSON stand for what a person fills in.
    private static bool IsWhole(string command) => !Words(command).Any(word => Placeholder().IsMatch(word));

    /// <summary>The arguments after the program, split as a shell splits them, with single quotes.</summary>
    private static string[] Words(string command) =>
        [.. ShellWord().Matches(command["./run.sh".Length..]).Select(match => match.Value.Trim('\''))];

    private static string Readme()
    {
        // Climbs from the folder of the test binaries, and the nearest README.md wins. Parent is
        // null at the root, which ends the loop.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "README.md")))
                return Path.Combine(folder.FullName, "README.md");
        throw new FileNotFoundException("README.md");
    }

    [GeneratedRegex(@"`(\./run\.sh[^`]*)`")]
    private static partial Regex InlineCommand();

    // In a code block a command ends where its description begins, two blanks on.
    [GeneratedRegex(@"^(?:\S+=\S+ )*(\./run\.sh(?: (?! )\S+)*)", RegexOptions.Multiline)]
    private static partial Regex BlockCommand();

    /// <summary>
    /// Singleline lets the dot cross line ends, and the lazy group stops at the first closing
    /// fence.
    /// </summary>
    [GeneratedRegex(@"## Options\s+```(.*?)```", RegexOptions.Singleline)]
    private static partial Regex OptionsSection();

    /// <summary>
    /// Takes only the first option of a line: "./run.sh --data DIR --edition app" yields --data.
    /// </summary>
    [GeneratedRegex(@"^\./run\.sh (--[a-z-]+)", RegexOptions.Multiline)]
    private static partial Regex OptionLine();

    /// <summary>
    /// The whole word must be capitals: DIR is a placeholder, but a JSON text with LOADDEMO inside
    /// it is not.
    /// </summary>
    [GeneratedRegex(@"^[A-Z]+$")]
    private static partial Regex Placeholder();

    /// <summary>
    /// A quoted stretch is tried first, so --send '{"a": 1}' gives two words despite the blank.
    /// Quotes group only where they begin a word.
    /// </summary>
    [GeneratedRegex(@"'[^']*'|\S+")]
    private static partial Regex ShellWord();
}
