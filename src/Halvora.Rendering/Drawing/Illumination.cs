/*
 * Read copies the stage's lights into fields, and the other methods work from that copy alone, so
 * it must run first and again whenever the lights change. One pair of setters then feeds a shader:
 * ambient and sun are the same for all boxes, while lamps are picked for each box.
 */
namespace Halvora.Rendering.Drawing;

/// <summary>The scene's lights in linear units, as lighting.glsl takes them.</summary>
internal sealed class Illumination
{
    private const int LampsPerItem = 4;

    private static readonly Vector3 TowardsKeyLight = Vector3.Normalize(new Vector3(0.55f, 0.72f, -0.42f));
    private static readonly Vector3 KeyLight = new(0.35f, 0.335f, 0.305f);

    private readonly List<(Vector4 PlaceAndRange, Vector4 Light)> lamps = [];
    private Vector3 above;
    private Vector3 below;
    private Vector3 towardsSun;
    private Vector3 sun;

    public void Read(Stage stage)
    {
        above = SceneLighting.Current.AmbientAbove.ToLinear().AsVector3();
        below = SceneLighting.Current.AmbientBelow.ToLinear().AsVector3();
        (towardsSun, sun) = (TowardsKeyLight, KeyLight);
        lamps.Clear();
        foreach (var light in stage.Lights)
        {
            var strength = light.Color.ToLinear() * light.Intensity;
            // A sun replaces the key light set above; with several, the last one wins.
            if (light.Kind == LightKind.Sun)
                (towardsSun, sun) = (-light.Transform.Forward, strength.AsVector3());
            else if (light.Range > 0)
                lamps.Add((new Vector4(light.Transform.Position, light.Range), strength));
        }
    }

    public void AddTo(ref HashCode fingerprint)
    {
        fingerprint.Add((above, below, towardsSun, sun));
        foreach (var lamp in lamps)
            fingerprint.Add(lamp);
    }

    public void SetAmbientAndSun(ShaderProgram program)
    {
        program.Set("ambientAbove", above);
        program.Set("ambientBelow", below);
        program.Set("towardsSun", towardsSun);
        program.Set("sunLight", sun);
    }

    /// <summary>
    /// Takes the first four lamps in stage order that reach the box, not the strongest. Reach is
    /// measured to the box's nearest point: a lamp 3 from it with range 3 is left out.
    /// </summary>
    public void SetLampsReaching(Bounds box, ShaderProgram program)
    {
        Span<Vector4> values = stackalloc Vector4[LampsPerItem * 2];
        var used = 0;
        foreach (var (lamp, light) in lamps)
        {
            var place = lamp.AsVector3();
            if (used == values.Length || Vector3.Distance(place, Vector3.Clamp(place, box.Min, box.Max)) >= lamp.W)
                continue;
            values[used++] = lamp;
            values[used++] = light;
        }
        // Set even at zero, since a uniform keeps its value from the previous draw.
        program.Set("lampCount", used / 2);
        if (used > 0)
            program.Set("lamps", values[..used]);
    }
}
