namespace Starwhisker.Client.Tests;

public sealed partial class GameDriver
{
    /// <summary>The step of a tutorial that is running, or null.</summary>
    public StepDescription? TutorialStep => Get<TutorialController>().Step;

    /// <summary>Plays until the running step has its message up and at rest; null once there is no tutorial.</summary>
    public StepDescription? WaitForTutorialStep()
    {
        var tutorial = Get<TutorialController>();
        Host.RunUntil(() => tutorial.Description is null || ShownWindow == typeof(UITutWindow));
        if (tutorial.Description is not null)
            Host.Run(WindowTime);

        return TutorialStep;
    }

    /// <summary>Does what the running step asks, touching only what it points at.</summary>
    /// <returns>The swap that was made, if it asked for one.</returns>
    public Swap? CompleteTutorialStep(BoardDriver board)
    {
        var step = TutorialStep!;
        var swap = step.WaitsFor(StepCompleteReason.Drag) ? step.Positions.Swap : null;
        if (swap is null)
            Host.Click("TutWindow/Okay");
        else
            board.Drag(swap);

        Host.RunUntil(() => TutorialStep != step);
        return swap;
    }

    /// <summary>Follows the level's tutorial to its end, if it has one.</summary>
    /// <returns>The swaps that it asked for, which a recorded solution begins with.</returns>
    public List<Swap> FollowTutorial(BoardDriver board)
    {
        List<Swap> swaps = [];
        while (WaitForTutorialStep() is not null)
        {
            if (CompleteTutorialStep(board) is { } swap)
                swaps.Add(swap);
        }

        return swaps;
    }
}
