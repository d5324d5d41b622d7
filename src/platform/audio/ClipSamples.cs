using NVorbis;

namespace Starwhisker.Platform;

/// <summary>A clip's interleaved samples, decoded once: by a worker that runs ahead, or else as they are read.</summary>
/// <remarks>Music is kept too, at 16 bits, because the decoder leaves half a megabyte of garbage a second.</remarks>
internal sealed class ClipSamples
{
    private const int SamplesAtOnce = 4096;

    private readonly byte[] _ogg;
    private readonly int _count;
    private readonly Task _worker;
    private short[] _samples = [];
    private VorbisReader? _reader;
    private volatile int _decoded;

    public ClipSamples(byte[] ogg, int count, bool decodesAhead)
    {
        (_ogg, _count) = (ogg, count);

        // Not one of the counted workers: the game must not wait for the rest of a tune in order to end.
        _worker = decodesAhead ? Task.Run(() => DecodeTo(count)) : Task.CompletedTask;
    }

    /// <summary>Reads on from a position, or gives silence while the worker has not got that far.</summary>
    /// <returns>How much of the buffer was filled, which is 0 only at the end.</returns>
    public int Read(ref int position, Span<float> buffer)
    {
        var length = Math.Min(buffer.Length, _count - position);
        if (_worker.IsCompleted)
            DecodeTo(position + length);

        if (_decoded < position + length)
        {
            buffer.Clear();
            return buffer.Length;
        }

        foreach (ref var sample in buffer[..length])
            sample = _samples[position++] * (1f / short.MaxValue);

        return length;
    }

    private void DecodeTo(int end)
    {
        while (_decoded < end)
            DecodeNext();
    }

    private void DecodeNext()
    {
        if (_reader is null)
            (_reader, _samples) = (new(new MemoryStream(_ogg)), new short[_count]);

        // A file that holds less than its last page says ends in silence.
        Span<float> block = stackalloc float[Math.Min(SamplesAtOnce, _count - _decoded)];
        _reader.ReadSamples(block);
        for (var i = 0; i < block.Length; i++)
            _samples[_decoded + i] = (short)(block[i] * short.MaxValue);

        _decoded += block.Length;
        if (_decoded == _count)
            _reader = null;
    }
}
