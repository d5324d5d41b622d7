namespace Starwhisker.Platform;

/// <summary>What a camera keeps clear where it opens: marks in the world, and the places on the screen that cover them.</summary>
public sealed class ClearSight
{
    /// <summary>The marks, in world units.</summary>
    public List<Rect> Marks { get; } = [];

    /// <summary>What covers the screen, in pixels from the bottom left, whatever the camera looks at.</summary>
    public List<Rect> Covers { get; } = [];

    /// <summary>The index of the mark that must be wholly in view and clear; -1 for none.</summary>
    public int Kept { get; set; } = -1;

    internal void Clear()
    {
        Marks.Clear();
        Covers.Clear();
        Kept = -1;
    }

    /// <summary>How many marks a view leaves partly under a cover; a kept mark out of view or covered weighs more than all.</summary>
    /// <remarks>A mark whose middle is off the screen is out of view, not covered.</remarks>
    internal int CountCovered(Rect view, Vector2 screenSize)
    {
        var screen = new Rect(Vector2.Zero, screenSize);
        var scale = screenSize / view.Size;
        var count = 0;
        for (var index = 0; index < Marks.Count; index++)
        {
            var mark = new Rect((Marks[index].Min - view.Min) * scale, (Marks[index].Max - view.Min) * scale);
            if (index == Kept && (!screen.Contains(mark.Min) || !screen.Contains(mark.Max) || IsCovered(mark)))
                count += Marks.Count + 1;
            else if (index != Kept && screen.Contains(mark.Center) && IsCovered(mark))
                count++;
        }

        return count;
    }

    private bool IsCovered(Rect mark)
    {
        foreach (var cover in Covers)
        {
            if (cover.Overlaps(mark))
                return true;
        }

        return false;
    }
}
