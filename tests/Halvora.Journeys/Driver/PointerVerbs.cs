using Halvora.Module.Furniture.Model;

namespace Halvora.Journeys.Driver;

/// <summary>What a person does with the mouse. Points are screen pixels from the bottom left.</summary>
public static class PointerVerbs
{
    private const int SearchColumns = 48;
    private const int SearchRows = 27;

    extension(App app)
    {
        private InputSystem Input => app.World.Get<InputSystem>();

        /// <summary>
        /// Taps the control that reads, or is named, exactly so (* stands for anything), once it stands still and
        /// uncovered. <paramref name="within"/> names an object above it, where the words occur more than once.
        /// </summary>
        public App Tap(string what, string? within = null) => app.TapAt(app.Locate(what, within));

        /// <summary>Taps an interface object that the journey has picked out itself.</summary>
        public App Tap(SceneNode control) => app.TapAt(app.Locate(control));

        public App TapAt(Vector2 point) => app.Press(point).Release();

        /// <summary>
        /// Taps the middle of the control once it shows, as a person aims, whatever lies over it there. Where
        /// <see cref="Tap(string, string?)"/> looks for a free part, this one misses what covers the middle.
        /// </summary>
        public App TapMiddle(string what, string? within = null)
        {
            app.Locate(what, within);
            var control = ControlFinder
                .Matching(what, within)
                .First(found => found.ActiveInHierarchy && Sight.Shown(found) is { Width: >= 1, Height: >= 1 });
            return app.TapAt(Sight.Shown(control.GetInParent<Selectable>() ?? (SceneNode)control).Center);
        }

        /// <summary>Taps a 3D object where it shows.</summary>
        public App TapObject(string name) => app.TapObject(app.Find(name));

        public App TapObject(SceneNode target) => app.TapAt(app.PointOn(target));

        /// <summary>Presses, waits and lets go.</summary>
        public App Hold(Vector2 point, float seconds) => app.Press(point).Wait(seconds).Release();

        public App Drag(Vector2 from, Vector2 to, float seconds = 0.5f) =>
            app.Press(from).MoveTo(to, seconds).Release();

        public App Press(Vector2 point)
        {
            app.Input.MovePointer(point);
            app.Input.PressPointer(point);
            return app.Step();
        }

        /// <summary>Moves the pointer, pressed or not, in a straight line.</summary>
        public App MoveTo(Vector2 point, float seconds = 0.5f)
        {
            var (from, frames) = (app.Input.Position, Math.Max(1, (int)(seconds / App.FrameSeconds)));
            for (var frame = 1; frame <= frames; frame++)
            {
                app.Input.MovePointer(Vector2.Lerp(from, point, (float)frame / frames));
                app.Step();
            }
            return app;
        }

        public App Release()
        {
            app.Input.ReleasePointer(app.Input.Position);
            return app.Step(2);
        }

        /// <summary>
        /// Two fingers, level about <paramref name="centre"/>, come down <paramref name="from"/> pixels apart, move
        /// until they are <paramref name="to"/> apart and lift: the pointer is the left one.
        /// </summary>
        public App Pinch(Vector2 centre, float from, float to, float seconds = 0.5f)
        {
            var half = new Vector2(0.5f, 0);
            app.Input.PressFinger(1, centre + half * from);
            app.Press(centre - half * from);
            var frames = Math.Max(1, (int)(seconds / App.FrameSeconds));
            for (var frame = 1; frame <= frames; frame++)
            {
                var apart = float.Lerp(from, to, (float)frame / frames);
                app.Input.MovePointer(centre - half * apart);
                app.Input.MoveFinger(1, centre + half * apart);
                app.Step();
            }
            app.Input.ReleaseFinger(1, centre + half * to);
            return app.Release();
        }

        /// <summary>Turns the wheel, a notch a frame; away from the user (up, or zooming in) is positive.</summary>
        public App Wheel(int notches, Vector2? at = null)
        {
            app.MoveTo(at ?? Screen.Size / 2, 0);
            for (var i = 0; i < Math.Abs(notches); i++)
            {
                app.Input.TurnWheel(Math.Sign(notches));
                app.Step();
            }
            return app;
        }

        /// <summary>Scrolls a list down until it holds that text or name: a long list makes its rows only as they come near.</summary>
        public App ScrollTo(string what, string list)
        {
            var point = app.Locate(list);
            for (var turns = 0; !ControlFinder.Matching(what, list).Any(); turns++)
                _ = turns < 400 ? app.Wheel(-1, point).Step(2) : throw app.Failure($"'{list}' has no \"{what}\".");
            return app;
        }

        /// <summary>Where a tap on that control would go.</summary>
        public Vector2 Locate(string what, string? within = null) =>
            new ControlFinder(app, what, () => ControlFinder.Matching(what, within)).Locate();

        public Vector2 Locate(SceneNode control) =>
            new ControlFinder(
                app,
                control.SceneObject.Name,
                () => control.SceneObject.ActiveInHierarchy ? [control.SceneObject] : []
            ).Locate();

        /// <summary>The active object of that name, or path of names, once there is one.</summary>
        public SceneObject Find(string name)
        {
            app.WaitFor(() => SceneManager.Find(name) is not null, what: $"an object named '{name}'");
            return SceneManager.Find(name)!;
        }

        /// <summary>
        /// A point, clear of the interface, at which a 3D object is the first thing that the main camera sees; with a
        /// clearance, as far as that all round too, as a fingertip aims at what shows rather than at a sliver of it.
        /// </summary>
        public Vector2 PointOn(SceneNode target, float clearance = 0)
        {
            Vector2? point = null;
            for (var tries = 0; (point = VisiblePoint(target.SceneObject, clearance)) is null; tries++)
                _ =
                    tries < 10
                        ? app.Wait(0.5f)
                        : throw app.Failure($"No part of '{target.SceneObject.Path}' can be seen and pressed.");
            return point.Value;
        }

        /// <summary>Where a place in the room lies on the screen.</summary>
        public Vector2 PointOf(Vector3 place) =>
            Camera.Main?.WorldToScreenPoint(place) is { Z: > 0 } point
                ? point.XY
                : throw app.Failure($"{place} is not in front of the camera.");
    }

    /// <summary>Whether a press there would reach the room rather than the interface over it.</summary>
    public static bool ShowsTheRoom(Vector2 point) =>
        InterfaceProbe.HitTest(point) is not { } cover || cover.Get<ISeeThrough>() is not null;

    /// <summary>Where a press clear of the interface meets that object first, if anywhere; see PointOn.</summary>
    public static Vector2? VisiblePoint(SceneObject target, float clearance = 0)
    {
        if (Camera.Main is not { } camera)
            return null;
        var middles = target
            .GetAllInChildren<Collider>()
            .Select(collider => camera.WorldToScreenPoint(collider.Bounds.Center).XY);
        var grid = Enumerable
            .Range(0, SearchColumns * SearchRows)
            .Select(i =>
                Screen.Size
                * new Vector2((i % SearchColumns + 0.5f) / SearchColumns, (i / SearchColumns + 0.5f) / SearchRows)
            );
        bool Seen(Vector2 point) =>
            camera.PixelRect.Contains(point)
            && PlainModelBody.Pressed(camera.ScreenPointToRay(point), camera.CullingMask & Layers.DefaultCastMask)
                is { } hit
            && hit.Transform.IsChildOf(target.Transform);
        Vector2[] around =
            clearance > 0 ? [new(clearance, 0), new(-clearance, 0), new(0, clearance), new(0, -clearance)] : [];
        var points = grid.Concat(middles)
            .Where(point => Seen(point) && around.All(step => Seen(point + step) && ShowsTheRoom(point + step)))
            .ToList();
        var centre = points.Aggregate(Vector2.Zero, Vector2.Add) / points.Count;
        return points
            .OrderBy(point => Vector2.Distance(point, centre))
            .Where(ShowsTheRoom)
            .Cast<Vector2?>()
            .FirstOrDefault();
    }
}
