namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>The harness of the core's operations that no flow of the app calls.</summary>
public static class CoreHelpersHarness
{
    public const string Name = "Harness: core helpers";

    public static IEnumerable<SceneObject> Build()
    {
        yield return DeveloperSceneLayout.Canvas<CoreHelpersBench>(
            Name,
            bench =>
                [
                    DeveloperSceneLayout.Section(
                        "Data cache",
                        HarnessProps.Names(
                            "DataContainer readers",
                            "The developers and the addresses from the backend (the sample one keeps no address book, so that request fails and is only logged), and a reply of styles, rooms and services."
                        ),
                        Ui.Wrap(
                            Ui.Chip("Read the developers", Icons.DomainSwitch)
                                .OnClick(bench, static b => b.ReadDevelopers()),
                            Ui.Chip("Read the addresses", Icons.MapMarkerOutline)
                                .OnClick(bench, static b => b.ReadAddresses()),
                            Ui.Chip("Read a common reply", Icons.CodeBraces)
                                .OnClick(bench, static b => b.ReadCommonReply())
                        ),
                        bench.CacheText = Ui.Label(Theme.Detail).Named("Cache text")
                    ),
                    DeveloperSceneLayout.Section(
                        "Sign-in",
                        HarnessProps.Names("TokenManager", "Whether a token is held; its text is never shown."),
                        HarnessProps.Names(
                            "AccountManager",
                            "Reads the tokens again, or asks the user to verify the address."
                        ),
                        Ui.Wrap(
                            Ui.Chip("Is a token held?", Icons.KeyOutline).OnClick(bench, static b => b.ReadToken()),
                            Ui.Chip("Read the tokens again", Icons.Refresh).OnClick(bench, static b => b.RenewTokens()),
                            Ui.Chip("Ask to verify", Icons.EmailAlertOutline)
                                .OnClick(bench, static b => b.AskToVerify())
                        ),
                        bench.AccountText = Ui.Label("Not asked yet", Theme.Detail).Named("Account text")
                    ),
                    DeveloperSceneLayout.Section(
                        "Pictures and toasts",
                        HarnessProps.Names("WebRequestManager pictures", "A picture fetched past the picture cache."),
                        Ui.Chip("Fetch a logo past the cache", Icons.ImageOutline)
                            .OnClick(bench, static b => b.FetchPicture()),
                        Ui.Row(
                                bench.Picture = Ui.Picture().Size(160).Named("Fetched picture"),
                                bench.PictureText = Ui.Label("Nothing fetched yet", Theme.Detail).Named("Picture text")
                            )
                            .Spacing(Theme.Gap),
                        HarnessProps.Names("ToastCanvas", "A toast whose fade-in ends at once leaves early."),
                        Ui.Chip("Toast that leaves early", Icons.MessageOutline)
                            .OnClick(bench, static b => b.ToastThatFadesEarly())
                    ),
                    DeveloperSceneLayout.Section(
                        "Buttons and progress",
                        HarnessProps.Names(
                            "GenericButton",
                            "The first runs its callback; the second runs it and changes its state."
                        ),
                        Ui.Wrap(
                            Pressable("Run the callback", bench, out bench.Plain)
                                .OnClick(bench, static b => b.Plain.OnClickCallback()),
                            Pressable("Run it and change", bench, out bench.TwoState)
                                .OnClick(bench, static b => b.TwoState.OnClickCallback_StateChange())
                        ),
                        bench.ButtonText = Ui.Label(Theme.Detail).Named("Button text"),
                        HarnessProps.Names(
                            "ZipManager",
                            "The older downloader's extraction progress, on a bar and in percent."
                        ),
                        Ui.Chip("Report half extracted", Icons.FolderZipOutline)
                            .OnClick(bench, static b => b.ReportHalfExtracted()),
                        Ui.Row(
                                bench.UnzipBar = Ui.ProgressBar().Named("Unzip bar").Width(400),
                                bench.UnzipText = Ui.Label("0", Theme.Detail).Named("Unzip text")
                            )
                            .Spacing(Theme.Gap)
                    ),
                ]
        );
    }

    private static Button Pressable(string words, CoreHelpersBench bench, out GenericButton state)
    {
        var button = Ui.Button(words, Theme.Secondary);
        state = new GenericButton
        {
            ButtonImage = button.Background,
            ChangeSpriteColor = true,
            OnSpriteColor = Theme.AccentTint,
            OffSpriteColor = Theme.Surface,
        };
        return button.With(state);
    }
}
