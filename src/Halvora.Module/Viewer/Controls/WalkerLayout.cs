/*
 * Creates the touch controls first and then the player, because the controller is given the
 * joystick and look pad when it is made. The player carries the capsule and controller, and a
 * separate head below it holds the camera. The parts are left in HudParts for the other layouts.
 */
namespace Halvora.Module.Viewer.Controls;

/// <summary>The walker with its camera, and the joystick and look pad that steer it.</summary>
internal static class WalkerLayout
{
    /// <summary>In metres a second, until the user sets another.</summary>
    public const float WalkSpeed = 1.6f;

    private const float BodyHeight = 1.8f;
    private const float EyeHeight = 1.5f;

    /// <summary>Looking a little down puts the floor, where the furniture goes, in view.</summary>
    private const float RestingTilt = 6;

    public static void AddTo(HudParts hud)
    {
        // The aiming dot lets the pointer through, so a drag that begins on it can still reach the
        // look pad.
        hud.Main.canvas_CharacterControl.Containing(
            hud.LookPad = Ui.LookPad(),
            hud.Main.FirstTarget = Ui.Box(Color.White.WithAlpha(0.7f), Image.Round)
                .Named("FirstTarget")
                .Size(10)
                .Border(Theme.Ink.WithAlpha(0.25f))
                .Anchor(Align.Centre)
                .LetsPointerThrough()
                .SceneObject,
            hud.Joystick = hud.AtSide(Ui.Joystick(), Align.BottomLeft, 64, 56)
        );

        hud.Player = hud.Root.AddChild(
            new SceneObject("Player") { Tag = FurnitureManager.PlayerTag, Layer = Layers.IgnoreRaycast }
        );
        var head = hud.Player.AddChild(new SceneObject("PlayerHead"));
        // Heights are measured from the floor, but the player's origin is SpawnHeight above it, so
        // that is subtracted here and in the capsule's centre. If SpawnHeight were 1, the head
        // would sit 0.5 above the origin and the capsule's centre 0.1 below it.
        head.Transform.LocalPosition = Vector3.Up * (EyeHeight - RoomScene.SpawnHeight);
        head.Transform.LocalEulerAngles = new Vector3(RestingTilt, 0, 0);
        hud.Eye = head.AddChild(new SceneObject(Camera.MainTag) { Tag = Camera.MainTag })
            .Add(new Camera { CullingMask = ~Layers.Mask(Layers.Minimap) });
        hud.Player.Add(
            new CapsuleWalker
            {
                Height = BodyHeight,
                Radius = 0.22f,
                Center = Vector3.Up * (BodyHeight / 2 - RoomScene.SpawnHeight),
                Mask = Layers.DefaultCastMask & ~Layers.Mask(Layers.Minimap),
            }
        );
        hud.Walker = hud.Player.Add(
            new FirstPersonController
            {
                Joystick = hud.Joystick,
                LookPad = hud.LookPad,
                Head = head.Transform,
                WalkSpeed = WalkSpeed,
            }
        );
    }
}
