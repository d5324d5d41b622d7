/*
 * Runs the game on a copy of the content with one sound, picture or font broken, and checks what
 * is reported. Break makes the faulty bytes from a shipped file's path, the driver puts them into
 * its temporary copy, and Broken stores 9 crystals before the launch. One test expects play to go
 * on, the other an exit; both end by checking that the 9 is still stored.
 */
using System.Buffers.Binary;
using System.Text;

namespace Starwhisker.Client.Tests;

public sealed class BrokenMediaTests
{
    /// <summary>How a file of the shipped content is broken; the nested copies are ten at each of eight levels,
    /// a vast picture claims five hundred times its size, and empty packets are 92 pages of 255 packets of no bytes
    /// before a last page that claims nine minutes.</summary>
    public enum Fault
    {
        Missing,
        Halved,
        Claims2To28Frames,
        EmptyPackets,
        /// <summary>
        /// Break handles this in its default branch, so a new fault without a case of its own would
        /// yield this picture too.
        /// </summary>
        NestedCopies,
        Vast,
    }

    [Theory]
    [InlineData("Audio/Clips/ButtonClick.ogg", Fault.Missing, "Audio/Clips/ButtonClick: there is no such AudioClip")]
    [InlineData("Audio/Clips/ButtonClick.ogg", Fault.Halved, "Audio/Clips/ButtonClick.ogg: this is not a whole Ogg Vorbis file")]
    [InlineData("Audio/Clips/MusicMenu.ogg", Fault.Claims2To28Frames, "Audio/Clips/MusicMenu.ogg: it claims 268435456 frames")]
    [InlineData("Audio/Clips/ButtonClick.ogg", Fault.EmptyPackets, "Audio/Clips/ButtonClick.ogg: it claims 23814000 frames, more than its 15 packets")]
    [InlineData("Sprites/Maps/Forest.svg", Fault.NestedCopies, "Sprites/Maps/Forest.svg: the picture cannot be drawn")]
    public void A_broken_sound_or_picture_is_one_problem_that_names_the_file_and_the_game_plays_on(
        string file, Fault fault, string said)
    {
        using var game = Broken(file, fault);
        game.Start();
        game.Host.TakePicture().Dispose();
        game.Click("Level1/Medal");

        Assert.Equal(typeof(UILevelInfoWindow), game.ShownWindow);
        // Taking the problems also clears them, without which disposing the driver would fail the
        // test.
        Assert.StartsWith(said, Assert.Single(game.TakeProblems()));
        AssertProfileSpared(game);
    }

    [Theory]
    [InlineData("Fonts/Comfortaa-Bold.ttf", Fault.Missing, "Fonts/Comfortaa-Bold: there is no such Font")]
    [InlineData("Fonts/Comfortaa-Bold.ttf", Fault.Halved, "Fonts/Comfortaa-Bold.ttf: It is not a font.")]
    [InlineData("Sprites/Maps/Forest.svg", Fault.Vast, "Sprites/Maps/Forest.svg: It is 1000000x800000")]
    public void Without_its_font_or_map_the_game_ends_with_the_reason_and_spares_the_profile(
        string file, Fault fault, string said)
    {
        using var game = Broken(file, fault);
        game.Launch();

        game.Host.RunUntil(() => game.Host.Runtime.ExitCode is not null);

        Assert.StartsWith(said, Assert.Single(game.Host.ShownErrors));
        Assert.Contains(game.Host.ShownErrors[0], game.TakeProblems());
        AssertProfileSpared(game);
    }

    /// <summary>A game on the content with the file broken, and a profile that should outlive it.</summary>
    private static GameDriver Broken(string file, Fault fault) =>
        new GameDriver((file, Break(file, fault))).WithProfile("crystals/current", 9);

    private static void AssertProfileSpared(GameDriver game)
    {
        // Restarts the host alone, because the driver's Restart would also launch the broken game
        // and wait for its menu.
        game.Host.Restart();
        Assert.Equal(9, Preferences.GetInt("UserController/crystals/current"));
    }

    private static byte[]? Break(string file, Fault fault)
    {
        var bytes = File.ReadAllBytes(Path.Join(TestHost.ShippedContent, file));
        switch (fault)
        {
            case Fault.Missing:
                return null;
            case Fault.Halved:
                return bytes[..(bytes.Length / 2)];
            case Fault.Vast:
                // Each side grows 500 times. The file must contain this exact text, or Replace
                // leaves the picture whole.
                return Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes)
                    .Replace("width=\"2000\" height=\"1600\"", "width=\"1000000\" height=\"800000\""));
            case Fault.Claims2To28Frames:
                // Finds the last Ogg page by version 0 and a flag byte of exactly 4, the end of
                // the stream. Its 64-bit granule position, the claimed frame count, starts at byte
                // 6.
                var lastPage = bytes.AsSpan().LastIndexOf("OggS\0\u0004"u8);
                BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(lastPage + 6), 1L << 28);
                return bytes;
            case Fault.EmptyPackets:
                var end = bytes.AsSpan().LastIndexOf("OggS\0\u0004"u8);
                // The last page's header with the end flag cleared, then 255 segments of length 0,
                // each an empty packet: 5 + 1 + 20 + 1 + 255 = 282 bytes.
                byte[] empty = [.. bytes.AsSpan(end, 5), 0, .. bytes.AsSpan(end + 6, 20), 255, .. new byte[255]];
                byte[] padded = [.. bytes[..end], .. Enumerable.Repeat(empty, 92).SelectMany(page => page), .. bytes[end..]];
                // The real last page has moved on by 92 * 282 = 25944 bytes, so its frame count is
                // written there.
                BinaryPrimitives.WriteInt64LittleEndian(padded.AsSpan(end + 92 * empty.Length + 6), 9 * 60 * Mixer.SampleRate);
                return padded;
            default:
                var levels = new StringBuilder("<rect id='c0' width='1' height='1' />");
                // The length is read after the Append before it has run, so the ten copies land
                // inside the new group. Group c1 draws 10 squares, c2 100, and c8 100000000.
                for (var level = 1; level <= 8; level++)
                    levels.Append($"<g id='c{level}'>").Insert(levels.Length, $"<use href='#c{level - 1}' />", 10).Append("</g>");

                const string Root = "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>";
                return Encoding.UTF8.GetBytes($"{Root}<defs>{levels}</defs><use href='#c8' /></svg>");
        }
    }
}
