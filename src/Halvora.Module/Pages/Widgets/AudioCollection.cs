namespace Halvora.Module.Pages.Widgets;

/// <summary>The menu's interface sounds, played by index over one another.</summary>
public sealed class AudioCollection : Component
{
    public SoundClip[] UISoundCollection = [];
    public AudioSource UIAudioSource = null!;

    public static AudioCollection? instance => Live<AudioCollection>.Instance;

    /// <summary>An index outside the collection fails with an index error and plays nothing.</summary>
    public void Play(int musicID) => UIAudioSource.PlayOneShot(UISoundCollection[musicID]);

    protected override void Awake() => Live<AudioCollection>.Instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
            Live<AudioCollection>.Instance = null;
    }
}
