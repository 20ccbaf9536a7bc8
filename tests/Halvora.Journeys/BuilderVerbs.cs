namespace Halvora.Journeys;

/// <summary>How a person builds a room: a shape and a size, then doors and windows on its walls.</summary>
public static class BuilderVerbs
{
    /// <summary>A point on the inside of the north wall of the room on show, at a height, before it is turned.</summary>
    public static Vector3 NorthWall(float x, float height = 1.5f) => new(x, height, Room.Depth / 2);

    private static (float Width, float Depth) Room => (4, 5);

    extension(App app)
    {
        /// <summary>From the generic menu to door and window placement in the medium rectangular room.</summary>
        public App BuildMediumRoom() =>
            app.Tap("Build a room")
                .Tap("Next")
                .Sees("Choose the shape of your room")
                .Tap("Rectangle")
                .Tap("Next")
                .Tap("Shapes")
                .Tap("Next")
                .Tap("Medium")
                .Tap("Add doors and windows")
                .Sees("Windows")
                .Wait(1.5f);

        /// <summary>Arms a type from its category and puts it on the wall at that place.</summary>
        public App Put(string category, string type, Vector3 place) =>
            app.Tap(category).Tap(type).Sees(WalledItem_PlacementManager.PlaceIt).TapAt(app.PointOf(place)).Wait(0.5f);

        /// <summary>Selects a placed item with a double tap.</summary>
        public App Select(Vector3 place) =>
            app.TapAt(app.PointOf(place)).Wait(0.2f).TapAt(app.PointOf(place)).Wait(0.3f);

        /// <summary>Picks up a placed item with a long press and drops it elsewhere.</summary>
        public App Move(Vector3 from, Vector3 to) =>
            app.Press(app.PointOf(from)).Wait(0.5f).MoveTo(app.PointOf(to)).Release().Wait(0.5f);

        public List<SceneObject> Placed(string tag) => SceneManager.FindAllWithTag(tag);
    }
}
