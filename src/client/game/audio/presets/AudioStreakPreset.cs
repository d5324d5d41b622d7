namespace Starwhisker.Game;

/// <summary>The sounds that reward a run of matches.</summary>
public sealed class AudioStreakPreset : DataAsset
{
    public AudioStreak[] Streaks { get; set => field = [.. value.Order()]; } = [];

    /// <summary>The clip of the longest streak that so many matches make, if they make one.</summary>
    public AudioClip? GetClip(int matches) => Array.FindLast(Streaks, streak => streak.Matches <= matches)?.Clip;
}

/// <summary>The sound of a run of at least so many matches.</summary>
public sealed class AudioStreak : IComparable<AudioStreak>
{
    public int Matches { get; set; }

    public AudioClip? Clip { get; set; }

    public int CompareTo(AudioStreak? other) => other is null ? 1 : Matches.CompareTo(other.Matches);
}
