/*
 * Builds tweens that write a transform's position, scale or rotation through Tween.To, which hands
 * them to the world's TweenSystem. The start value is read when the tween first moves, after any
 * delay, not when the method is called. Moves, scaling and turning use separate channels, so one
 * of each can run together on a transform.
 */
namespace Halvora.Engine.Tweens;

/// <summary>Tweens of a pose.</summary>
public static class TransformTweens
{
    /// <summary>The channel that every kind of move shares, so that a new move replaces any other.</summary>
    public const string Move = "move";

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(
                transform,
                Move,
                () => transform.Position,
                at => transform.Position = at,
                to,
                seconds,
                Vector3.Lerp
            );

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(
                transform,
                Move,
                () => transform.LocalPosition,
                at => transform.LocalPosition = at,
                to,
                seconds,
                Vector3.Lerp
            );

        // Rereads the position at each step and replaces only X, so Y and Z keep what other code
        // gives them.
        public Tween TweenLocalX(float to, float seconds) =>
            Tween.To(
                transform,
                Move,
                () => transform.LocalPosition.X,
                x => transform.LocalPosition = transform.LocalPosition with { X = x },
                to,
                seconds
            );

        // Shares its channel with TweenLocalX: once this begins, an X tween added earlier stops
        // where it is. For a diagonal move use TweenLocalPosition.
        public Tween TweenLocalY(float to, float seconds) =>
            Tween.To(
                transform,
                Move,
                () => transform.LocalPosition.Y,
                y => transform.LocalPosition = transform.LocalPosition with { Y = y },
                to,
                seconds
            );

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(
                transform,
                "scale",
                () => transform.LocalScale,
                scale => transform.LocalScale = scale,
                to,
                seconds,
                Vector3.Lerp
            );

        // Slerp turns along an arc, and the last step writes the target itself.
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.To(
                transform,
                "turn",
                () => transform.Rotation,
                turn => transform.Rotation = turn,
                to,
                seconds,
                Quaternion.Slerp
            );
    }
}
