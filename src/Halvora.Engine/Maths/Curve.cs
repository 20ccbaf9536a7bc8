namespace Halvora.Engine.Maths;

/// <summary>A value along 0 to 1, straight between its keys and level beyond the first and the last.</summary>
public sealed class Curve
{
    /// <summary>Each key is a point along the curve (X) and the value there (Y), in order of X.</summary>
    public List<Vector2> Keys { get; set; } = [];

    public static Curve Constant(float value) => new() { Keys = [new(0, value), new(1, value)] };

    public static Curve Linear(float start, float end) => new() { Keys = [new(0, start), new(1, end)] };

    public float Evaluate(float at)
    {
        if (Keys.Count == 0)
            return 0;
        if (at <= Keys[0].X)
            return Keys[0].Y;
        for (var i = 1; i < Keys.Count; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (at > to.X)
                continue;
            var span = to.X - from.X;
            return span <= 0 ? to.Y : from.Y + (to.Y - from.Y) * (at - from.X) / span;
        }
        return Keys[^1].Y;
    }
}
