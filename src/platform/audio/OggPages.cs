using System.Buffers.Binary;

namespace Starwhisker.Platform;

/// <summary>What the page headers of an Ogg stream tell without decoding it: how many packets, and where it ends.</summary>
/// <param name="Packets">The packets that end on some page and hold at least a byte: only those decode to frames.</param>
/// <param name="LastGranule">The granule position of the last page, which for Vorbis is the number of frames.</param>
internal readonly record struct OggPages(long Packets, long LastGranule)
{
    private const int HeaderSize = 27;
    private const byte EndOfStream = 4;

    /// <summary>Steps from page to page; null unless they fill the bytes exactly and the last one ends the stream.</summary>
    public static OggPages? Read(ReadOnlySpan<byte> ogg)
    {
        // A packet runs on across pages for as long as its lacing values are 255, so whether it holds a byte is carried over.
        var (packets, position, lastPage, holdsBytes) = (0L, 0, -1, false);
        while (position < ogg.Length)
        {
            if (ogg.Length - position < HeaderSize || !ogg[position..].StartsWith("OggS\0"u8)
                || ogg.Length - position - HeaderSize < ogg[position + HeaderSize - 1])
                return null;

            var lacing = ogg.Slice(position + HeaderSize, ogg[position + HeaderSize - 1]);
            var body = 0;
            foreach (var value in lacing)
            {
                body += value;
                holdsBytes |= value > 0;
                if (value == byte.MaxValue)
                    continue;

                // A lacing value of 0 alone costs one byte of the page and decodes to nothing.
                if (holdsBytes)
                    packets++;

                holdsBytes = false;
            }

            (lastPage, position) = (position, position + HeaderSize + lacing.Length + body);
        }

        return position == ogg.Length && lastPage >= 0 && (ogg[lastPage + 5] & EndOfStream) != 0
            ? new(packets, BinaryPrimitives.ReadInt64LittleEndian(ogg[(lastPage + 6)..]))
            : null;
    }
}
