using Halvora.Rendering;

namespace Halvora.Bench;

/// <summary>
/// The client's menu in a real window: a member's account page slid in from the top bar and out with the back key, then the
/// menu shop's grid flung through 1,600 products, as the room's shop grid is by <see cref="GridBench"/>.
/// </summary>
internal static class MenuBench
{
    /// <summary>The figure that the run sets against the room's shop grid.</summary>
    public const string MedianKey = "menu_fling_median_ms";

    private const int Slides = 20;

    /// <summary>More than a slide of 0.2 s takes at 30 frames a second, and the frames of the first taps with it.</summary>
    private const int MostSlideFrames = 30;

    public static Task Run(Figures figures)
    {
        using var app = App.Launch(MenuVerbs.Client with { Shown = true });
        app.Backend.Alter("/inventory/product", (request, reply) => Crowd.Listing(request, reply, GridBench.Products));
        app.WaitForPage(MenuState.UnitPage);
        SignIn(app);

        var slides = Slide(app);
        figures.Add(
            "menu_slide_p99_ms",
            slides.Percentile(99),
            "ms",
            $"99th percentile frame while menu pages slide in and out, {Slides} pushes and pops"
        );
        figures.Note("menu_slide_median_ms", slides.Median(), $"median of those {slides.Count} frames");

        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("All*", within: "CategoryPage");
        app.WaitForPage(MenuState.ShopPage).Wait(1);
        var grid = app.Find("ShopPage").GetAllInChildren<ShopGridIncrementalFetch>().Single().SceneObject;
        var (frames, reached) = Fling.Through(app, grid, GridBench.Products);
        figures.Add(
            "menu_fling_p99_ms",
            frames.Percentile(99),
            "ms",
            $"99th percentile frame flinging the menu shop's grid through {GridBench.Products} products"
        );
        figures.Note(MedianKey, frames.Median(), $"median of those {frames.Count} frames");
        figures.Note("menu_fling_reached", reached, "the furthest product that the menu shop's grid reached");
        return Task.CompletedTask;
    }

    /// <summary>A member's account button opens the account page, where a guest's opens the sign-in form.</summary>
    private static void SignIn(App app)
    {
        app.Tap("Account", within: "AppTopBar").Settle();
        app.Tap(AccountVerbs.Email).Type(AccountVerbs.Shopper);
        app.Tap("Your password").Type(AccountVerbs.ShopperPassword);
        app.Tap("Sign in", within: "LoginForm").WaitForRequest("/cart");
        app.WaitForPage(MenuState.UnitPage).Wait(1);
    }

    /// <summary>The frames from each press until its page has come to rest: a push from the top bar, then the back key.</summary>
    private static List<double> Slide(App app)
    {
        var window = (Window)app.Platform;
        var input = app.World.Get<InputSystem>();
        var account = app.Locate("Account", within: "AppTopBar");
        List<double> frames = [];
        void Frames(Action press, Action release, MenuState to)
        {
            press();
            frames.Add(Measure.Milliseconds(() => window.RunFrame(App.FrameSeconds)));
            release();
            var started = false;
            for (var frame = 1; frame < MostSlideFrames; frame++)
            {
                frames.Add(Measure.Milliseconds(() => window.RunFrame(App.FrameSeconds)));
                started |= PageManager.instance!.IsAnimating;
                if (started && !PageManager.instance.IsAnimating)
                    break;
            }
            app.Settle();
            if (PageManager.instance!.FrontPage?.Name != to.ToString())
                throw new InvalidOperationException(
                    $"A slide to {to} ended on {PageManager.instance.FrontPage?.Name}, after {frames.Count} frames."
                );
        }
        for (var slide = 0; slide < Slides; slide++)
        {
            Frames(
                () =>
                {
                    input.MovePointer(account);
                    input.PressPointer(account);
                },
                () => input.ReleasePointer(account),
                MenuState.AccountPage
            );
            Frames(() => input.PressKey(Key.Escape), () => input.ReleaseKey(Key.Escape), MenuState.UnitPage);
        }
        return frames;
    }
}
