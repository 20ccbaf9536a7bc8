/*
 * Loads a fresh sound for each audible Play, so one clip can overlap itself. The list owns these
 * sounds until a later Play finds them finished, or Dispose unloads them.
 */
using Raylib_cs;

namespace Halvora.Rendering.Windowing;

/// <summary>
/// Plays sounds over one another. The device is opened, quietly, for the first one; without a device all are silent,
/// and the log says so once.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly List<Sound> playing = [];
    private bool opened;

    public void Play(SoundClip clip, float volume)
    {
        if (!opened)
            Open();
        if (!Raylib.IsAudioDeviceReady() || clip.Samples.Length == 0)
            return;
        // FindAll returns a separate list, so removing from the playing one inside the loop is
        // allowed.
        foreach (var finished in playing.FindAll(sound => !Raylib.IsSoundPlaying(sound)))
        {
            Raylib.UnloadSound(finished);
            playing.Remove(finished);
        }
        playing.Add(Load(clip));
        Raylib.SetSoundVolume(playing[^1], volume);
        Raylib.PlaySound(playing[^1]);
    }

    public void Dispose()
    {
        // Sounds go before the device that plays them is closed.
        playing.ForEach(Raylib.UnloadSound);
        playing.Clear();
        if (opened && Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }

    public const string NoSound = "No sound: no audio device could be opened, so the program goes on silent.";

    private void Open()
    {
        // Set before the attempt, so a failure is neither retried nor logged again by later
        // sounds.
        opened = true;
        QuietErrors.Run(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
            Log.Warning(NoSound);
    }

    private static Sound Load(SoundClip clip)
    {
        // Pinned only for this call, as Raylib copies the samples into its own buffer. With one
        // channel, frames and samples count the same.
        fixed (float* samples = clip.Samples)
            return Raylib.LoadSoundFromWave(
                new Wave
                {
                    SampleCount = (uint)clip.Samples.Length,
                    SampleRate = (uint)clip.SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = samples,
                }
            );
    }
}
