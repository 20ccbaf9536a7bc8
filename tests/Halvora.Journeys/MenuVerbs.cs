using Halvora.Module.Pages.Tutorials;

namespace Halvora.Journeys;

/// <summary>What a person does in the menus of the editions without a host.</summary>
public static class MenuVerbs
{
    public static readonly AppSetup Client = new() { Edition = Edition.Client };
    public static readonly AppSetup AppMenu = new() { Edition = Edition.App };

    /// <summary>The host message that a card sends, which these editions take from the command line.</summary>
    public static string CardMessage(string card) =>
        Sample.Records("cards").Single(record => record.Text("name") == card)["message"]!.ToString(Formatting.None);

    extension(App app)
    {
        /// <summary>
        /// Waits until a page is in front and has stopped moving. The app menu's first-run walkthrough, which lies over
        /// every page, is skipped first.
        /// </summary>
        public App WaitForPage(MenuState page, float seconds = 60) =>
            app.SkipWalkthrough()
                .WaitFor(
                    () =>
                        PageManager.instance is { IsAnimating: false, FrontPage: { } front }
                        && front.Name == page.ToString()
                        && !LoadingUI.Instance.isLoading()
                        && Tutorial_BlackPanel.instance is not { theBlackArea.SceneObject.ActiveSelf: true },
                    seconds,
                    $"the page {page}"
                )
                .Settle();

        public App Back() => app.Key(Key.Escape);

        /// <summary>Leaves the room for the menu, without saving.</summary>
        public App LeaveRoom() =>
            app.Tap("Exit", within: "Exits").Tap(CoordinateManager.Instance.isEditing ? "EXIT VR" : "Leave");

        public App SkipWalkthrough()
        {
            app.WaitFor(
                () => PageManager.instance is not null && TutorialManager.instance is not { HasStarted: false },
                what: "the menu's start"
            );
            return TutorialManager.instance is { WalkthroughPage.ActiveSelf: true }
                ? app.WaitFor(() => !LoadingUI.Instance.isLoading()).Tap("Skip", within: "WalkthroughPage").Step(10)
                : app;
        }

        /// <summary>Taps the words of a link inside a text, such as one of a notice's two links.</summary>
        public App TapLink(string words, string within)
        {
            var texts = app.Find(within).GetAllInChildren<Text>();
            foreach (var text in texts)
            {
                var box = Sight.Shown(text);
                for (var y = box.Min.Y + 2; y < box.Max.Y; y += 4)
                for (var x = box.Min.X + 2; x < box.Max.X; x += 4)
                    if (text.LinkAt(new Vector2(x, y))?.Words == words)
                        return app.TapAt(new Vector2(x, y));
            }
            throw new InvalidOperationException($"No link \"{words}\" in '{within}'.");
        }
    }
}
