/*
 * Plays the engine's sound through an SDL stream on the default device. Start opens the stream,
 * and SDL then calls OnHungry when it wants data; that finds this object through the handle given
 * as user data, has the engine fill the one buffer and queues it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zeltrix.Desktop;

/// <summary>The system's default sound device.</summary>
sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    const int Channels = 2;
    const int BufferFrames = 512;

    readonly float[] buffer = new float[BufferFrames * Channels];
    AudioCallback? fill;
    GCHandle self;
    SDL_AudioStream* stream;

    public bool Start(AudioCallback fill)
    {
        this.fill = fill;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = IAudioOutput.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(self));
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback still needs the handle freed below.
        SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated)
            self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnHungry(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var output = (SdlAudioOutput)GCHandle.FromIntPtr(userData).Target!;
        var bufferBytes = output.buffer.Length * sizeof(float);
        fixed (float* samples = output.buffer)
        {
            // Whole buffers of 512 * 2 * 4 = 4096 bytes are queued, so a request for 5000 gets
            // 8192 and one for 0 gets nothing.
            for (; bytesNeeded > 0; bytesNeeded -= bufferBytes)
            {
                output.fill!(output.buffer);
                SDL_PutAudioStreamData(stream, (nint)samples, bufferBytes);
            }
        }
    }
}
