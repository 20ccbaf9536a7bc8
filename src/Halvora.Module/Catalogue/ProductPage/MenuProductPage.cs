/*
 * Pushes the product page at once and fills it when the product's record arrives. Open swaps the
 * sheet for the waiting node, and the reply either shows the sheet or goes back. Open and Back
 * share a counter that makes late replies harmless to a newer page.
 */
namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>Opens the menu shop's product page for a product, fetching it while the page slides in.</summary>
public sealed class MenuProductPage : Component
{
    public SceneObject Sheet = null!;
    public SceneObject Waiting = null!;

    /// <summary>
    /// The number of the newest request. Open A takes 1 and open B takes 2, so A's reply finds 1 !=
    /// 2 and is dropped.
    /// </summary>
    private int latest;

    /// <summary>The menu's product page, which waits hidden until a cell opens it; null outside the menus.</summary>
    public static MenuProductPage? instance =>
        PageManager
            .instance?.MenuCollection.GetValueOrDefault(MenuState.ShopItemIndividualPage)
            ?.SceneObject.Get<MenuProductPage>();

    /// <summary>
    /// Looks through inactive children too, because Back can run while Open still has the sheet
    /// switched off.
    /// </summary>
    private UI_FurnitureIndividualInfo Page =>
        SceneObject.GetInChildren<UI_FurnitureIndividualInfo>(includeInactive: true)!;

    public void Open(string? uniId)
    {
        if (string.IsNullOrEmpty(uniId))
            return;
        var ticket = ++latest;
        Sheet.SetActive(false);
        Waiting.SetActive(true);
        PageManager.instance?.Push(MenuState.ShopItemIndividualPage);
        Analytics.Send("view_item_3d_virtual", new { item_uid = uniId });
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(uniId),
            text =>
            {
                if (IsDestroyed || ticket != latest)
                    return;
                Waiting.SetActive(false);
                if (!new Reply(text).ReadOrToast(out ProductDetails? product))
                {
                    Back();
                    return;
                }
                Sheet.SetActive(true);
                Page.isOnView = true;
                Page.ReadData(product, "");
            },
            failure =>
            {
                if (IsDestroyed || ticket != latest)
                    return;
                Waiting.SetActive(false);
                WebRequestManager.Instance.ToastFailure(failure);
                Back();
            }
        );
    }

    public void Back()
    {
        // Raising the counter drops a reply that is still on its way.
        latest++;
        Page.isoffView();
        // Pops only when this page is in front, so that another page is not closed in its place.
        if (PageManager.instance?.FrontPage?.Name == nameof(MenuState.ShopItemIndividualPage))
            PageManager.instance.Pop();
    }
}
