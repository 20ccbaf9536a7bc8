namespace Halvora.Engine.Device;

/// <summary>A short sound: one channel of samples from -1 to 1.</summary>
public sealed class SoundClip : Asset
{
    public required float[] Samples { get; init; }

    public int SampleRate { get; init; } = 44100;

    public double Seconds => (double)Samples.Length / SampleRate;

    /// <summary>Plays it once, over whatever else is playing. Silent where there is no sound device.</summary>
    public void Play(float volume = 1) => Application.Platform.Play(this, volume);
}
