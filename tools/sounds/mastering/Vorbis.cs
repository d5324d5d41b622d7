using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using NVorbis;

namespace Starwhisker.Sounds;

/// <summary>Writes Ogg Vorbis files with oggenc, and reads them back with the decoder that the game uses.</summary>
internal static class Vorbis
{
    public static void Write(Track track, string path)
    {
        // Left to itself, oggenc draws a random serial number and every run would change every file.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Track.SampleRate}", "--quality=5", "--serial=1", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var sample in MemoryMarshal.Cast<Vector2, float>(track.Frames))
                input.Write(short.CreateSaturating(MathF.Round(sample * short.MaxValue)));
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    public static Vector2[] Read(string path)
    {
        using var reader = new VorbisReader(path);
        var frames = new List<Vector2>();
        var block = new float[4096];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            frames.AddRange(MemoryMarshal.Cast<float, Vector2>(block.AsSpan(0, count)));

        return [.. frames];
    }
}
