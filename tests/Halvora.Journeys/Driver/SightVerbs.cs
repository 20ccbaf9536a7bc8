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

        /// <summary>The toast shows over the dialog and covers none of its controls.</summary>
        public App ToastIsClearOf(string dialog)
        {
            var shown = InterfaceProbe.VisibleGraphics();
            var toast = ToastCanvas.instance.SelectedToast?.Panel;
            var over = toast is null ? -1 : shown.IndexOf(toast);
            Assert.True(over >= 0, "No toast shows.");
            var slip = InterfaceProbe.VisibleRect(toast!)!.Value;
            var parts = app.Find(dialog).GetAllInChildren<Graphic>().Where(shown.Contains).ToList();
            Assert.NotEmpty(parts);
            // The dialog itself must be seen, not painted behind a screen that hides it, such as the loading screen.
            var seen = Sight.Unhidden().ToHashSet();
            Assert.All(
                parts
                    .OfType<Text>()
                    .Where(text => text.Value != "" && InterfaceProbe.VisibleRect(text)?.Overlaps(slip) != true),
                text => Assert.True(seen.Contains(text), $"\"{Sight.Words(text)}\" of {dialog} is hidden.")
            );
            Assert.All(
                parts,
                part => Assert.True(shown.IndexOf(part) < over, $"{part.SceneObject.Name} lies over the toast.")
            );
            Assert.All(
                app.Find(dialog).GetAllInChildren<Selectable>(),
                control =>
                    Assert.False(
                        InterfaceProbe.VisibleRect(control) is { } box && box.Overlaps(slip),
                        $"The toast covers {control.SceneObject.Name}."
                    )
            );
            return app;
        }

        /// <summary>Waits for the words to be gone.</summary>
        public App SeesNo(string words, float seconds = App.Patience) =>
            app.WaitFor(() => !app.Shows(words), seconds, $"the words \"{words}\" to go");
    }
}
