namespace Starwhisker.Platform;

/// <summary>One playing of a clip: the game sets its controls, and the audio thread reads them.</summary>
internal sealed class Voice(AudioClip clip)
{
    private readonly ClipSamples _samples = clip.Samples;
    private int _position;
    private float? _appliedGain;

    public AudioClip Clip => clip;

    public float Gain { get; set; }

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool HasEnded { get; set; }

    public void AddTo(Span<float> mix, Span<float> scratch)
    {
        var target = IsPaused ? 0 : Gain;
        var start = _appliedGain ?? target;
        _appliedGain = target;
        if (IsPaused && start == 0)
            return;

        // The gain glides across the block, so that a fade or a pause doesn't click.
        var samples = scratch[..Fill(scratch)];
        for (var i = 0; i < samples.Length; i++)
            mix[i] += samples[i] * float.Lerp(start, target, (float)i / mix.Length);
    }

    private int Fill(Span<float> buffer)
    {
        var filled = 0;
        while (filled < buffer.Length && !HasEnded)
        {
            var read = _samples.Read(ref _position, buffer[filled..]);
            if (read == 0 && Loop)
            {
                _position = 0;
                read = _samples.Read(ref _position, buffer[filled..]);
            }

            filled += read;
            HasEnded |= read == 0;
        }

        return filled;
    }
}
