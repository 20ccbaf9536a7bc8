namespace Halvora.Module.Tools.Harnesses;

/// <summary>Swings its object from side to side, in and out of the camera's view.</summary>
public sealed class Swinging : Component
{
    public Vector3 Centre;
    public float Reach = 6;
    public float SecondsPerSwing = 6;

    [Transient]
    private float time;

    protected override void Update()
    {
        time += Time.Delta;
        Transform.Position = Centre + new Vector3(Reach * MathF.Sin(time * 2 * MathF.PI / SecondsPerSwing), 0, 0);
    }
}
