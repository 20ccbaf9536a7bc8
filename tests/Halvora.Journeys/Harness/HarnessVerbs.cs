namespace Halvora.Journeys.Harness;

/// <summary>What the harness journeys share.</summary>
internal static class HarnessVerbs
{
    /// <summary>Waits for a label of the harness, seen or scrolled away, to hold the words.</summary>
    public static App Says(this App app, string label, string words)
    {
        var text = SceneManager.Find(label)!.Require<Text>();
        try
        {
            return app.WaitFor(
                () => text.Value.Contains(words, StringComparison.Ordinal),
                what: $"\"{words}\" in {label}"
            );
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"{label} reads \"{text.Value}\"", failure);
        }
    }
}
