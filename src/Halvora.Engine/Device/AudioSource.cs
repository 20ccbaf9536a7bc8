namespace Halvora.Engine.Device;

/// <summary>Plays sounds for its object. One-shots overlap one another.</summary>
public sealed class AudioSource : Component
{
    [Transient]
    private readonly List<double> endings = [];

    public float Volume { get; set; } = 1;

    /// <summary>How many of its sounds are still sounding.</summary>
    public int Playing => endings.Count(end => end > World.Current.Clock);

    public void PlayOneShot(SoundClip clip, float volumeScale = 1)
    {
        var now = World.Current.Clock;
        endings.RemoveAll(end => end <= now);
        endings.Add(now + clip.Seconds);
        clip.Play(Volume * volumeScale);
    }
}
