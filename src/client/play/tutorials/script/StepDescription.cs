namespace Starwhisker.Play;

/// <summary>One step of a tutorial: what it shows, and what it waits for.</summary>
public sealed class StepDescription
{
    /// <summary>The tiles that are lit.</summary>
    public LevelPositions Positions = new();

    /// <summary>The name of the object of the play HUD that is lit, if any.</summary>
    public string? Target;

    /// <summary>In place of a target, the top or bottom of a tile: an exit under the tile 3 7 is at 3 7.5.</summary>
    public Vector2? Edge;

    /// <summary>The term of the message.</summary>
    public string TextDescription = "";

    public ArrowPositions ArrowPositions = new();

    /// <summary>All of these must happen before the step ends.</summary>
    public StepCompleteReason CompleteReason;

    public bool UseButton;

    /// <summary>Leaves the level undimmed, and its HUD in the player's hands.</summary>
    public bool TurnOffBackground;

    public bool UseArrow;

    /// <summary>From this step on the hint, the HUD and the effects behave as they do outside a tutorial.</summary>
    public bool SetTutorialNotActive;

    public bool UseWindow;

    public bool WaitsFor(StepCompleteReason reason) => (CompleteReason & reason) != 0;
}
