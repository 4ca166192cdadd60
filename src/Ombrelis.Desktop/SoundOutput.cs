namespace Ombrelis.Desktop;

/// <summary>Keeps the sound device a little ahead with the mixer's samples. Without a device it does nothing.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>Five frames: enough to ride out a slow one, too few to hear as a delay.</summary>
    const int SamplesAhead = Mixer.SampleRate * 5 / Time.StepsPerSecond;

    readonly float[] buffer = new float[SamplesAhead];
    readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        SDL_AudioSpec format = new()
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        // Asked for a sound card that is not there, ALSA fills the console with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void Refill()
    {
        if (stream is null)
            return;
        var queued = SDL_GetAudioStreamQueued(stream) / sizeof(float);
        if (queued is < 0 or >= SamplesAhead)
            return;
        var samples = buffer.AsSpan(queued);
        Mixer.Current.Render(samples);
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
