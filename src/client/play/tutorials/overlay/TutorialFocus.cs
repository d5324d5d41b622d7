namespace Starwhisker.Play;

/// <summary>Where the things that a step points at are in the scene now, which changes with the window.</summary>
public sealed class TutorialFocus(StepDescription step, PlayerContext context)
{
    private const string PauseButton = "Pause";

    private readonly UIHUDController _huds = context.Injector.Require<GameContext>().UIContext.Injector.Require<UIHUDController>();
    private RectTransform? _target;
    private RectTransform? _pause;

    public StepDescription Step => step;

    /// <summary>The lit part of the HUD; null when the step names none, or while the HUD is loading.</summary>
    public Rect? Target => step.Target is { } name ? Locate(ref _target, name) : null;

    /// <summary>The way out of the level, which no step may bar.</summary>
    public Rect? Pause => Locate(ref _pause, PauseButton);

    public Rect Tile(Point tile) => Rect.Around(context.View.ScenePosition(tile), context.Component.Content.WorldScale);

    // Each layout of the HUD has its own object of that name, so one that has been switched off is looked for again.
    private Rect? Locate(ref RectTransform? known, string name)
    {
        if (known is not { SceneObject.ActiveInHierarchy: true })
            known = Find(name);

        return known?.WorldRect;
    }

    private RectTransform? Find(string name) => _huds.Get<UIHUDPlay>()?.Component.SceneObject
        .Branch(includeInactive: false)
        .FirstOrDefault(part => part.Name == name)?.Transform as RectTransform;
}
