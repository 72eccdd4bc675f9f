using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;
using Raylib_cs;

namespace Emberdelve.Desktop.Sound;

/// <summary>
/// Plays the game's mixdown on the sound device, whose own thread asks for samples, so a slow frame is never heard.
/// Without a device it does nothing.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>Static because the device's callback carries no argument of ours; a process has one device.</summary>
    [KeptBetweenRuns("It belongs to the device, and drops a voice once its source has stopped.")]
    private static readonly Mixdown Mixdown = new();

    private readonly AudioStream? _stream;

    public SoundOutput()
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Logger.Info("[Sound] There is no sound device; the game will be silent.");
            return;
        }

        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;

        // Effects must be ready when first needed. Music can afford to fade in a moment late.
        foreach (var clip in Assets.All<SoundClip>().Where(clip => !clip.IsLoop))
            clip.Synthesise();
    }

    /// <summary>Call after each frame.</summary>
    public void Update()
    {
        if (_stream is not null)
            Mixdown.FollowSources();
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixdown.Render(new Span<Vector2>(buffer, (int)frames));
}
