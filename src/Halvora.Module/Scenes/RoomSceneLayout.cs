/*
 * Registers the room template and, when that template is built, adds the managers and cameras that
 * the room's RoomStorey components call for. Build collects the storeys once and hands the same
 * list to CameraRig, for the top views, and to FloorKeeper, for the furniture parents, heights and
 * minimap. A storey's place in that list is its floor number in the per-floor arrays, and the
 * first storey serves as the ground floor. Objects are made through Child, except the cinematic
 * camera, which hangs on the ground floor's own object.
 */
namespace Halvora.Module.Scenes;

/// <summary>Builds a room's managers and cameras around the <see cref="RoomPlan"/> that its bundle stores.</summary>
internal static class RoomSceneLayout
{
    /// <summary>
    /// Vertical angle in degrees. FarthestZoom depends on it: from 1.7 diagonals away the view is 2
    /// * 1.7 * tan(17.5°), about 1.07 diagonals high, so a wider or narrower lens needs another
    /// factor.
    /// </summary>
    private const float TopViewLens = 35;
    private const float NearestZoom = 5;
    private const float MinimapMargin = 1.08f;

    /// <summary>The farthest zoom, in diagonals of the floor: the whole floor is in view whichever way it is turned.</summary>
    private const float FarthestZoom = 1.7f;

    public static void Register()
    {
        RoomScene.RegisterBundleTypes();
        BuiltInTemplate.Register(RoomScene.Template, static (room, _) => Build(room));
        Resources.Register(Wall_Infor.wallMatName, static () => new Material { Name = Wall_Infor.wallMatName });
        ControllerResources.Register();
    }

    private static void Build(SceneObject room)
    {
        var storeys = room.GetAllInChildren<RoomStorey>();
        // This check must stay ahead of the calls below, which read storeys[0] and would throw on
        // an empty list.
        if (storeys.Count == 0)
        {
            Log.Error("The room has no floors.");
            return;
        }
        room.Add(
            new FloorPlan_Manager
            {
                floorCount = storeys.Count,
                mFloorPlan = room.Get<RoomPlan>()?.Model,
                mFlyCamera = CameraRig(room, storeys),
            }
        );
        room.Add(FloorKeeper(room, storeys));
    }

    private static FurnitureManager FloorKeeper(SceneObject room, List<RoomStorey> storeys)
    {
        // One floor with a plan is enough. The array then keeps a null for each floor without one,
        // so that indices still match floors: a plan on the second of three floors gives [null,
        // plan, null]. With no plan at all the array is empty and there is no minimap camera.
        var hasMinimap = storeys.Any(storey => storey.Minimap != null);
        return new FurnitureManager
        {
            EachFloorPlayerSpawnPoint = [.. storeys.Select(storey => storey.Transform)],
            EachFloorFurnitureParent = [.. storeys.Select((_, floor) => Child(room, $"Furniture {floor}").Transform)],
            EachFloorMinimap = hasMinimap ? [.. storeys.Select(storey => storey.Minimap?.Transform)] : [],
            yPosFloor = [.. storeys.Select(storey => storey.FloorHeight)],
            yPosCeiling = [.. storeys.Select(storey => storey.CeilingHeight)],
            MinimapCam = hasMinimap ? MinimapCamera(room, storeys) : null,
            displayCamObj = Child(storeys[0].SceneObject, "Temporary Camera")
                .Add(new Camera { Depth = -10, CullingMask = ~Layers.Mask(Layers.Minimap) })
                .SceneObject,
        };
    }

    private static FlyCamera CameraRig(SceneObject room, List<RoomStorey> storeys)
    {
        var rig = Child(room, nameof(FlyCamera));
        // Made into an array before the cameras, because TopCamera needs its floor's centre both
        // to place the camera and as the target that Orbit turns around.
        Transform[] centres =
        [
            .. storeys.Select((storey, floor) => Child(rig, $"Centre {floor}", storey.Centre).Transform),
        ];
        return rig.Add(
            new FlyCamera
            {
                TopViewCameras = [.. storeys.Select((storey, floor) => TopCamera(rig, floor, storey, centres[floor]))],
                TopViewSpawnReferences = [.. storeys.Select((storey, floor) => SpawnReference(rig, floor, storey))],
                CinematicCameras = URLManager.hasBespokeHud ? CinematicCamera(storeys[0]) : null,
            }
        );
    }

    private static Camera TopCamera(SceneObject rig, int floor, RoomStorey storey, Transform centre)
    {
        // A floor of 10 by 8 has a diagonal of 12.8, and 1.7 times that rounds up to 22. A floor
        // of 2 by 2 would give only 5, the nearest zoom itself, so the lower limit of 10 keeps
        // some range to zoom in.
        var farthest = MathF.Max(
            MathF.Ceiling(FarthestZoom * float.Hypot(storey.Width, storey.Depth)),
            2 * NearestZoom
        );
        var rotation = Quaternion.Euler(Orbit.RestingPitch, Orbit.RestingYaw, 0);
        // Steps back from the centre against the view direction, so the camera starts at its
        // farthest zoom with the centre in the middle of the picture.
        var camera = Child(rig, $"Top View {floor}", centre.Position - rotation * Vector3.Forward * farthest);
        camera.Transform.Rotation = rotation;
        camera.SetActive(false);
        camera.Add(
            new Orbit
            {
                target = centre,
                minDistance = NearestZoom,
                maxDistance = farthest,
                zoomRate = 30,
                zoomDampening = 8,
            }
        );
        return camera.Add(new Camera { FieldOfView = TopViewLens, NearClip = 0.5f });
    }

    // The middle of a floor may lie in a wall; where the walker arrives there is always room.
    private static Transform SpawnReference(SceneObject rig, int floor, RoomStorey storey) =>
        Child(rig, $"Spawn Reference {floor}", storey.Transform.Position with { Y = storey.FloorHeight }).Transform;

    private static Camera CinematicCamera(RoomStorey ground)
    {
        var camera = ground.SceneObject.AddChild(new SceneObject("Cinematic Camera"));
        // Local to the ground floor's spawn point, so the camera stands 0.4 above the place where
        // the walker arrives.
        camera.Transform.LocalPosition = Vector3.Up * 0.4f;
        camera.SetActive(false);
        // The yaw at t = 1 is a full 360 degrees, the same heading as at t = 0, so the loop closes
        // without a jump.
        camera
            .Add(new Animator { DefaultState = "Pan" })
            .WithState("Pan", 60, static (eye, t) => eye.Transform.LocalEulerAngles = new(4, 360 * t, 0), loops: true);
        return camera.Add(new Camera { CullingMask = ~Layers.Mask(Layers.Minimap) });
    }

    /// <summary>Looks straight down on the plans, framing the largest of them, and sees nothing else.</summary>
    private static Transform MinimapCamera(SceneObject room, List<RoomStorey> storeys)
    {
        // Storeys without a minimap or renderer give null, which OfType drops. If none is left,
        // the ground floor's footprint stands in, since Aggregate throws on an empty sequence.
        var plans = storeys
            .Select(storey => storey.Minimap?.Get<MeshRenderer>()?.Bounds)
            .OfType<Bounds>()
            .DefaultIfEmpty(new Bounds(storeys[0].Centre, new Vector3(storeys[0].Width, 0, storeys[0].Depth)))
            .Aggregate((all, plan) => all.Including(plan));
        var picture = new RenderTexture((int)MinimapLayout.PictureSize.X, (int)MinimapLayout.PictureSize.Y);
        var camera = Child(room, "MinimapCam", plans.Center with { Y = storeys[0].CeilingHeight });

        // A deep, narrow plan lies on its side, as the top view first shows it, to make use of the frame.
        var liesOnItsSide = plans.Size.Z > 1.4f * plans.Size.X;
        // X is what must fit across the picture and Y what must fit up it. A plan of 6 by 10 lies
        // on its side (10 > 8.4) and gives 10.8 by 6.48. On a picture twice as wide as high, the
        // size below is max(6.48, 5.4) / 2 = 3.24, half the visible height.
        var shown = MinimapMargin * (liesOnItsSide ? new Vector2(plans.Size.Z, plans.Size.X) : plans.Size.XZ);
        camera.Transform.LocalEulerAngles = new Vector3(90, liesOnItsSide ? Orbit.RestingYaw : 0, 0);
        camera.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = MathF.Max(shown.Y, shown.X * picture.Height / picture.Width) / 2,
                CullingMask = Layers.Mask(Layers.Minimap),
                Clear = ClearMode.Color,
                BackgroundColor = MinimapLayout.Paper,
                Target = picture,
            }
        );
        return camera.Transform;
    }

    /// <summary>
    /// The position is local to the parent. TopCamera and MinimapCamera pass world positions, which
    /// holds only while the room and the rig stand unturned and unscaled at the origin.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name, Vector3 position = default)
    {
        var child = parent.AddChild(new SceneObject(name));
        child.Transform.LocalPosition = position;
        return child;
    }
}
