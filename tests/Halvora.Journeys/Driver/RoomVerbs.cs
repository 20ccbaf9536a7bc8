namespace Halvora.Journeys.Driver;

/// <summary>How a person gets into a room, about it and out again. Places on the plan are world x and z.</summary>
public static class RoomVerbs
{
    private const float CloseEnough = 0.1f;
    private const float DegreesOff = 0.5f;
    private const float LongestTurn = 35;

    extension(App)
    {
        /// <summary>Starts the program and stands in that sample, past the first-visit notice.</summary>
        public static App Enter(string card, AppSetup? setup = null) => App.Start(setup).EnterCard(card);
    }

    extension(App app)
    {
        public Transform Walker =>
            FurnitureManager.instance?.PlayerObj?.Transform ?? throw app.Failure("There is no walker.");

        /// <summary>From the host's cards into that sample, past the first-visit notice.</summary>
        public App EnterCard(string card) => app.TapCard(card).WaitForRoom();

        /// <summary>Waits until a room shows with its HUD, and accepts the first-visit notice if it is up.</summary>
        public App WaitForRoom()
        {
            app.WaitForScene();
            app.WaitFor(() => FlyCamera_C.instance != null && !SceneLoader.instance.IsShown, 60, "the room to show");
            return VR_UI_MainManager.instance?.Disclaminer is { ActiveSelf: true } ? app.Tap("Got it") : app;
        }

        /// <summary>Drags until that place in the room is in the middle of the view.</summary>
        public App Face(Vector3 place) =>
            app.LookAlong(() => Quaternion.LookRotation(place - Camera.Main!.Transform.Position).EulerAngles);

        /// <summary>Drags until the walker faces that place on the plan, looking neither further up nor down.</summary>
        public App Face(float x, float z)
        {
            var eye = Camera.Main!.Transform;
            var heading = Quaternion.LookRotation(new Vector3(x, eye.Position.Y, z) - eye.Position).EulerAngles.Y;
            var wanted = eye.EulerAngles with { Y = heading };
            return app.LookAlong(() => wanted);
        }

        /// <summary>Turns to that place and walks straight to it with the keys; fails if something is in the way.</summary>
        public App WalkTo(float x, float z) =>
            app.TryWalkTo(x, z) ? app : throw app.Failure($"The walk to ({x}, {z}) ended at {app.Walker.Position}.");

        /// <summary>Walks towards that place until it is reached or the walker gets no nearer, and says which.</summary>
        public bool TryWalkTo(float x, float z)
        {
            float Left() => Vector2.Distance(app.Walker.Position.XZ, new Vector2(x, z));
            var input = app.Face(x, z).World.Get<InputSystem>();
            input.PressKey(Engine.Input.Key.W);
            for (var (nearest, idle) = (Left(), 0); Left() > CloseEnough && idle < 5; app.Step())
                (nearest, idle) = Left() < nearest - 0.002f ? (Left(), 0) : (nearest, idle + 1);
            input.ReleaseKey(Engine.Input.Key.W);
            app.Step(2);
            return Left() < 3 * CloseEnough;
        }

        public App TopView() => app.Tap("Top view", within: "ViewToggle").Wait(1);

        public App WalkView() => app.Tap("Walk", within: "ViewToggle");

        /// <summary>Jumps to a floor through the directory, by its name there, such as "1st Floor".</summary>
        public App GoToFloor(string name) => app.Tap("Floor", within: "Minimap").Tap(name, within: "Directory").Wait(1);

        /// <summary>Leaves the room without saving, and waits for the host's cards.</summary>
        public App Leave()
        {
            var isEditing = CoordinateManager.Instance.isEditing;
            return app.Tap("Exit", within: "Exits").Tap(isEditing ? "EXIT VR" : "Leave").WaitForCards();
        }

        // Each drag sets off at once, so that it is never taken for holding what lies under it.
        private App LookAlong(Func<Vector3> angles)
        {
            var lookPad = SceneManager.FindComponent<LookPad>() ?? throw app.Failure("There is no look pad.");
            var degreesPerPixel = 0.1f * lookPad.Sensitivity / Canvas.ScaleFactor;
            for (var drags = 0; drags < 20; drags++)
            {
                var (now, wanted) = (Camera.Main!.Transform.EulerAngles, angles());
                var turn = new Vector2(Scalars.DeltaAngle(now.Y, wanted.Y), Scalars.DeltaAngle(wanted.X, now.X));
                if (turn.Length() < DegreesOff)
                    return app;
                var from = Screen.Size / 2;
                var aside = from + Vector2.UnitX * 2 * EventSystem.DragThreshold * Canvas.ScaleFactor;
                var to = aside + turn * MathF.Min(1, LongestTurn / turn.Length()) / degreesPerPixel;
                var before = Camera.Main.Transform.EulerAngles.Y;
                app.Press(from).MoveTo(aside, 0);
                var turned = Scalars.DeltaAngle(before, Camera.Main.Transform.EulerAngles.Y);
                app.MoveTo(to - Vector2.UnitX * turned / degreesPerPixel, 0.1f).Release();
            }
            throw app.Failure("Dragging does not turn the view.");
        }
    }
}
