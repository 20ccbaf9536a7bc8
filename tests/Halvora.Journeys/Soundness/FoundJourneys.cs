using Halvora.Journeys.Staff;
using Halvora.Module.Catalogue.ProductPage;
using Halvora.Module.Pages.Bespoke;

namespace Halvora.Journeys.Soundness;

/// <summary>Faults that the long runs found, each walked the way a person would come to it.</summary>
public sealed class FoundJourneys
{
    [Journey]
    public void A_part_of_a_set_opens_on_its_own_from_the_menus_product_page()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("Furniture Sets*");
        app.WaitForPage(MenuState.ShopPage).Tap("Fjord Dining Set").WaitForPage(MenuState.ShopItemIndividualPage);
        app.Sees("IN THIS SET").Tap("Stav Spindle Chair", within: "ShopItemIndividualPage").Tap("Buy separately");

        app.WaitFor(() => Shown()?.title == "Stav Spindle Chair", what: "the chair's own page").Settle();
        app.SeesNo("IN THIS SET").Shot("menu-set-part-alone");
        Assert.Equal(nameof(MenuState.ShopItemIndividualPage), PageManager.instance!.FrontPage!.Name);

        static ProductDetails? Shown() =>
            PageManager
                .instance?.MenuCollection[MenuState.ShopItemIndividualPage]
                .SceneObject.GetInChildren<UI_FurnitureIndividualInfo>(includeInactive: true)
                ?.Pitems;
    }

    [Journey]
    public void A_house_tab_whose_developers_did_not_come_says_so_and_asks_again()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.Backend.Break("/property/developers", Fault.Cut, times: 1);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Sees("The homes could not be fetched").Shot("house-developers-failed");

        app.Tap("Try again", within: "DevelopersFailed").SeesNo("The homes could not be fetched");
        app.WaitFor(() => PageManager.instance!.SceneObject.GetAllInChildren<DeveloperPrefabItem>().Any());
    }

    [Journey]
    [InlineData(DevBeSpokeSampleScene.Name)]
    [InlineData("Menu_App")]
    [InlineData("Menu_Kestrane")]
    public void A_menu_opened_from_the_scene_picker_leads_back_to_it(string menu)
    {
        using var app = App.OpenPicker().OpenStaffScene(menu).Wait(3);
        app.GetsOut(Road.Staff);
    }
}
