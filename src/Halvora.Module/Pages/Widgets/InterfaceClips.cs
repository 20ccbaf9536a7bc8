namespace Halvora.Module.Pages.Widgets;

/// <summary>The short sounds of the menus, made from tones rather than recordings. The order is that of the clip ids.</summary>
public static class InterfaceClips
{
    public const int Click = 0;
    public const int Card = 1;
    public const int Open = 2;
    public const int Close = 3;

    private const int Rate = 44100;

    public static SoundClip[] Make() =>
        [
            Tone("Click", 0.15f, 2200, 1600, 0.4f),
            Tone("Card", 0.18f, 1200, 800, 0.4f),
            Tone("Open", 0.12f, 600, 1100, 0.35f),
            Tone("Close", 0.12f, 1000, 550, 0.35f),
        ];

    /// <summary>A sine that slides from one pitch to another and dies away, with a soft start against clicks.</summary>
    private static SoundClip Tone(string name, float seconds, float fromHertz, float toHertz, float loudness)
    {
        var samples = new float[(int)(seconds * Rate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var share = (float)i / samples.Length;
            phase += 2 * Math.PI * float.Lerp(fromHertz, toHertz, share) / Rate;
            var envelope = MathF.Min(1, i / (Rate * 0.002f)) * MathF.Pow(1 - share, 2);
            samples[i] = loudness * envelope * (float)Math.Sin(phase);
        }
        return new SoundClip
        {
            Name = name,
            Samples = samples,
            SampleRate = Rate,
        };
    }
}
