using Halvora.Module.Furniture.Model;

namespace Halvora.Journeys;

/// <summary>What shows that the room still answers once a panel over it is gone.</summary>
public static class RoomPanelVerbs
{
    private const float Nudge = 0.25f;
    private const string SideTable = "Tiga Side Table";

    extension(App app)
    {
        /// <summary>
        /// Holds a piece that stands in view until it is picked up, moves it a little along the floor and puts it down;
        /// fails if the room does not let it be picked up or moved.
        /// </summary>
        public App PicksUpAndMovesAPiece(string after)
        {
            // Where the panel left the view facing a wall or a window, a person turns to the room first.
            if (!app.Items().Any(InView) && app.Items().Where(Stands).MinBy(Distance) is { } nearest)
                app.Face(nearest.Transform.Position.X, nearest.Transform.Position.Z).Wait(0.3f);
            var item =
                app.Items().Where(InView).MinBy(Distance)
                ?? throw app.Failure($"After {after}, no piece stands in view.");
            return app.PicksUpAndMoves(item, after).Act("Undo").Done();
        }

        /// <summary>
        /// Holds the piece until it is picked up, moves it a little towards the walker, or else to a side where the
        /// floor is free, and puts it down; it is still selected.
        /// </summary>
        public App PicksUpAndMoves(FurnitureM_Main item, string after)
        {
            app.Hold(app.GripOn(item), 1.5f).Wait(0.3f);
            if (app.Editor.Selected?.m_Main != item)
                throw app.Failure($"After {after}, holding {item.SceneObject.Name} did not pick it up.");
            var from = item.Transform.Position;
            app.DragTo(from + FreeWay(app, item) * Nudge);
            var moved = Vector3.Distance(from, item.Transform.Position);
            if (moved < Nudge / 2)
                throw app.Failure($"After {after}, {item.SceneObject.Name} moved only {moved:0.00} m.");
            if (item.InvalidCollisionBox!.ActiveSelf)
                throw app.Failure($"After {after}, {item.SceneObject.Name} was put down where it may not stand.");
            return app;
        }

        /// <summary>
        /// Places a side table found by the shop's search, which must stand on free floor in view, picks it up and moves
        /// it, and removes it, leaving the room as it was.
        /// </summary>
        public App PlacesPicksUpAndMovesAPiece(string after)
        {
            var table = app.Place(SideTable);
            var seen = Camera.Main!.WorldToScreenPoint(table.getCurrentBounds().Center);
            if (seen.Z <= 0 || !Camera.Main.PixelRect.Contains(seen.XY))
                throw app.Failure($"After {after}, the table placed is out of view.");
            return app.StandsFree(table).Done().PicksUpAndMoves(table, after).Act("Remove").Tap("Yes").Wait(0.3f);
        }
    }

    private static Vector3 FreeWay(App app, FurnitureM_Main item)
    {
        var towards = Vector3.Normalize((Camera.Main!.Transform.Position - item.Transform.Position) with { Y = 0 });
        var aside = Vector3.Cross(Vector3.UnitY, towards);
        var others = app.Items()
            .Where(other => other != item && other.SceneObject.ActiveInHierarchy && !other.isCarpet)
            .Select(other => other.getCurrentBounds())
            .ToList();
        var box = item.getCurrentBounds();
        return new[] { towards, aside, -aside, -towards }.FirstOrDefault(
            way => !others.Exists(new Bounds(box.Center + way * (Nudge + 0.02f), box.Size).Intersects),
            towards
        );
    }

    private static bool Stands(FurnitureM_Main item) =>
        item.SceneObject.ActiveInHierarchy && !item.GoesOnWall && !item.IsStacked;

    private static float Distance(FurnitureM_Main item) =>
        Vector3.Distance(Camera.Main!.Transform.Position, item.getCurrentBounds().Center);

    // The middle of the piece is on the screen, in front of the camera, with nothing of the room or the interface over it.
    private static bool InView(FurnitureM_Main item)
    {
        if (Camera.Main is not { } camera || !Stands(item))
            return false;
        var point = camera.WorldToScreenPoint(item.getCurrentBounds().Center);
        return point.Z > 0
            && camera.PixelRect.Contains(point.XY)
            && Cast.Ray(
                camera.ScreenPointToRay(point.XY),
                out var hit,
                mask: camera.CullingMask & Layers.DefaultCastMask
            )
            && hit.Transform.IsChildOf(item.Transform)
            && PointerVerbs.ShowsTheRoom(point.XY);
    }
}
