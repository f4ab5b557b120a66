using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zephrana.Harness;

/// <summary>Stands in for the sound device: from now on it mixes a frame's worth of sound for every frame played.</summary>
public sealed class SoundRecording
{
    const int Rate = SoundClip.SampleRate;

    readonly SoundMixer mixer = new();
    readonly List<Vector2> frames = [];
    readonly Stopwatch mixing = new();

    public SoundRecording(Play game)
    {
        game.Engine.Sound.Mixer = mixer;
        game.BeforeFrame += () => Mix(1 / game.FrameRate);
    }

    public ReadOnlySpan<Vector2> Frames => CollectionsMarshal.AsSpan(frames);
    public float Seconds => (float)frames.Count / Rate;
    public TimeSpan MixingTime => mixing.Elapsed;

    /// <summary>Mixes on without the game, as the device does during a slow frame.</summary>
    public void Mix(float seconds)
    {
        int start = frames.Count;
        CollectionsMarshal.SetCount(frames, start + Maths.Round(seconds * Rate));
        mixing.Start();
        mixer.Mix(CollectionsMarshal.AsSpan(frames)[start..]);
        mixing.Stop();
    }

    /// <summary>The latest stretch of the recording.</summary>
    public ReadOnlySpan<Vector2> Last(float seconds) => Frames[^(int)(seconds * Rate)..];

    /// <summary>The root mean square of the latest stretch, left and right.</summary>
    public Vector2 Loudness(float seconds = 0.1f)
    {
        var sum = Vector2.Zero;
        foreach (var frame in Last(seconds))
            sum += frame * frame;
        return Vector2.SquareRoot(sum / (seconds * Rate));
    }

    /// <summary>Samples at full scale or beyond, or that are no number at all.</summary>
    public int ClippedSamples() => frames.Sum(frame => Clipped(frame.X) + Clipped(frame.Y));

    /// <summary>Writes a 16-bit stereo WAV file.</summary>
    public void Save(string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + frames.Count * 4);
        file.Write("WAVEfmt "u8);
        // The format's length; plain samples in two channels; frames and bytes a second; bytes a frame, bits a sample.
        foreach (int field in (int[])[16, 1 | 2 << 16, Rate, Rate * 4, 4 | 16 << 16])
            file.Write(field);
        file.Write("data"u8);
        file.Write(frames.Count * 4);
        foreach (float sample in MemoryMarshal.Cast<Vector2, float>(Frames))
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    static int Clipped(float sample) => MathF.Abs(sample) < 0.999f ? 0 : 1;
}
