using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zephrana.Desktop;

/// <summary>The sound card. It pulls its samples from a mixer, on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly AudioStream stream;

    // A field, so that the collector leaves the delegate alone while native code calls it.
    readonly Fill fill;

    SoundDevice()
    {
        fill = (frames, count) => Mixer.Mix(new(frames, (int)count));
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Fill(void* frames, uint count);

    public SoundMixer Mixer { get; } = new();

    /// <summary>None on a machine without sound: the game then runs silently.</summary>
    public static SoundDevice? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        // Synthesised ahead, so that no frame has to wait for a clip.
        Task.Run(() => Clips.All.Select(clip => clip.Samples).ToList());
        return new();
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(fill);
    }

    // Linux's sound library prints dozens of lines while it looks for a card that is not there.
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
