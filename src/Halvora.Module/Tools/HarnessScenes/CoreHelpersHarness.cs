/*
 * Builds a bench page on which a person can try the core's helpers by hand. Three roots come out
 * in order: the host substitute's layout, an object with the sign-in component, and a canvas
 * driven by CoreHelpersBench. The layout callback fills the bench's fields with the controls it
 * creates; chips then call the bench, or a control the bench holds, and the bench writes the
 * results into its labels. The bench's Start and Update use these fields without null checks, so a
 * control removed here must also go from the bench.
 */
namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>The harness of the core's operations that no flow of the app calls.</summary>
public static class CoreHelpersHarness
{
    /// <summary>
    /// Also the heading of the canvas, so changing it changes what the page shows.
    /// </summary>
    public const string Name = "Harness: core helpers";

    public static IEnumerable<SceneObject> Build()
    {
        // The "Post a test message" chip goes through the bench to FakeFlutterMessenger.Instance
        // and does nothing while that is null.
        yield return FakeFlutterLayout.Build();
        // The two tester chips call this component directly rather than through the bench, so it
        // is kept in a local for their handlers. Its object is yielded as a root of its own, which
        // puts the component in the scene along with the page.
        var signIn = new SceneObject("Quick sign-in").Add(new EmailSignInScript());
        yield return signIn.SceneObject;
        // Labels that start empty, such as the cache, signed-in, safe area and button texts, are
        // rewritten by the bench's Update, so starting words would vanish at once. The account and
        // picture labels carry starting words because only a click changes them. UnzipBar and
        // UnzipText are lent to ZipManager in the bench's Start and taken back in its OnDestroy;
        // "Report half extracted" then reports 512 of 1024 to them.
        yield return DeveloperSceneLayout.Canvas<CoreHelpersBench>(
            Name,
            bench =>
                [
                    DeveloperSceneLayout.Section(
                        "Data cache",
                        HarnessProps.Names(
                            "DataContainer readers",
                            "The developers and the signed-in member's addresses from the backend, and a reply of styles, rooms and services."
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
                        bench.AccountText = Ui.Label("Not asked yet", Theme.Detail).Named("Account text"),
                        HarnessProps.Names(
                            "EmailSignInScript",
                            "The two developer sign-ins, with the test accounts of the settings."
                        ),
                        Ui.Wrap(
                            Ui.Chip("Sign in as the first tester", Icons.AccountArrowRightOutline)
                                .OnClick(signIn, static s => s.testLogIn1()),
                            Ui.Chip("Sign in as the second tester", Icons.AccountArrowRightOutline)
                                .OnClick(signIn, static s => s.testLogIn2())
                        ),
                        bench.SignedInText = Ui.Label(Theme.Detail).Named("Signed-in text"),
                        HarnessProps.Names("EmailSignUpScript", "The sign-up form, and the control that empties it."),
                        bench.SignUp = AccountPagesLayout.SignUpBody(isVR: true),
                        Ui.Chip("Clear the form", Icons.Eraser).OnClick(bench, static b => b.SignUp.ClearField())
                    ),
                    DeveloperSceneLayout.Section(
                        "Host substitute and safe area",
                        HarnessProps.Names(
                            "FakeFlutterMessenger",
                            "Posts a plain test text to itself; the log shows it."
                        ),
                        Ui.Chip("Post a test message", Icons.MessageArrowRightOutline)
                            .OnClick(bench, static b => b.PostTestMessage()),
                        HarnessProps.Names(
                            "UI_SafeArea",
                            "Moves the two marks in by the host's paddings, as a landscape screen turned either way."
                        ),
                        Ui.Wrap(
                            Ui.Chip("Take the positions", Icons.CrosshairsGps)
                                .OnClick(bench, static b => b.Edges.GetPosition()),
                            Ui.Chip("Lay out turned left", Icons.PhoneRotateLandscape)
                                .OnClick(bench, static b => b.Edges.TestMove()),
                            Ui.Chip("Lay out turned right", Icons.PhoneRotatePortrait)
                                .OnClick(bench, static b => b.Edges.TestMove2())
                        ),
                        SafeArea(bench),
                        bench.EdgesText = Ui.Label(Theme.Detail).Named("Safe area text")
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
                            Pressable("Run the callback", out bench.Plain)
                                .OnClick(bench, static b => b.Plain.OnClickCallback()),
                            Pressable("Run it and change", out bench.TwoState)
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

    /// <summary>
    /// Besides returning the strip to show, this sets bench.Edges, which the three layout chips and
    /// the bench's Update use; it must therefore run while the page is being built.
    /// </summary>
    private static SceneObject SafeArea(CoreHelpersBench bench)
    {
        var (left, right) = (Mark("Left mark", Align.Left), Mark("Right mark", Align.Right));
        var strip = Ui.Node("Safe area strip", left, right).Height(96).Background(Theme.Well, Theme.SmallRadius);
        // Both lists need at least one entry, because the bench reads entries[0] of each to print
        // the marks' positions and an empty list would throw there. The entries point at the
        // marks' own rect transforms, so the text reports where the marks really stand. The bench
        // switches this component off in Start, after which the chips move the marks.
        bench.Edges = strip.Add(
            new UI_SafeArea
            {
                LeftObject = [new() { Objects = left.RectTransform }],
                RightObject = [new() { Objects = right.RectTransform }],
            }
        );
        return strip;
    }

    /// <summary>
    /// Anchors the mark to the side it stands for, and returns the scene object because SafeArea
    /// needs its rect transform.
    /// </summary>
    private static SceneObject Mark(string name, Align side) =>
        Ui.Icon(Icons.CellphoneScreenshot, 64, Theme.AccentInk).Named(name).Anchor(side).SceneObject;

    /// <summary>
    /// Makes a button that carries a GenericButton and hands that component out, so that the call
    /// can write straight into bench.Plain or bench.TwoState. The click is left to the caller, as
    /// it is the only difference between the two: one runs OnClickCallback, the other
    /// OnClickCallback_StateChange. The bench's Start gives both the same callback, so their
    /// presses add up in one count.
    /// </summary>
    private static Button Pressable(string words, out GenericButton state)
    {
        var button = Ui.Button(words, Theme.Secondary);
        // Created after the button because it needs the button's background as the image to
        // colour.
        state = new GenericButton
        {
            ButtonImage = button.Background,
            ChangeSpriteColor = true,
            OnSpriteColor = Theme.AccentTint,
            OffSpriteColor = Theme.Surface,
        };
        // Attaching the component returns the button itself, so the caller can chain OnClick.
        return button.With(state);
    }
}
