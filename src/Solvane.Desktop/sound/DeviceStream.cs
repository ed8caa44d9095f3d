/*
 * Feeds or drains one SDL audio stream from managed code. Open allocates a handle to the object,
 * gives it to SDL as the callback's user data, and resumes the device. From then on OnDeviceReady
 * turns that handle back into the object and runs its transfer over the one shared buffer, until
 * Dispose ends the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Solvane.Desktop;

/// <summary>An open sound device, which calls back on its own thread whenever it wants samples or has some.</summary>
internal sealed unsafe class DeviceStream : IDisposable
{
    private const int BufferBytes = 8192;

    private readonly byte[] _buffer = new byte[BufferBytes];
    private readonly Transfer _transfer;
    private GCHandle _self;
    private SDL_AudioStream* _stream;

    private DeviceStream(Transfer transfer)
    {
        _transfer = transfer;
        // SDL holds only a number, so this handle keeps the object from being collected while
        // callbacks can arrive.
        _self = GCHandle.Alloc(this);
    }

    /// <summary>Moves one buffer's worth of samples into the stream or out of it.</summary>
    public delegate void Transfer(SDL_AudioStream* stream, Span<byte> buffer);

    public static DeviceStream? Open(SDL_AudioDeviceID device, int channels, Transfer transfer)
    {
        var opened = new DeviceStream(transfer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = channels, freq = Mixer.SampleRate };
        opened._stream = SDL_OpenAudioDeviceStream(device, &format, &OnDeviceReady, GCHandle.ToIntPtr(opened._self));
        // SDL opens the stream paused; no callback comes until it is resumed.
        if (opened._stream is not null && SDL_ResumeAudioStreamDevice(opened._stream)) return opened;

        opened.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because its callback still looks the object up through the
        // handle.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        if (_self.IsAllocated) _self.Free();
        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDeviceReady(nint self, SDL_AudioStream* stream, int bytes, int totalBytes)
    {
        var device = (DeviceStream)GCHandle.FromIntPtr(self).Target!;
        // A request for 20000 bytes becomes transfers of 8192, 8192 and 3616.
        for (; bytes > 0; bytes -= BufferBytes) device._transfer(stream, device._buffer.AsSpan(0, Math.Min(bytes, BufferBytes)));
    }
}
