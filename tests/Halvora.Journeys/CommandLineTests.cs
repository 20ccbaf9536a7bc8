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

        var refused =
            from command in commands
            let errors = CommandLine.Parse(Words(command)).Errors
            where errors.Count > 0
            select $"{command}: {string.Join(", ", errors)}";
        Assert.Empty(refused);

        var named = OptionsSection().Match(readme).Groups[1].Value;
        var options = OptionLine().Matches(named).Select(match => match.Groups[1].Value).Distinct().ToList();
        Assert.Contains("--link", options);
        Assert.All(options, option => Assert.Contains(option, CommandLine.OptionNames));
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

    [Theory]
    [InlineData("{\"type\":\"LOADVRBASIC\",\"uid\":", "it is not JSON.")]
    [InlineData("LOADVRBASIC", "it is not JSON.")]
    [InlineData("[1, 2]", "it is JSON, but not an object in braces.")]
    public void A_message_that_cannot_be_delivered_is_refused_with_the_reason(string json, string reason)
    {
        var (options, errors) = CommandLine.Parse([
            "--edition",
            "app",
            "--send",
            "{\"type\":\"SET_PADDING\"}",
            "--send",
            json,
        ]);
        Assert.Null(options);
        var error = Assert.Single(errors);
        Assert.StartsWith("The --send message was not delivered: " + reason, error);

        var (sent, none) = CommandLine.Parse(["--send", "{\"type\":\"SET_PADDING\"}"]);
        Assert.Empty(none);
        Assert.Equal(["{\"type\":\"SET_PADDING\"}"], sent!.Send);
    }

    /// <summary>The whole command lines: those of the code blocks and those in running text, without placeholders.</summary>
    private static List<string> CommandsIn(string readme)
    {
        var inText = InlineCommand().Matches(readme).Select(match => match.Groups[1].Value.ReplaceLineEndings(" "));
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

    [GeneratedRegex(@"## Options\s+```(.*?)```", RegexOptions.Singleline)]
    private static partial Regex OptionsSection();

    [GeneratedRegex(@"^\./run\.sh (--[a-z-]+)", RegexOptions.Multiline)]
    private static partial Regex OptionLine();

    [GeneratedRegex(@"^[A-Z]+$")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"'[^']*'|\S+")]
    private static partial Regex ShellWord();
}
