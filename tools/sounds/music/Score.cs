namespace Starwhisker.Sounds;

/// <summary>A looping piece with one chord to a bar, which parts are written into one by one.</summary>
/// <remarks>
/// A note is its name and, after a colon, its length in beats (one if left out): "E5:1.5". A dash is a rest, and "|" ends a bar.
/// </remarks>
internal sealed class Score
{
    private readonly double _beatSeconds;
    private readonly int _beatsPerBar;
    private readonly Chord[] _chords;
    private readonly Random _hand = new(1);

    public Score(int tempo, int beatsPerBar, string chords)
    {
        _beatSeconds = 60.0 / tempo;
        _beatsPerBar = beatsPerBar;
        _chords = [.. Words(chords).Select(Chord.Parse)];
        Track = Track.Silence(_chords.Length * beatsPerBar * _beatSeconds, loops: true);
    }

    public Track Track { get; }

    public void Melody(Player player, int firstBar, string notes)
    {
        foreach (var (offset, bar) in notes.Split('|').Index())
            PlayBar(player, firstBar + offset, bar, Pitch.Parse);
    }

    /// <summary>Repeats a one-bar figure whose notes are numbers, each a <see cref="Chord.Tone"/> of the bar's chord.</summary>
    public void Figure(Player player, Range bars, string notes)
    {
        foreach (var (bar, chord) in _chords.Index().Take(bars))
            PlayBar(player, bar, notes, tone => chord.Tone(int.Parse(tone)));
    }

    /// <summary>Holds each bar's chord, spread from left to right.</summary>
    public void Harmony(Player player, Range bars, string lowestNote)
    {
        foreach (var (bar, chord) in _chords.Index().Take(bars))
        {
            foreach (var (voice, pitch) in chord.Above(Pitch.Parse(lowestNote)).Index())
                Play(player with { Pan = 0.6 * (voice - 1) }, pitch, bar, beat: 0, _beatsPerBar);
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private void PlayBar(Player player, int bar, string notes, Func<string, Pitch> readPitch)
    {
        var beat = 0.0;
        foreach (var note in Words(notes).Select(word => word.Split(':')))
        {
            var beats = note is [_, var length] ? double.Parse(length) : 1;
            if (note[0] != "-")
                Play(player, readPitch(note[0]), bar, beat, beats);

            beat += beats;
        }

        if (beat != _beatsPerBar)
            throw new FormatException($"Bar {bar} (\"{notes.Trim()}\") has {beat} beats instead of {_beatsPerBar}.");
    }

    private void Play(Player player, Pitch pitch, int bar, double beat, double beats)
    {
        // A living hand leans on the first beat, and is never quite even or quite on time.
        var touch = (beat == 0 ? 1 : 0.85) * (0.9 + 0.2 * _hand.NextDouble());
        var lag = 0.015 * _hand.NextDouble();
        var voice = player.Instrument(pitch.Up(12 * player.Octave), beats * _beatSeconds);
        Track.Add(voice, (bar * _beatsPerBar + beat) * _beatSeconds + lag, player.Gain * touch, player.Pan);
    }
}
