using Halvora.Module.Pages.Tutorials;

namespace Halvora.Journeys;

public sealed class MenuSmallJourneys
{
    [Journey]
    public void The_back_key_closes_the_how_to_use_cards_before_it_leaves_the_page()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.SkipWalkthrough().Tap("Look around").WaitForPage(MenuState.UnitPage);
        var tutorials = () => TutorialManager.instance!;
        app.Tap("Home", within: "AppTopBar").WaitForPage(MenuState.HomePage).Tap("How to use");
        app.Tap("Ideabook", within: "HowToUsePanel").WaitFor(() => tutorials().IdeabookTutPage.ActiveSelf);

        app.Back().Step(2);
        Assert.False(tutorials().IdeabookTutPage.ActiveSelf);
        Assert.True(tutorials().HowToUsePanel.ActiveSelf);
        app.Back().Step(2);
        Assert.False(tutorials().HowToUsePanel.ActiveSelf);
        Assert.Equal(nameof(MenuState.HomePage), PageManager.instance!.FrontPage!.Name);
        // With no card open, the key is the page's again, and what lay under the card works.
        app.Tap("How to use").WaitFor(() => tutorials().HowToUsePanel.ActiveSelf);
    }

    [Journey]
    public void The_house_tab_names_each_developer_on_its_card()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.SkipWalkthrough().Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Sees("Kestrane Land").Sees("kestrane-land.example.com").Sees("Northgate Properties").Settle();
        app.Shot("house-developers-named");
        app.Tap("Kestrane Land").Sees("Kestrane Land (2)");
    }
}
