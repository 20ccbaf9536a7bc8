using Halvora.Journeys.Staff;

namespace Halvora.Journeys;

/// <summary>What a developer does in the widgets scene.</summary>
public static class WidgetVerbs
{
    /// <summary>A staff run, in the widgets scene that the picker opens.</summary>
    public static App OpenWidgets(AppSetup? setup = null) =>
        App.OpenPicker(setup).OpenStaffScene(WidgetsScene.Name).Settle();

    extension(App app)
    {
        public T Part<T>(string name)
            where T : Component => app.Find(name).Get<T>()!;

        /// <summary>Turns the wheel over the page's edge, clear of the lists in it, until the object shows whole.</summary>
        public App Reveal(string name)
        {
            var target = app.Find(name).RectTransform;
            var page = app.Find("Body").Transform.GetChild(0).Get<ScrollView>()!;
            for (var turns = 0; turns < 60; turns++)
            {
                var (shown, seen) = (page.Viewport.ScreenRect, target.ScreenRect);
                if (seen.Y >= shown.Y - 1 && seen.Y + seen.Height <= shown.Y + shown.Height + 1)
                    return app.Settle();
                var edge = new Vector2(shown.X + 8, shown.Y + shown.Height / 2);
                app.Wheel(seen.Y < shown.Y ? -1 : 1, edge).Step(2);
            }
            throw app.Failure($"'{name}' never came into view.");
        }

        /// <summary>How often the scene has reported that text.</summary>
        public int Reports(string report) => app.LogLines.Count(line => line == report);

        /// <summary>The entry in the middle of a loop spinner.</summary>
        public string MiddleOf(LoopSpinner spinner) => spinner.Data[spinner.getSelectedIndex()].title;

        /// <summary>
        /// Drags from the middle of a control by a distance in canvas units, at an even pace, and, with
        /// <paramref name="back"/>, back by that many units before letting go.
        /// </summary>
        public App DragBy(string name, Vector2 units, float seconds, float back = 0)
        {
            var from = app.Locate(name);
            var to = from + units * Canvas.ScaleFactor;
            app.Press(from).MoveTo(to, seconds);
            if (back != 0)
                app.MoveTo(to - Vector2.Normalize(units) * back * Canvas.ScaleFactor, seconds / 4);
            return app.Release();
        }
    }
}
