using Halvora.Module.Furniture.Editing;
using Halvora.Module.Furniture.Model;

namespace Halvora.Journeys;

/// <summary>How a person furnishes a room. Places on the plan are world x and z.</summary>
public static class FurnitureVerbs
{
    private const float HoldSeconds = 0.8f;

    // Longer than the pause after an action, and than the glance at a new item.
    private const float PauseSeconds = 0.4f;
    private const float CloseEnough = 0.01f;

    extension(App app)
    {
        public FurnitureC_MovementManager Editor =>
            FurnitureC_MovementManager.instance ?? throw app.Failure("There is no room.");

        /// <summary>The selected item.</summary>
        public FurnitureM_Main Selected => app.Editor.Selected?.m_Main ?? throw app.Failure("Nothing is selected.");

        /// <summary>The items in the room with that title, or all of them.</summary>
        public List<FurnitureM_Main> Items(string? title = null) =>
            SceneManager
                .FindComponents<FurnitureM_Main>(includeInactive: true)
                .FindAll(item => title is null || item.theFurnitureData().mPro_Details.title == title);

        /// <summary>Picks a product in the shop, and returns its item, which is still selected.</summary>
        public FurnitureM_Main Place(string title) => app.PickFromShop(title).WaitForSelection();

        /// <summary>Picks a product, drags it to that place on the plan and leaves it there.</summary>
        public FurnitureM_Main Place(string title, float x, float z)
        {
            var item = app.Place(title);
            app.DragTo(x, z).Done();
            return item;
        }

        public FurnitureM_Main WaitForSelection() =>
            app.WaitFor(() => app.Editor.Selected != null, what: "an item to be selected").Wait(PauseSeconds).Selected;

        /// <summary>Holds an item, which must be in view, until it is selected.</summary>
        public App Select(FurnitureM_Main item) =>
            app.Hold(app.GripOn(item), HoldSeconds).LetSettle().Selected == item
                ? app
                : throw app.Failure($"Holding {item} selected {app.Selected}.");

        /// <summary>Drags the selected item to a place on the plan, which must be in view, and lets go.</summary>
        public App DragTo(float x, float z) => app.CarryTo(x, z).Drop();

        /// <summary>Drags the selected item to a place in the room, such as one on a wall, and lets go.</summary>
        public App DragTo(Vector3 place) => app.CarryTo(place).Drop();

        /// <summary>Like <c>DragTo</c>, but does not let go.</summary>
        public App CarryTo(float x, float z) => app.CarryTo(app.Selected.Transform.Position with { X = x, Z = z });

        /// <summary>Like <c>DragTo</c>, but does not let go.</summary>
        public App CarryTo(Vector3 place)
        {
            var item = app.Selected;
            if (!Touches.IsDown)
                app.Press(app.GripOn(item));
            if (item.GoesOnWall)
                return app.MoveTo(app.PointOf(place)).Wait(0.5f);

            // As a hand does: most of the way in one sweep, and then corrections by eye.
            for (var moves = 0; moves < 12; moves++)
            {
                var (middle, left) = (item.getCurrentBounds().Center, (place - item.Transform.Position) with { Y = 0 });
                if (left.Length() < CloseEnough)
                    break;
                app.MoveTo(Touches.Position + app.PointOf(middle + left) - app.PointOf(middle), moves == 0 ? 0.5f : 0);
            }
            return app;
        }

        public App Drop() => app.Release().LetSettle();

        /// <summary>Taps a button of the selected item's bar: "Rotate", "Undo", "Remove"…</summary>
        public App Act(string button) => app.Tap(button, within: "SelectedBar").Wait(PauseSeconds);

        /// <summary>Puts the selected item on the middle of another's top.</summary>
        public App StackOn(FurnitureM_Main carrier)
        {
            var top = carrier
                .fullList_Collider.First(part => part.SceneObject.Name.Contains("_s_up"))
                .Require<Collider>()
                .Bounds;
            return app.Act("Stack").Press(app.PointOf(top.Center with { Y = top.Max.Y })).Drop();
        }

        /// <summary>Taps Done, and fails if that is refused.</summary>
        public App Done() =>
            app.Tap("Done", within: "SelectedBar").Editor.Selected == null
                ? app
                : throw app.Failure("Done was refused.");

        /// <summary>
        /// Fails unless the piece stands where it may, with its box clear of every other piece's box but a rug's, which
        /// is floor to stand on. Boxes that only touch are clear.
        /// </summary>
        public App StandsFree(FurnitureM_Main piece)
        {
            if (piece.InvalidCollisionBox!.ActiveSelf)
                throw app.Failure($"{piece.SceneObject.Name} stands where it may not.");
            var box = piece.getCurrentBounds();
            box = box with { Size = Vector3.Max(box.Size - new Vector3(2 * CloseEnough), Vector3.Zero) };
            var under = app.Items()
                .Where(other => other != piece && other.SceneObject.ActiveInHierarchy && !other.isCarpet)
                .Where(other => !other.IsStacked || other.Transform.Parent?.IsChildOf(piece.Transform) != true)
                .FirstOrDefault(other => other.getCurrentBounds().Intersects(box));
            return under is null
                ? app
                : throw app.Failure($"{piece.SceneObject.Name} stands in {under.SceneObject.Name}.");
        }

        /// <summary>A point on the item itself, and not on something that it carries.</summary>
        public Vector2 GripOn(FurnitureM_Main item)
        {
            // A plain model's own faces, which things are stacked on, lie within its body.
            var body = item
                .fullList_Collider.Select(part => part.Require<Collider>())
                .Where(part => part is not MeshCollider { Convex: false })
                .MaxBy(box => box.Bounds.Size.XZ.Length())!;

            // From above, a press goes through the walls.
            return VR_UI_MainManager.instance!.isTop ? app.PointOf(body.Bounds.Center) : app.PointOn(body);
        }

        private App LetSettle() => app.WaitFor(() => app.Editor.Selected is not { IsSettling: true });
    }
}
