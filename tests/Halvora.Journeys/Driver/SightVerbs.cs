namespace Halvora.Journeys.Driver;

/// <summary>What a person reads on the screen. Any part of a text counts.</summary>
public static class SightVerbs
{
    extension(App app)
    {
        /// <summary>Whether the words are on screen at this moment.</summary>
        public bool Shows(string words) =>
            Sight.Texts().Exists(text => text.Contains(Sight.Words(words), StringComparison.Ordinal));

        /// <summary>Waits for the words to appear.</summary>
        public App Sees(string words, float seconds = App.Patience) =>
            app.WaitFor(() => app.Shows(words), seconds, $"the words \"{words}\"");

        /// <summary>Waits for the words to be gone.</summary>
        public App SeesNo(string words, float seconds = App.Patience) =>
            app.WaitFor(() => !app.Shows(words), seconds, $"the words \"{words}\" to go");
    }
}
