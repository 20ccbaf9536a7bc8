namespace Halvora.Journeys;

/// <summary>How a person saves, reopens and remarks on a design.</summary>
public static class DesignVerbs
{
    extension(App app)
    {
        /// <summary>The document of the last save, or save as new.</summary>
        public JObject SavedDocument => app.Backend.Requests("/floorplan/save").Last().Json;

        /// <summary>Saves a new design with the HUD's button, and stays in it.</summary>
        public App SaveAs(string title) => app.Tap("Save", within: "Exits").Answer(title).UntilSaved();

        /// <summary>Saves over a design that has a title.</summary>
        public App Save() => app.Tap("Save", within: "Exits").UntilSaved();

        /// <summary>Saves all that is in the room as a new design from the exit menu, and goes back to the cards.</summary>
        public App SaveAsNewAndLeave(string title) =>
            app.Tap("Exit", within: "Exits").Tap("SAVE AS NEW").Answer(title).WaitForCards();

        /// <summary>Leaves, and opens the saved design from its card.</summary>
        public App Reopen(string title) => app.Leave().EnterCard(title);

        /// <summary>
        /// Steps until the room that is opening shows, failing at the first frame that lets it through while the design
        /// is still being restored or before it stands.
        /// </summary>
        public App UncoversOnlyWhen(Func<bool> stands, string what) =>
            app.WaitFor(
                () =>
                {
                    var cover = SceneLoader.instance.theBlaclArea;
                    var inRoom = FlyCamera_C.instance != null;
                    if (inRoom && (!cover.SceneObject.ActiveSelf || cover.Alpha < 1))
                    {
                        Assert.True(DesignRestore.Running == null, "The room showed while its design was restored");
                        Assert.True(stands(), $"The room showed before {what} stood");
                    }
                    return inRoom && !cover.SceneObject.ActiveSelf;
                },
                60,
                "the room to show"
            );

        public App AddRemark(string text) =>
            app.Tap("Add remark").Answer(text).Sees("Remark added").SeesNo("Remark added");

        private App UntilSaved() => app.Sees("Saved as").SeesNo("Saved as");
    }
}
