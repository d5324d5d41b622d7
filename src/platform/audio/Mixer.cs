namespace Starwhisker.Platform;

/// <summary>Adds up everything that is playing; the host pulls the result, on any one thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The level above which a pile of sounds is rounded off instead of clipped.</summary>
    private const float Knee = 0.75f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _mixing = [];
    private float[] _scratch = [];

    internal Mixer() { }

    /// <summary>Fills the buffer with the next interleaved samples.</summary>
    public void Mix(Span<float> buffer)
    {
        // Mixed outside the lock, so that the game never waits for a decoder.
        _mixing.Clear();
        lock (_gate)
            _mixing.AddRange(_voices);

        if (_scratch.Length < buffer.Length)
            _scratch = new float[buffer.Length];

        buffer.Clear();
        foreach (var voice in _mixing)
            MixVoice(voice, buffer);

        foreach (ref var sample in buffer)
        {
            if (Math.Abs(sample) > Knee)
                sample = float.CopySign(Knee + (1 - Knee) * float.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal void Add(Voice voice)
    {
        lock (_gate)
        {
            _voices.RemoveAll(static other => other.HasEnded);
            _voices.Add(voice);
        }
    }

    private void MixVoice(Voice voice, Span<float> buffer)
    {
        try
        {
            voice.AddTo(buffer, _scratch.AsSpan(0, buffer.Length));
        }
        catch (Exception exception)
        {
            voice.HasEnded = true;
            Log.Error($"{voice.Clip.Name}.ogg cannot be decoded: {exception.Message}");
        }
    }
}
