using Halvora.Module.Furniture.Model;

namespace Halvora.Journeys;

/// <summary>What shows that the room still answers once a panel over it is gone.</summary>
public static class RoomPanelVerbs
{
    private const float Nudge = 0.25f;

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
            app.Hold(app.GripOn(item), 1.5f).Wait(0.3f);
            if (app.Editor.Selected?.m_Main != item)
                throw app.Failure($"After {after}, holding {item.SceneObject.Name} did not pick it up.");
            var from = item.Transform.Position;
            var towards = Vector3.Normalize((Camera.Main!.Transform.Position - from) with { Y = 0 });
            app.DragTo(from + towards * Nudge);
            var moved = Vector3.Distance(from, item.Transform.Position);
            if (moved < Nudge / 2)
                throw app.Failure($"After {after}, {item.SceneObject.Name} moved only {moved:0.00} m.");
            return app.Act("Undo").Done();
        }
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
