namespace Halvora.Samples.Light;

/// <summary>Where a ray met a triangle. U and V are the weights of its second and third corner.</summary>
public readonly record struct TraceHit(int Triangle, float Distance, float U, float V, bool IsBackFace)
{
    public Vector2 Blend(Vector2 a, Vector2 b, Vector2 c) => a + (b - a) * U + (c - a) * V;

    public Vector3 Blend(Vector3 a, Vector3 b, Vector3 c) => a + (b - a) * U + (c - a) * V;
}
