using Raylib_cs;

namespace Halvora.Rendering.Windowing;

/// <summary>Plays sounds over one another. The device is opened for the first one; without a device all are silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly List<Sound> playing = [];
    private bool opened;

    public void Play(SoundClip clip, float volume)
    {
        if (!opened)
            Raylib.InitAudioDevice();
        opened = true;
        if (!Raylib.IsAudioDeviceReady() || clip.Samples.Length == 0)
            return;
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
        playing.ForEach(Raylib.UnloadSound);
        playing.Clear();
        if (opened && Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }

    private static Sound Load(SoundClip clip)
    {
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
