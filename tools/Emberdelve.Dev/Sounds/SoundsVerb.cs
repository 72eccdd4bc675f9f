/*
 * Synthesises the sound clips one after another and saves each as a stereo 32-bit float WAV file
 * in one folder. The command's action creates the folder, awaits a clip's samples and hands them
 * to Save. Save writes front to back without seeking, so the header's sizes come from the sample
 * data beforehand.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;

namespace Emberdelve.Dev.Sounds;

/// <summary><c>./dev sounds</c>: every sound recipe as a WAV file, to listen to or to measure.</summary>
public static class SoundsVerb
{
    private const short FloatFormat = 3;
    private const short Channels = 2;
    /// <summary>
    /// Two channels of 4 bytes make 8.
    /// </summary>
    private const short BytesPerFrame = Channels * sizeof(float);

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the files go" };
        var verb = new Command("sounds", "Save every sound and piece of music as a WAV file") { folder };
        verb.SetAction(async parsed =>
        {
            var directory = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
            foreach (var clip in Assets.All<SoundClip>())
                Save(await clip.Synthesise(), Path.Combine(directory, $"{clip.Id.Replace('/', '-')}.wav"));
        });
        return verb;
    }

    private static void Save(Vector2[] samples, string path)
    {
        // Each Vector2 is two floats, X then Y, so its bytes already interleave the two channels.
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // 38 is 4 for "WAVE", 8 + 18 for the format chunk and 8 for the data chunk's name and
        // length.
        file.Write(data.Length + 38); // All that follows this number.
        file.Write("WAVEfmt "u8);
        file.Write(18); // The format's fields, up to "data".
        file.Write(FloatFormat);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)(sizeof(float) * 8));
        file.Write((short)0); // No further fields.
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
