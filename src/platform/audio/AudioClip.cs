using System.Buffers.Binary;
using NVorbis;

namespace Starwhisker.Platform;

/// <summary>An Ogg Vorbis sound in the mixer's format; a short one is decoded once, a long one as it plays.</summary>
[AssetFile(".ogg")]
public sealed class AudioClip : Asset
{
    private const float LongestDecoded = 10;

    private readonly byte[] _bytes;
    private readonly long _frames;
    private Task<float[]>? _decoded;

    private AudioClip(AssetFile file)
    {
        // Read straight from the first and the last page: setting up a decoder for every clip would slow the start.
        _bytes = file.ReadBytes();
        var header = _bytes.AsSpan().IndexOf("\u0001vorbis"u8);
        var lastPage = _bytes.AsSpan().LastIndexOf("OggS\0\u0004"u8);
        if (header < 0 || lastPage < 0)
            throw new InvalidDataException("this is not a whole Ogg Vorbis file");

        var (channels, rate) = (_bytes[header + 11], BinaryPrimitives.ReadInt32LittleEndian(_bytes.AsSpan(header + 12)));
        if (channels != Mixer.Channels || rate != Mixer.SampleRate)
            throw new InvalidDataException($"a clip must be stereo at {Mixer.SampleRate} Hz");

        _frames = BinaryPrimitives.ReadInt64LittleEndian(_bytes.AsSpan(lastPage + 6));
    }

    /// <summary>In seconds.</summary>
    public float Length => (float)_frames / Mixer.SampleRate;

    internal ISampleStream Open() =>
        Length > LongestDecoded ? new DecodingStream(this) : new DecodedStream(_decoded ??= Workers.Run(Decode));

    private VorbisReader OpenReader() => new(new MemoryStream(_bytes));

    private float[] Decode()
    {
        var samples = new float[_frames * Mixer.Channels];
        using var reader = OpenReader();
        reader.ReadSamples(samples);
        return samples;
    }

    private sealed class DecodedStream(Task<float[]> samples) : ISampleStream
    {
        private int _position;

        public int Read(Span<float> buffer)
        {
            if (!samples.IsCompleted)
            {
                buffer.Clear();
                return buffer.Length;
            }

            var count = Math.Min(buffer.Length, samples.Result.Length - _position);
            samples.Result.AsSpan(_position, count).CopyTo(buffer);
            _position += count;
            return count;
        }

        public void Rewind() => _position = 0;
    }

    private sealed class DecodingStream(AudioClip clip) : ISampleStream
    {
        private VorbisReader? _reader;

        public int Read(Span<float> buffer) => (_reader ??= clip.OpenReader()).ReadSamples(buffer);

        public void Rewind() => _reader = null;
    }
}
