using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zorvakar.Engine.Raylib;

/// <summary>The sound device, which pulls the mixed samples on its own thread. Without one the game is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const uint BitsPerSample = 32;

    private readonly AudioStream? stream;

    /// <summary>Open it before the game starts: what starts playing earlier stays unheard.</summary>
    public Speakers()
    {
        HushAlsa();
        InitAudioDevice();
        if (!IsAudioDeviceReady())
            return;
        stream = LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Playback.Channels);
        Playback.Open();
        SetAudioStreamCallback(stream.Value, &Fill);
        PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;
        UnloadAudioStream(open);
        CloseAudioDevice();
        Playback.Close();
    }

    /// <summary>On a Linux machine without a sound card, ALSA would print a page of errors.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setErrorHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setErrorHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frameCount) =>
        Playback.Mix(new Span<float>(samples, (int)frameCount * Playback.Channels));
}
