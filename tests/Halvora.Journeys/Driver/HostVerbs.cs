using Halvora.Desktop.Host;

namespace Halvora.Journeys.Driver;

/// <summary>What a person does in the host app, and what the host and the backend hear.</summary>
public static class HostVerbs
{
    private const float OpeningPatience = 60;
    private const int QuietFrames = 45;

    extension(App app)
    {
        /// <summary>Waits until the host has the screen and shows its cards.</summary>
        public App WaitForCards() => app.WaitFor(ShowsCards, OpeningPatience, "the cards").Settle(frames: 8);

        /// <summary>Taps a card, by its name in <see cref="Sample"/> or its title, and waits until its scene is ready.</summary>
        public App OpenCard(string card) => app.TapCard(card).WaitForScene();

        /// <summary>Taps a card and waits for nothing.</summary>
        public App TapCard(string card) => app.Tap(card, within: "Cards");

        /// <summary>Waits until the module has left its menu scene and has nothing more to load.</summary>
        public App WaitForScene() =>
            app.WaitFor(
                    // The route table must not be touched before the module has its settings.
                    () => SceneManager.ActiveScene.Name is not "" and var scene && scene != URLManager.menuScene_Name,
                    OpeningPatience,
                    "a scene to open"
                )
                .Settle();

        /// <summary>Waits until, for some frames in a row, nothing was requested and no overlay was up.</summary>
        public App Settle(int frames = QuietFrames)
        {
            var (quiet, requests) = (0, -1);
            return app.WaitFor(
                () =>
                {
                    var before = requests;
                    requests = app.Backend.Requests().Count;
                    quiet = requests != before || IsLoading() ? 0 : quiet + 1;
                    return quiet >= frames;
                },
                OpeningPatience,
                "loading to end"
            );
        }

        /// <summary>Types into the host's title or search dialog, in place of what it held, and confirms.</summary>
        public App Answer(string text)
        {
            // Without a host the module asks in a dialog of its own.
            if (
                app.TryWaitFor(() => FakeFlutterMessenger.IsAsking, seconds: 1)
                && FakeFlutterMessenger.Instance is { } own
            )
                return app.Type(text).Tap(own.confirmButton.SceneObject);
            app.Locate("Cancel", within: "TextDialog");
            return app.Key(Engine.Input.Key.Backspace).Type(text).Tap("Confirm", within: "TextDialog");
        }

        public App CancelDialog() => app.Tap("Cancel", within: "TextDialog");

        /// <summary>What the module has sent to the host so far, of one type.</summary>
        public List<HostMessage> ToHost(string type) =>
            app.Messages.FindAll(message => !message.IsToModule && message.Type == type);

        /// <summary>The parameter texts of the analytics events of that name so far.</summary>
        public List<string> Events(string name) =>
            [
                .. app.ToHost("FIREBASEEVENT")
                    .Where(message => message["event_name"] == name)
                    .Select(message => message["jsonParam"]),
            ];

        /// <summary>Waits until the module has sent that many messages of the type in all, and gives the last.</summary>
        public HostMessage WaitForMessage(string type, int count = 1)
        {
            app.WaitFor(() => app.ToHost(type).Count >= count, what: $"message {count} of type {type}");
            return app.ToHost(type)[count - 1];
        }

        /// <summary>Waits until the backend has had that many matching requests in all, and gives the last.</summary>
        public SeenRequest WaitForRequest(string route, int count = 1, float seconds = App.Patience)
        {
            app.WaitFor(() => app.Backend.Requests(route).Count >= count, seconds, $"request {count} to {route}");
            return app.Step().Backend.Requests(route)[count - 1];
        }
    }

    // The list keeps its place while a room is open, so its first words may be scrolled away.
    internal static bool ShowsCards() =>
        SceneManager.Find("Cards") is { } cards
        && InterfaceProbe.VisibleControls().Exists(card => card.Transform.IsChildOf(cards.Transform));

    internal static bool IsLoading() =>
        Live<LoadingUI>.Instance is { IsBlocking: true } || Live<SceneLoader>.Instance is { IsShown: true };
}
