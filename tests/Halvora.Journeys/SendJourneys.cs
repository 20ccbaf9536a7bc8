namespace Halvora.Journeys;

/// <summary>Host messages given on the command line with --send, as a person types them.</summary>
public sealed class SendJourneys
{
    [Journey]
    [InlineData(Edition.Hosted)]
    [InlineData(Edition.App)]
    [InlineData(Edition.Client)]
    public void The_demo_asked_for_on_the_command_line_opens_as_the_hosts_card_opens_it(Edition edition)
    {
        var setup = new AppSetup { Edition = edition, Send = ["""{"type":"LOADDEMO"}"""] };
        using var app = App.Launch(setup);
        // Nobody is signed in on the app's first page: the demo waits for the person to look around.
        if (edition == Edition.App)
            app.WaitForPage(MenuState.MainPage).Tap("Look around", within: "MainPage");
        app.WaitForRoom();

        Assert.Equal("demo", SceneManager.ActiveScene.Name);
        app.Sees("Furnish").Shot($"send-demo-{edition}");
    }

    [Journey]
    public void A_design_sent_to_the_app_before_anyone_signs_in_opens_once_the_person_looks_around()
    {
        var design = MenuVerbs.CardMessage(Sample.Furnished);
        using var app = App.Launch(MenuVerbs.AppMenu with { Send = [design] });

        // The first page stays in reach while the design waits for a sign-in.
        app.WaitForPage(MenuState.MainPage).Shot("send-waits-for-a-sign-in");
        app.Tap("Look around", within: "MainPage").WaitForRoom();
        Assert.Equal((string)JObject.Parse(design)["uid"]!, CoordinateManager.Instance.coordinateID);
    }

    [Journey]
    public void A_message_the_module_would_not_act_on_stops_a_second_start_before_it_hands_its_link_over()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Sign in", within: "MainPage").AskForResetLink(AccountVerbs.Shopper);
        var link = app.LinkInLastMail();

        var (code, said) = Programs.RunDesktop(
            app.DataFolder,
            "--edition",
            "app",
            "--link",
            link,
            "--send",
            """{"type":"LOADVRBASIC"}"""
        );
        Assert.Equal(1, code);
        Assert.Contains("The --send message was not delivered: a LOADVRBASIC message needs \"uid\" as text.", said);
        Assert.DoesNotContain("handed", said);
        // The open program would have taken a handed link within a second of real time.
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        app.Step(30);
        Assert.Equal(nameof(MenuState.LoginPage), PageManager.instance!.FrontPage!.Name);

        // Nor does a fresh start make a data folder for it.
        var fresh = Path.Combine(app.DataFolder, "never-made");
        Assert.Equal(1, Programs.RunDesktop(fresh, "--send", """{"type":"OPEN_EVERYTHING"}""").Code);
        Assert.False(Directory.Exists(fresh));
    }
}
