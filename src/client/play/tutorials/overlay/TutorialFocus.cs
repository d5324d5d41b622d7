namespace Starwhisker.Play;

/// <summary>Where the things that a step points at are in the scene now, which changes with the window.</summary>
public sealed class TutorialFocus(StepDescription step, PlayerContext context)
{
    private const string PauseButton = "Pause";

    private static readonly Vector2 EdgeSize = new(0.9f, 0.45f);

    private readonly UIHUDController _huds =
        context.Injector.Require<GameContext>().UIContext.Injector.Require<UIHUDController>();
    private RectTransform? _target;
    private RectTransform? _pause;

    public StepDescription Step => step;

    /// <summary>The lit edge or part of the HUD; null when the step names neither, or the HUD is loading.</summary>
    public Rect? Target => step.Target is { } name ? Locate(ref _target, name)
        : step.Edge is { } edge ? OnBoard(edge, EdgeSize)
        : null;

    /// <summary>The way out of the level, which no step may bar.</summary>
    public Rect? Pause => Locate(ref _pause, PauseButton);

    public Rect Tile(Point tile) => OnBoard(tile.ToVector2(), Vector2.One);

    /// <summary>An object with what overhangs it, such as the counter under a spell.</summary>
    private static Rect Outline(RectTransform part)
    {
        var (min, max) = part.WorldRect;
        for (var i = 0; i < part.Children.Count; i++)
        {
            if (part.Children[i] is RectTransform { SceneObject.ActiveSelf: true, WorldRect: var child })
                (min, max) = (Vector2.Min(min, child.Min), Vector2.Max(max, child.Max));
        }

        return new(min, max);
    }

    private Rect OnBoard(Vector2 cell, Vector2 size) =>
        Rect.Around(context.View.Converter.TileToWorld(cell), size).Transformed(context.Component.Content.LocalToWorld);

    // Each layout of the HUD has its own object of that name, so one that has been switched off is looked for again.
    private Rect? Locate(ref RectTransform? known, string name)
    {
        if (known is not { SceneObject.ActiveInHierarchy: true })
            known = Find(name);

        return known is null ? null : Outline(known);
    }

    private RectTransform? Find(string name) => _huds.Get<UIHUDPlay>()?.Component.SceneObject
        .Branch(includeInactive: false)
        .FirstOrDefault(part => part.Name == name)?.Transform as RectTransform;
}
