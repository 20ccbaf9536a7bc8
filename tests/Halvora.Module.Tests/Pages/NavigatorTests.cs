/*
 * Tests PageManager, which keeps one page in front and a stack of pages to go back to, and slides
 * pages in and out. Open spawns a canvas with a shop page, a cart page and, on request, a unit
 * page that is shown at load and so becomes the first front page. The tests push, pop and replace
 * pages by title, step frames so that slides run or end, and compare the front page and the stack.
 * Several of them act on purpose in the middle of a slide.
 */
namespace Halvora.Module.Tests.Pages;

public sealed class NavigatorTests : EngineTest
{
    /// <summary>
    /// Usable only after Open, which spawns the manager behind this instance.
    /// </summary>
    private PageManager Navigator => PageManager.instance!;

    private string? Front => Navigator.FrontPage?.Name;

    /// <summary>The front page, then the back stack from the top down.</summary>
    private string Pages => string.Join(" < ", [Front, .. Navigator.BackPages.Select(page => page.Name).Reverse()]);

    [Fact]
    public void A_pop_during_a_slide_pops_one_page_and_a_push_during_one_is_made_again()
    {
        Open(withUnitPage: true);
        Navigator.Push("ShopPage");
        Step(10);
        Navigator.Push("CartPage");
        // Comes while CartPage is still sliding in. Only that page may go, so UnitPage must still
        // lie beneath ShopPage afterwards.
        Navigator.Pop();
        Step(30);

        Assert.Equal("ShopPage < UnitPage", Pages);

        // A push during a slide takes effect at once, and comes again once the slides end without a second entry.
        Navigator.Push("CartPage");
        Navigator.Push("CartPage");
        Step(30);
        Assert.Equal("CartPage < ShopPage < UnitPage", Pages);
        Assert.False(Navigator.IsAnimating);
    }

    [Fact]
    public void A_page_pushed_while_another_replaces_the_front_stays_in_front()
    {
        Open(withUnitPage: true);
        Navigator.PushPop("ShopPage");
        Step(8);
        Navigator.Push("CartPage");
        // Long enough for the interrupted replacement to end. Its late steps must neither take
        // CartPage from the front nor leave UnitPage active.
        Step(40);

        Assert.Equal("CartPage", Front);
        Assert.True(Navigator.FrontPage!.SceneObject.ActiveSelf);
        Assert.False(Navigator.MenuCollection[MenuState.UnitPage].SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Both horizontal directions park the page at x = 1080 and both vertical ones at y = -1920, so
    /// the two names of an axis share one side for entering and leaving.
    /// </summary>
    [Theory]
    [InlineData(Page.AnimationDirection.LEFT_RIGHT, 1080, 0)]
    [InlineData(Page.AnimationDirection.RIGHT_LEFT, 1080, 0)]
    [InlineData(Page.AnimationDirection.UP_DONW, 0, -1920)]
    [InlineData(Page.AnimationDirection.DONW_UP, 0, -1920)]
    public void Pages_enter_from_and_leave_to_one_side_of_their_axis(
        Page.AnimationDirection direction,
        float x,
        float y
    )
    {
        Open(withUnitPage: true, shopDirection: direction);
        var shop = Navigator.MenuCollection[MenuState.ShopPage];
        Assert.Equal(new Vector2(x, y), shop.AnchoredPosition);

        Navigator.Push("ShopPage");
        // Turns the length of the slide into frames. The cast cuts off a fraction, and the two
        // extra frames make up for that.
        Step((int)(PageManager.SlideInSeconds / Frame) + 2);
        Assert.Equal(Vector2.Zero, shop.AnchoredPosition);

        Navigator.Pop();
        // The page is inactive at once, but it is back at its parking place only after the time of
        // the slide out, so the position is checked later.
        Assert.False(shop.SceneObject.ActiveSelf);
        Step((int)(PageManager.SlideOutSeconds / Frame) + 2);
        Assert.Equal(new Vector2(x, y), shop.AnchoredPosition);
    }

    [Fact]
    public void A_menu_without_a_unit_page_keeps_nothing_in_front_and_fails_no_step()
    {
        Open(withUnitPage: false);
        Step(5);
        Assert.Null(Navigator.FrontPage);

        // With no front page to replace, the manager logs the null reference and goes on, where an
        // exception would fail the test.
        Navigator.PushPop("ShopPage");
        Assert.Contains("Null reference: FrontPage", LogLines);
        Navigator.Push("ShopPage");
        Step(10);
        // Popping the only page leaves nothing in front, which is logged as well.
        Navigator.Pop();
        Step(5);
        Assert.Null(Navigator.FrontPage);
        Assert.Contains("No active pages found !", LogLines);
    }

    [Fact]
    public void Unknown_titles_change_nothing()
    {
        Open(withUnitPage: true);
        Navigator.Push("NoSuchPage");
        // Open builds no AccountPage, so a replacement by it must leave UnitPage where it is.
        Navigator.PushPop("AccountPage");
        Step(10);
        Assert.Equal("UnitPage", Pages);
    }

    [Fact]
    public void The_back_key_presses_the_front_pages_back_button_even_when_disabled_but_not_while_typing()
    {
        Open(withUnitPage: true);
        Navigator.Push("ShopPage");
        Step(10);
        var back = Navigator.FrontPage!.Get<Page>()!.BackButton!;
        // A disabled button ignores a pointer, but the back key must work through it all the same.
        back.Interactable = false;

        PressBack();
        Step(30);
        Assert.Equal("UnitPage", Front);

        Navigator.Push("CartPage");
        Step(10);
        var field = Navigator.FrontPage!.GetInChildren<InputField>()!;
        field.Focus();
        Step(2);
        // The first press only takes the focus from the field and the page stays. The second
        // press, with nothing focused, goes back.
        PressBack();
        Assert.False(field.IsFocused);
        Assert.Equal("CartPage", Front);
        PressBack();
        Step(30);
        Assert.Equal("UnitPage", Front);
    }

    private void PressBack()
    {
        World.Get<InputSystem>().PressKey(Key.Escape);
        // A frame must pass between press and release, so that the key is seen as down.
        Step();
        World.Get<InputSystem>().ReleaseKey(Key.Escape);
        Step(2);
    }

    private void Open(bool withUnitPage, Page.AnimationDirection shopDirection = Page.AnimationDirection.LEFT_RIGHT)
    {
        Ui.Canvas(
                "PageManager",
                200,
                Sub(MenuState.ShopPage, shopDirection),
                PageKit.SubPage(MenuState.CartPage, "Cart", Ui.Field("Note")),
                withUnitPage ? PageKit.TabPage(MenuState.UnitPage, shownAtLoad: true, Ui.Label("Homes")) : null
            )
            .With(new PageManager())
            .Spawn();
        // Gives the manager time to start and to take the page shown at load as its front.
        Step(2);
    }

    private static SceneObject Sub(MenuState title, Page.AnimationDirection direction) =>
        PageKit.SubPage(title, title.ToString(), direction, Ui.Label(title.ToString()));
}
