/*
 * Opens speakers and microphones as streams of 32-bit float samples, and starts SDL's audio on the
 * first use. Start runs through the lazy value, and its result decides the rest: without audio,
 * opening gives null and the list of microphones is empty. For playback the mixer fills a buffer
 * that is then put into the stream; for recording, samples are taken out of the stream and handed
 * on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Solvane.Desktop;

/// <summary>The machine's speakers and microphones. Dispose it after the app that has them open.</summary>
public sealed unsafe class SoundDevices : ISoundDevices, IDisposable
{
    // Ten milliseconds: short enough for a conversation, long enough for a busy machine.
    private const string SamplesPerPeriod = "480";

    /// <summary>
    /// A false result is kept too, so audio that failed to start is not tried again by this object.
    /// </summary>
    private readonly Lazy<bool> _isAvailable = new(Start);

    public IReadOnlyList<string> MicrophoneNames => [.. Microphones().Select(microphone => microphone.Name)];

    public IDisposable? OpenSpeakers(Mixer mixer) => Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, channels: 2, (stream, buffer) =>
    {
        // A stereo frame is two floats, or 8 bytes, so a full buffer of 8192 bytes is 1024 frames.
        mixer.Mix(MemoryMarshal.Cast<byte, Vector2>(buffer));
        fixed (byte* bytes = buffer) SDL_PutAudioStreamData(stream, (nint)bytes, buffer.Length);
    });

    public IDisposable? OpenMicrophone(string? name, SamplesCaptured captured)
    {
        // A null or unknown name matches nothing and falls back to the default microphone; of two
        // with the same name, the first is taken.
        var named = Microphones().Where(microphone => microphone.Name == name).Select(microphone => microphone.Id);
        return Open(named.FirstOrDefault(SDL_AUDIO_DEVICE_DEFAULT_RECORDING), channels: 1, (stream, buffer) =>
        {
            int length;
            fixed (byte* bytes = buffer) length = SDL_GetAudioStreamData(stream, (nint)bytes, buffer.Length);
            // SDL returns 0 when nothing is waiting and -1 on failure; neither reaches the
            // callback.
            if (length > 0) captured(MemoryMarshal.Cast<byte, float>(buffer[..length]));
        });
    }

    public void Dispose()
    {
        // IsValueCreated is tested first, since reading Value would start audio only to stop it.
        if (_isAvailable is { IsValueCreated: true, Value: true }) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static bool Start()
    {
        // This comes before SDL starts, so that ALSA's complaints during the start are swallowed
        // too.
        QuietenAlsa();
        SDL_SetHint("SDL_AUDIO_DEVICE_SAMPLE_FRAMES", SamplesPerPeriod);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // On a machine without a sound card it prints a screenful, where the game says one line.
    private static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    private DeviceStream? Open(SDL_AudioDeviceID device, int channels, DeviceStream.Transfer transfer) =>
        _isAvailable.Value ? DeviceStream.Open(device, channels, transfer) : null;

    private List<(SDL_AudioDeviceID Id, string Name)> Microphones()
    {
        using var devices = _isAvailable.Value ? SDL_GetAudioRecordingDevices() : null;
        var microphones = new List<(SDL_AudioDeviceID, string)>();
        // With no device list the count is null, the comparison is false and the loop does not
        // run.
        for (var i = 0; i < devices?.Count; i++) microphones.Add((devices[i], SDL_GetAudioDeviceName(devices[i]) ?? ""));
        return microphones;
    }
}
