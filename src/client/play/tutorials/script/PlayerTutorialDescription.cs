namespace Starwhisker.Play;

/// <summary>The tutorial of one level.</summary>
public sealed class PlayerTutorialDescription
{
    /// <summary>A label for the author.</summary>
    public string Name = "";

    public TutorialType Type;
    public int LocationId;

    /// <summary>The index within the location, from 0.</summary>
    public int Level;

    public List<StepDescription> StepDescriptions = [];
    public WinReason Reasons;
    public int Steps;
    public List<string> TextDescription = [];
    public List<ArrowPositions> ArrowPositions = [];

    /// <summary>The swaps that the hint shows during a step that names none of its own.</summary>
    public List<LevelPositions> Positions = [];
}

/// <summary>What a tutorial sets out to teach.</summary>
public enum WinReason
{
    Swap,
    SpellUse,
}
