/*
 * Writes every clip as an Ogg Vorbis file, then reads the file back and measures that, so the
 * figures include what encoding did to the sound. A faulty clip sets the exit code to 1, but the
 * remaining clips are still written.
 */
using Starwhisker.Sounds;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Starwhisker.Sounds <output folder>");
    return 2;
}

Directory.CreateDirectory(folder);
Clip[] clips = [.. BoardSounds.All(), .. SpellSounds.All(), .. InterfaceSounds.All(), MenuTheme.Compose(), PlayTheme.Compose()];
var exitCode = 0;

Console.WriteLine($"{"clip",-16} seconds    LUFS  peak dB  seam dB");
foreach (var clip in clips)
{
    var path = Path.Combine(folder, clip.Name + ".ogg");
    Vorbis.Write(clip.Master(), path);

    var heard = Measurement.Of(Vorbis.Read(path), clip.Track.Loops);
    Console.WriteLine($"{clip.Name,-16} {heard.Seconds,7:F2} {heard.Loudness,7:F1} {heard.Peak,8:F1} {heard.Seam,8:F1}");
    if (heard.FindFault(clip) is { } fault)
    {
        Console.Error.WriteLine($"{path}: {fault}");
        exitCode = 1;
    }
}

return exitCode;
