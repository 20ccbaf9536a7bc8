using Halvora.Desktop;

namespace Halvora.Journeys.Staff;

/// <summary>What staff do in a staff run: the scene picker and the staff scenes.</summary>
public static class StaffVerbs
{
    private const float OpeningPatience = 60;

    extension(App)
    {
        /// <summary>Starts a staff run and waits for the scene picker.</summary>
        public static App OpenPicker(AppSetup? setup = null) =>
            App.Launch((setup ?? new AppSetup()) with { Open = LaunchOptions.StaffScenes }).WaitForPicker();
    }

    extension(App app)
    {
        public App WaitForPicker() =>
            app.WaitFor(() => SceneManager.ActiveScene.Name == BareUnitScene.Name, OpeningPatience, "the picker")
                .WaitFor(() => PickerList().Options.Count > 0, OpeningPatience, "the picker's list")
                .Settle();

        /// <summary>Chooses a scene in the picker's drop-down and opens it.</summary>
        public App OpenStaffScene(string scene) =>
            app.Tap("Dropdown")
                .Tap(scene, within: "Choices")
                .Tap("LoadSceneBtn")
                .WaitFor(() => SceneManager.ActiveScene.Name == scene, OpeningPatience, scene)
                .Settle();

        /// <summary>Opens the hosted menu scene from the picker, which gives the window back to the host.</summary>
        public App OpenStaffSceneByMenu() =>
            app.Tap("Dropdown").Tap("Menu_Flutter", within: "Choices").Tap("LoadSceneBtn");

        /// <summary>
        /// Opens the hosted menu scene from the picker and waits for the host's cards. A checkout in a room that led
        /// back to the picker reaches the host only now, so the host shows its cart first, and its Back leads to the
        /// cards.
        /// </summary>
        public App OpenHostsCardsByMenu()
        {
            app.OpenStaffSceneByMenu()
                .WaitFor(() => HostVerbs.ShowsCards() || ShowsHostsCart(), OpeningPatience, "the host's cards or cart");
            return (ShowsHostsCart() ? app.Tap("Back", within: "CheckoutPage") : app).WaitForCards();
        }

        /// <summary>Types a product's uid into the publisher's field and presses one of its buttons.</summary>
        public App PublishOne(string uid, string button = "Publish for Android") =>
            app.Retype("Product uid", uid).Tap(button);

        /// <summary>Taps a field, takes back what it holds, key by key, and types the text.</summary>
        public App Retype(string field, string text)
        {
            app.Tap(field);
            var held = SceneManager.Objects().Select(o => o.Get<InputField>()).First(f => f?.AccessibleLabel == field)!;
            app.Key(Engine.Input.Key.End);
            for (var left = held.Value.Length; left > 0; left--)
                app.Key(Engine.Input.Key.Backspace);
            return app.Type(text);
        }

        /// <summary>The lines of a result log of the product publisher so far.</summary>
        public List<string> ResultLines(string log = "encrypt.txt") =>
            Path.Combine(app.DataFolder, "module", "download", log) is var path && File.Exists(path)
                ? [.. File.ReadAllLines(path)]
                : [];

        /// <summary>Leaves a staff scene by its Menu button and waits for the picker.</summary>
        public App BackToPicker() => app.Tap("Menu", within: "Bar").WaitForPicker();
    }

    private static bool ShowsHostsCart() => SceneManager.Find("CheckoutPage") is { ActiveInHierarchy: true };

    public static Dropdown PickerList() => SceneManager.Find("Dropdown")!.Require<Dropdown>();
}
