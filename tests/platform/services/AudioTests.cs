/*
 * Checks sound by pulling samples straight out of the host's mixer and comparing them, with no
 * sound device in the test. Play puts a source into the scene, and Listen mixes a stretch of time,
 * which also moves the playing clip on by that much. Two further tests go below the mixer, to the
 * decoding of clips and the counting of Ogg packets.
 */
namespace Starwhisker.Platform.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestHost _host = new(TestHost.ShippedContent);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Audio/Clips/Praise1")]
    [InlineData("Audio/Clips/MusicMenu")]
    public void A_looping_clip_comes_round_to_the_same_samples_and_a_plain_one_ends(string path)
    {
        var source = Play(path, loop: true);
        var first = Listen(source.Clip!.Length);
        // Without a sound in the first round, two stretches of silence would pass as equal.
        Assert.Contains(first, sample => sample > 0.02f);
        // 8820 must be the number of samples in 0.1 second over all channels, since spans of
        // different length are never equal.
        Assert.True(first.AsSpan(0, 8820).SequenceEqual(Listen(0.1f)));

        source.Loop = false;
        Listen(source.Clip.Length);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_mute_and_destruction_each_give_silence()
    {
        var source = Play("Audio/Clips/MusicMenu", loop: true);
        Assert.False(IsSilent());
        source.Pause();
        Assert.True(IsSilent());
        source.Play();
        Assert.False(IsSilent());
        source.Mute = true;
        Assert.True(IsSilent());
        source.Mute = false;
        source.SceneObject.Destroy();
        Assert.True(IsSilent());

        bool IsSilent()
        {
            // The step lets the scene act on the change, such as a pending Destroy; the first 0.01
            // second mixed after it is not judged.
            _host.Step();
            Listen(0.01f);
            return Listen(0.5f).All(sample => sample == 0);
        }
    }

    [Fact]
    public void A_clip_that_is_read_while_a_worker_decodes_it_loses_no_sample()
    {
        const int Count = 5 * Mixer.SampleRate * Mixer.Channels;
        var ogg = _host.Runtime.Content.FindFile("Audio/Clips/MusicMenu", ".ogg")!.ReadBytes();

        Assert.Equal(ReadAll(new(ogg, Count, decodesAhead: false)), ReadAll(new(ogg, Count, decodesAhead: true)));

        static float[] ReadAll(ClipSamples samples)
        {
            var all = new float[Count];
            // Read moves the position on, and the loop relies on that to end. A slice of 100 has
            // to fit to the last, so Count must stay a multiple of the step.
            for (var position = 0; position < Count;)
                samples.Read(ref position, all.AsSpan(position, 100));

            return all;
        }
    }

    // Pages are split by '|', each a list of lacing values.
    [Theory]
    [InlineData("0 0 0|0", 0)]
    [InlineData("1 0 2|0 3", 3)]
    [InlineData("255 255|0", 1)]
    [InlineData("255|0 0|255|9", 2)]
    public void Only_packets_that_hold_a_byte_are_counted_and_one_may_end_on_a_later_page(string pages, long packets)
    {
        // A lacing value below 255 ends a packet, and 255 carries it on. "255|0 0|255|9" thus
        // holds packets of 255, 0 and 264 bytes, of which two count.
        var lacings = pages.Split('|').Select(page => page.Split(' ').Select(byte.Parse).ToArray()).ToList();
        // A page is a header of 27 bytes, the lacing values and the body they add up to. Flag 4
        // marks the last page; the checksum stays zero.
        var ogg = lacings.SelectMany((lacing, index) => (byte[])
        [
            .. "OggS\0"u8, (byte)(index == lacings.Count - 1 ? 4 : 0), .. new byte[20], (byte)lacing.Length,
            .. lacing, .. new byte[lacing.Sum(value => value)],
        ]).ToArray();

        Assert.Equal(packets, OggPages.Read(ogg)?.Packets);
    }

    private static AudioSource Play(string path, bool loop)
    {
        // The clip is set before the source joins an object, as PlayOnEnable starts it there.
        var source = new AudioSource { Clip = Assets.Require<AudioClip>(path), Loop = loop, PlayOnEnable = true };
        SceneObject.Create("Sound").AddComponent(source);
        return source;
    }

    private float[] Listen(float seconds)
    {
        var samples = new float[(int)MathF.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        _host.Runtime.Mixer.Mix(samples);
        return samples;
    }
}
