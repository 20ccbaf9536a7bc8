using Halvora.Desktop.Host.Screens;
using Halvora.Desktop.Inspector;
using Halvora.Module;
using Halvora.Module.Core.Backend;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvora.Desktop.Host;

/// <summary>The app around the module: signs the user in, opens what is tapped and answers what the module asks.</summary>
internal sealed class HostApp(AppServices services, ModuleLink module) : Component
{
    public StartPage StartPage = null!;
    public HomePage Home = null!;
    public CheckoutPage Checkout = null!;
    public TextDialog Dialog = null!;
    public Notice Notice = null!;

    /// <summary>What its card and <c>--open</c> call the tutorial room, which no host message opens.</summary>
    public const string TutorialName = "tutorial";

    private ModuleSettings settings = null!;
    private HostApi api = null!;
    private bool isOpening;

    /// <summary>What the host opened last, and the newest of the user's designs at that moment.</summary>
    private (Card Card, string? NewestDesign)? opened;

    public void Open(Card card)
    {
        if (card == Card.StaffScenes)
        {
            Show(null);
            module.OpenStaffScenes();
            return;
        }
        if (card.Name == TutorialName)
        {
            OpenTutorial();
            return;
        }
        if (isOpening)
            return;
        isOpening = true;
        opened = (card, Home.Cards.FirstOrDefault(shown => shown.Section == Card.OwnDesigns)?.Name);
        api.SignIn()
            .Finally(() => isOpening = false)
            .Catch(failure => Notice.Show("That did not open", failure.Message))
            .Then(session =>
            {
                Show(null);
                module.Send(session.Sign(card.Message));
            });
    }

    /// <summary>Takes the screen and shows the cards, with the designs as they are now.</summary>
    public void GoHome()
    {
        Show(Home);
        StartRoutine(FetchCards());
    }

    /// <summary>
    /// Back from the cart to what the host opened: the design that was saved on the way, when the visit made a new one
    /// (the user's newest), else the card itself, such as a showcase whose changes were dropped.
    /// </summary>
    public void KeepDesigning()
    {
        if (opened is not var (card, newestBefore))
        {
            GoHome();
            return;
        }
        api.Get("/floorplan/allcoordinate")
            .Then(designs =>
            {
                var newest = designs?.Objects().FirstOrDefault() is { } design ? Card.FromDesign(design) : null;
                Open(newest is not null && newest.Name != newestBefore ? newest : card);
            })
            .Catch(_ => Open(card));
    }

    public void ShowCart()
    {
        Show(Checkout);
        Checkout.ShowLoading();
        api.Get("/cart")
            .Then(data => Checkout.Show(Cart.From(data)))
            .Catch(failure => Checkout.ShowFailure(failure.Message));
    }

    public void TryAgain() => StartRoutine(SignInAndStart());

    protected override void Awake()
    {
        SceneObject.KeepAcrossLoads();
        module.Passed += MakeWay;
        module.Received += Hear;
    }

    protected override void Start() => StartRoutine(Prepare());

    /// <summary>A link that a later start on this data folder handed over opens here, as a link given at start does.</summary>
    protected override void Update()
    {
        if (module.IsStarted && services.Claim.TryTakeLink(out var link))
            module.OpenLink(link);
    }

    private static string BackendOf(ModuleSettings settings) =>
        settings.Environment switch
        {
            enviromentType.PROD => settings.ProductionHost,
            enviromentType.UAT => settings.AcceptanceHost,
            enviromentType.DEV => settings.DevelopmentHost,
            _ => settings.ClientAcceptanceHost,
        };

    private IEnumerator Prepare()
    {
        Show(StartPage);
        var ready = World.Current.Jobs.RunAsync(_ => services.WhenReady());
        while (!ready.IsDone)
        {
            if (services.Progress is { } progress)
                StartPage.ShowProgress(progress.Fraction, progress.Title);
            yield return null;
        }
        if (ready.Error is { } failure)
        {
            Log.Exception(failure);
            StartPage.ShowFailure($"Halvora could not get ready.\n{failure.Message}", canRetry: false);
            yield break;
        }
        settings = ready.Value!;
        if (settings.Edition is Edition.Client or Edition.App)
        {
            StartWithoutHost();
            yield break;
        }
        api = new HostApi(BackendOf(settings), services.Settings.SignIn, services.Logs.Redactor.Hide);
        yield return SignInAndStart();
    }

    private IEnumerator SignInAndStart()
    {
        StartPage.ShowWaiting();
        var signIn = api.SignIn();
        yield return signIn;
        if (signIn.Value is not { } session)
        {
            StartPage.ShowFailure(signIn.Error!.Message, canRetry: true);
            yield break;
        }
        module.Start(settings);
        if (settings.DeveloperKeys && SceneManager.FindComponent<SceneInspector>(includeInactive: true) is null)
            InspectorLayout.Build().Spawn();
        // A staff run's module starts as a device of its own, which the scene picker signs in as a guest; a card that
        // is opened later brings the user's sign-in.
        var paddings = services.Settings.Paddings.Message(settings.Edition);
        module.Send(settings.DeveloperKeys ? paddings.ToString(Formatting.None) : session.Sign(paddings));
        Home.Greet(session.FirstName);
        yield return FetchCards();
        // The developer's edition opens its own sample menu; the cards come back when the module hands the screen back.
        Show(settings.Edition == Edition.DeveloperBespoke ? null : Home);
        FollowOptions(session);
    }

    /// <summary>The editions with menus of their own sign in by themselves: the host only makes way.</summary>
    private void StartWithoutHost()
    {
        Show(null);
        module.Start(settings);
        module.Send(services.Settings.Paddings.Message(settings.Edition).ToString(Formatting.None));
        foreach (var json in services.Options.Send)
            module.Send(json);
        if (services.Options.Link is { } link)
            module.OpenLink(link);
    }

    private IEnumerator FetchCards()
    {
        var (cards, designs) = (api.Get("/host/cards"), api.Get("/floorplan/allcoordinate"));
        yield return cards;
        yield return designs;
        Card[] staff = settings.DeveloperKeys ? [Card.StaffScenes] : [];
        Home.Show(
            [.. cards.Value.Objects().Select(Card.From), .. designs.Value.Objects().Select(Card.FromDesign), .. staff],
            (cards.Error ?? designs.Error)?.Message
        );
    }

    private void FollowOptions(Session session)
    {
        foreach (var json in services.Options.Send)
            module.Send(SignedAsCards(json, session));
        if (services.Options.Link is { } link)
            module.OpenLink(link);
        if (services.Options.Open is not { } name)
            return;
        if (name == LaunchOptions.StaffScenes)
        {
            // The picker is the module's menu scene in a staff run, and it is open already.
            Show(null);
            return;
        }
        if (name == TutorialName)
        {
            OpenTutorial();
            return;
        }
        if (Home.Cards.FirstOrDefault(card => card.Name == name) is { } named)
            Open(named);
        else
            Notice.Show("Nothing to open", $"This backend has no card named “{name}”.");
    }

    /// <summary>
    /// A message that opens something goes with the user and the tokens, as a card's does; one that brings a sign-in
    /// of its own keeps it.
    /// </summary>
    private static string SignedAsCards(string json, Session session) =>
        new HostMessage(IsToModule: true, json) is { OpensSomething: true, Body: { } body }
        && !body.ContainsKey("id")
        && !body.ContainsKey("access_token")
            ? session.Sign(body)
            : json;

    private void OpenTutorial()
    {
        Show(null);
        module.OpenTutorial();
    }

    /// <summary>A load request hands over the screen, whether a card sent it or the command line.</summary>
    private void MakeWay(HostMessage message)
    {
        if (message.IsToModule && message.OpensSomething)
            Show(null);
    }

    private void Hear(HostMessage message)
    {
        switch (message.Type)
        {
            case "CLOSE_VEXO":
                GoHome();
                break;
            case "CHECKOUT":
                ShowCart();
                break;
            case "SAVE":
                // The module asks for a design's title and for a remark with the same message.
                Dialog.Ask(
                    "Your title or remark",
                    "Type here",
                    "Save",
                    message["data"],
                    text => Answer("SAVE_TITLE", text)
                );
                break;
            case "SEARCH":
                // The shop and the lists of a room all ask for their keywords with the same message.
                Dialog.Ask(
                    "Your search",
                    "A word or a name",
                    "Search",
                    message["data"],
                    text => Answer("SEARCH_KEYWORD", text)
                );
                break;
            case "LOGIN":
                api.SignIn().Then(Acknowledge).Catch(failure => Notice.Show("Not signed in", failure.Message));
                break;
            case "FREE_QUOTE":
                Notice.Show(
                    "Free quote",
                    "This is where Halvora would pass your request on to the designer. Nothing is sent from this sample app."
                );
                break;
        }
    }

    private void Acknowledge(Session session)
    {
        module.Send(session.Sign([]));
        Notice.Show("You are signed in", $"Welcome back, {session.FirstName}.");
    }

    private void Answer(string type, string data) => module.Send(JsonConvert.SerializeObject(new { type, data }));

    /// <summary>Shows one page, upright, or with none leaves the screen to the module.</summary>
    private void Show(Component? page)
    {
        foreach (var each in (Component[])[StartPage, Home, Checkout])
            each.SceneObject.SetActive(each == page);
        if (page is null)
            return;
        Dialog.Dismiss();
        Screen.Orientation = ScreenOrientation.Portrait;
    }
}
