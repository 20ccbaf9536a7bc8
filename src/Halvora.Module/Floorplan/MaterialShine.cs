namespace Halvora.Module.Floorplan;

/// <summary>Makes renderers pulse between two colours, leaving the materials that they share alone.</summary>
public sealed class MaterialShine : Component
{
    public Color Color1 = Color.Black;
    public Color Color2 = new(1, 0, 0);
    public float Speed = 3;
    public float Offset;

    /// <summary>Pulse, instead of holding the first colour.</summary>
    public bool shine;

    public MeshRenderer[] _renderer = [];

    /// <summary>Nothing is coloured unless this is set.</summary>
    public bool isBattle;

    protected override void Update()
    {
        if (!isBattle)
            return;
        var weight = shine ? (MathF.Sin(Offset + Time.Now * Speed) + 1) / 2 : 0;
        foreach (var renderer in _renderer)
            renderer.OwnMaterial().Color = Color.Lerp(Color1, Color2, weight);
    }
}
