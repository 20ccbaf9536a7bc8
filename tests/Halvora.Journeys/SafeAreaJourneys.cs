namespace Halvora.Journeys;

/// <summary>The stand-in host reports a phone's notch and gesture bar, and the screens keep clear of them.</summary>
public sealed class SafeAreaJourneys
{
    private const float Notch = 132;
    private const float GestureBar = 102;

    [Journey]
    public void The_menu_keeps_clear_of_the_notch_upright_and_the_room_moves_its_sides_lying()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.WaitForPage(MenuState.MainPage).Tap("Look around").WaitForPage(MenuState.UnitPage).Shot("safe-area-menu");

        var scale = app.Find("AppBars").RectTransform.LocalScale.X;
        var (top, bottom) = (Rect(app, "AppTopBar"), Rect(app, "AppBottomBar"));
        Assert.Equal(Screen.Height - Notch * scale, top.Max.Y, 1);
        Assert.Equal(GestureBar * scale, bottom.Min.Y, 1);
        var page = Rect(app, nameof(MenuState.UnitPage));
        Assert.True(page.Max.Y <= top.Max.Y + 1 && page.Min.Y >= bottom.Min.Y - 1, $"The page lies at {page}.");

        // Lying with its top to the left, the notch is on the left and the gesture bar on the right.
        app.Send(MenuVerbs.CardMessage(Sample.Furnished));
        app.WaitForRoom().Shot("safe-area-room");
        var hud = Canvas.ScaleFactor;
        Assert.Equal((Theme.Margin + Notch) * hud, Rect(app, "Exits").Min.X, 1);
    }

    private static Rect Rect(App app, string name) => app.Find(name).RectTransform.ScreenRect;
}
