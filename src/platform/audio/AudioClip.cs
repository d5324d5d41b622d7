using System.Buffers.Binary;

namespace Starwhisker.Platform;

/// <summary>An Ogg Vorbis sound in the mixer's format, which is decoded when it is first played.</summary>
[AssetFile(".ogg")]
public sealed class AudioClip : Asset
{
    private readonly byte[] _bytes;
    private readonly long _frames;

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

    internal ClipSamples Samples => field ??= new(_bytes, (int)_frames * Mixer.Channels, Runtime.Current.Content.WorksAhead);
}
