namespace Starwhisker.Screens;

/// <summary>What the commands that show effects share: putting one on the board, flying it, and timing its end.</summary>
internal abstract class LevelEffectCommand<TEvent> : PlayerEventCommand<TEvent> where TEvent : PlayerEvent
{
    [Inject] private readonly Lifetime _lifetime = null!;
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly UIHUDController _hudController = null!;

    [Inject] protected LevelEffectProvider EffectProvider { get; private set; } = null!;

    [Inject] protected TutorialController Tutorial { get; private set; } = null!;

    /// <summary>Null once the HUD has closed, which it does a moment before the effects end.</summary>
    protected UIHUDPlay? Hud => _hudController.Get<UIHUDPlay>();

    protected LevelViewSettings Settings => PlayerContext.ViewSettings;

    protected Vector2 BoardPosition(Point tile) => PlayerContext.View.Converter.TileToWorld(tile);

    protected Vector2 ScenePosition(Point tile) => PlayerContext.View.ScenePosition(tile);

    protected bool IsTile(Point point) => PlayerContext.Player.IsTileExist(point.X, point.Y);

    protected Transform Show(TemplatePoolFactory<Transform> pool, Point tile) => Show(pool, ScenePosition(tile));

    protected Transform Show(TemplatePoolFactory<Transform> pool, Vector2 scenePosition)
    {
        var effect = pool.Instantiate(PlayerContext.Component.FxTransform);
        effect.Position = scenePosition;
        SetSound(effect);
        return effect;
    }

    /// <summary>Flies an effect between two points of the scene, and releases it when it arrives.</summary>
    protected void Fly(TemplatePoolFactory<Transform> pool, Vector2 from, Vector2 to, Action? onArrived = null)
    {
        var flight = _lifetime.DefineNested();
        var effect = Show(pool, from);
        var mover = effect.SceneObject.GetComponentInChildren<EffectComponent>()!;
        mover.Init(from, to, Settings.FlyingEffectTime, Settings.FlyingEffectShowTime);
        mover.SubscribeOnEndMoving(flight.Lifetime, () =>
        {
            flight.Terminate();
            pool.Release(effect);
            onArrived?.Invoke();
        });
    }

    protected void ContinueTutorial()
    {
        if (Tutorial.IsTutorial)
            Tutorial.ContinueTutorial(StepCompleteReason.Drag);
    }

    protected void After(float seconds, Action action) => TweenSequenceEx.StartTimer(_lifetime, seconds, action);

    /// <summary>Stops emitting, and releases the effect when its particles have had their time.</summary>
    protected void Finish(TemplatePoolFactory<Transform> pool, Transform effect, float fadeTime, bool withChildren)
    {
        effect.GetComponent<ParticleSystem>()?.Stop(withChildren);
        After(fadeTime, () => pool.Release(effect));
    }

    private void SetSound(Transform effect)
    {
        foreach (var source in effect.SceneObject.GetComponentsInChildren<AudioSource>())
            source.Mute = !_userController.Sounds.Enabled;
    }
}
