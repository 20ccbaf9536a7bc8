namespace Halvora.Journeys;

public sealed class WidgetJourneys
{
    [Journey]
    public void The_widgets_scene_shows_each_section()
    {
        using var app = WidgetVerbs.OpenWidgets();
        app.Wait(1.5f).Shot("widgets-wheels");
        app.Tap("Strips").Wait(0.5f).Shot("widgets-strips");
        app.Wheel(-8, app.Locate("Offers")).Wait(0.5f).Shot("widgets-strips-2");
        app.Wheel(8, app.Locate("Scroll direction"));
        app.Tap("Controls").Tap("Upload a picture").Wait(0.5f).Shot("widgets-controls");
        app.Tap("Zoom").Wait(0.5f).Shot("widgets-zoom");
        app.Tap("Screen").Wait(0.5f).Shot("widgets-screen");
        app.Tap("View").Tap("Show the 3D view").Wait(0.5f).Shot("widgets-view");
    }
}
