/*
 * Connects the mixer to the sound card. The constructor may call OpenDevice, Sync refills free
 * buffers through FeedDevice, and Dispose ends in CloseDevice. The device field is set only once
 * the stream plays; while it is null, Sync advances positions by real time instead.
 */
using Engine.Core;
using Raylib_cs;

namespace Engine.Audio;

public sealed partial class AudioSystem
{
    private AudioStream? device;

    private void OpenDevice()
    {
        try
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                DevLog.Warning("[Audio] no audio device could be opened; playing silently");
                return;
            }
            // Must come before LoadAudioStream, which sizes its buffers from this default;
            // FeedDevice writes ChunkFrames at a time.
            Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
            var stream = Raylib.LoadAudioStream(OutputRate, 32, 2);
            if (!Raylib.IsAudioStreamValid(stream))
            {
                // Closed here because device is still null, so CloseDevice would return early.
                Raylib.CloseAudioDevice();
                DevLog.Warning("[Audio] the audio output stream could not be opened; playing silently");
                return;
            }
            Raylib.PlayAudioStream(stream);
            device = stream;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            DevLog.Warning($"[Audio] the sound library is unavailable ({e.GetType().Name}); playing silently");
        }
    }

    private unsafe void FeedDevice()
    {
        var stream = device!.Value;
        // Each pass fills one buffer: 2048 frames, about 46 ms at 44.1 kHz.
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            Render(chunk);
            fixed (float* p = chunk) Raylib.UpdateAudioStream(stream, p, ChunkFrames);
        }
    }

    private void CloseDevice()
    {
        if (device == null) return;
        Raylib.UnloadAudioStream(device.Value);
        Raylib.CloseAudioDevice();
        // Makes a second call a no-op.
        device = null;
    }
}
