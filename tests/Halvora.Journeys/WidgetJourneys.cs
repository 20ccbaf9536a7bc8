namespace Halvora.Journeys;

public sealed class WidgetJourneys
{
    [Journey]
    public void The_widgets_scene_shows_each_section()
    {
        using var app = App.Start().OpenWidgets();
        app.Wait(1.5f).Shot("widgets-wheels");
        app.Tap("Strips").Wait(0.5f).Shot("widgets-strips");
        app.Tap("Controls").Wait(0.5f).Shot("widgets-controls");
        app.Tap("Zoom").Wait(0.5f).Shot("widgets-zoom");
        app.Tap("Screen").Wait(0.5f).Shot("widgets-screen");
        app.Tap("View").Wait(0.5f).Shot("widgets-view");
    }
}
