namespace Halvora.Journeys;

public sealed class HomesJourneys
{
    [Journey]
    public void The_house_tab_browses_developers_projects_and_units_and_asks_for_the_door_side_of_a_mirrored_unit()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        var cards = () => PageManager.instance!.SceneObject.GetAllInChildren<DeveloperPrefabItem>();
        app.WaitFor(() => cards().Count() == 4, what: "the developers").Step(60).Shot("house-developers");
        Assert.Equal("Generic Homes", cards().First().dev.title);

        // A developer without projects shows the empty state and a count of nought, and none of the last one's cards.
        app.Tap(Developer("Kestrane Land")).Sees("Kestrane Land (2)").Step(60).Shot("house-projects");
        app.Tap("Back", within: "DeveloperProjectPage").Tap(Developer("Northgate Properties"));
        app.Sees("Northgate Properties (0)").Sees("No projects yet").Shot("house-no-projects");
        Assert.Empty(app.Find("Projects").GetAllInChildren<DeveloperProjectItemPrefab>());

        // A project of several types lists them; one of a single type goes straight to its units.
        app.Tap("Back", within: "DeveloperProjectPage").Tap(Developer("Kestrane Land")).Sees("Kestrane Land (2)");
        app.Tap(Project("The Venlow")).Sees("The Venlow (3)").Step(60).Shot("house-types");
        app.Tap("Back", within: "ProjectTypesPage").Tap(Project("Seri Lumina Residences"));
        app.WaitFor(() => app.Find("Variants").GetAllInChildren<Halvora.Module.Pages.Kestrane.VariantButton>().Any()).Step(60);
        app.Tap("Unit details", within: "VariantPage").Step(10).Shot("house-units");

        app.Tap("Open unit", within: "VariantPage").Sees("Choose Your Doorside").Sees("View from front gate.");
        app.Shot("house-door-side");
        Assert.False(LoadingUI.Instance.isLoading());
        app.Tap("Right", within: "DoorSideDialog").WaitForRoom();
        Assert.Equal(Halvora.Samples.Homes.HomesStep.MirroredApartmentId, CoordinateManager.Instance.variantID);

        SceneObject Developer(string title) => cards().Single(card => card.dev.title == title).SceneObject;
        SceneObject Project(string title) =>
            app.Find("Projects")
                .GetAllInChildren<DeveloperProjectItemPrefab>()
                .Single(card => card.project.title == title)
                .SceneObject;
    }
}
