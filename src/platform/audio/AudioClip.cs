using System.Buffers.Binary;

namespace Starwhisker.Platform;

/// <summary>An Ogg Vorbis sound in the mixer's format, which is decoded when it is first played.</summary>
[AssetFile(".ogg", CanGoWithout = true)]
public sealed class AudioClip : Asset
{
    /// <summary>Longer than any music of the game; a clip is kept whole, at four bytes a frame.</summary>
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(10);

    private readonly byte[] _bytes;
    private readonly long _frames;

    private AudioClip(AssetFile file)
    {
        // Read straight from the page headers: setting up a decoder for every clip would slow the start.
        _bytes = file.ReadBytes();
        var header = _bytes.AsSpan().IndexOf("\u0001vorbis"u8);
        if (header < 0 || header + 29 >= _bytes.Length || OggPages.Read(_bytes) is not (var packets, var frames))
            throw new InvalidDataException("this is not a whole Ogg Vorbis file");

        var (channels, rate) = (_bytes[header + 11], BinaryPrimitives.ReadInt32LittleEndian(_bytes.AsSpan(header + 12)));
        if (channels != Mixer.Channels || rate != Mixer.SampleRate)
            throw new InvalidDataException($"a clip must be stereo at {Mixer.SampleRate} Hz");

        // A packet decodes to at most half of the longer block, so the last page cannot honestly claim more; and as a
        // counted packet costs at least two bytes of its pages, a clip's samples are bounded by the bytes of its file.
        var longestBlock = 1L << (_bytes[header + 28] >> 4);
        if (frames < 0 || frames > packets * longestBlock / 2)
            throw new InvalidDataException($"it claims {frames} frames, more than its {packets} packets can hold");

        if (frames > Longest.TotalSeconds * Mixer.SampleRate)
            throw new InvalidDataException($"it is longer than {Longest.TotalMinutes} minutes");

        _frames = frames;
    }

    /// <summary>In seconds.</summary>
    public float Length => (float)_frames / Mixer.SampleRate;

    internal ClipSamples Samples => field ??= new(_bytes, (int)_frames * Mixer.Channels, Runtime.Current.Content.WorksAhead);
}
