/*
 * The controller's combination events each play a short animation that falls back to idle, restart
 * the boredom timer and raise a counter. The event that ends the cascade reads the counter to
 * decide on a cheer, then clears it. Meanwhile every update adds to the timer, and too long a
 * pause starts the bored loop. Init subscribes under the lifetime made in OnCreate, so it must
 * come after it; OnDestroy ends the subscriptions.
 */
namespace Starwhisker.Screens;

/// <summary>The cat beside the board: it casts when gems break, cheers a long cascade, and gets bored when left alone.</summary>
public sealed class UICatAnimationComponent : Component
{
    private const float MaxTimeToBoring = 10;
    /// <summary>
    /// Three combinations end quietly, and the fourth earns a cheer.
    /// </summary>
    private const int LongestUncheeredCascade = 3;

    /// <summary>
    /// These names go to the skeleton as they stand, so respelling one, such as "borring", changes
    /// which animation is asked for.
    /// </summary>
    public string BlinkAnimation = "blink";
    public string BoringAnimation = "borring";
    public string DanceAnimation = "dance";
    public string FunAnimation = "fun";
    public string HappyAnimation = "happy";
    public string IdleAnimation = "idle";
    public string IdleMagicAnimation = "idle_magic";
    public string IdleMagicAllAnimation = "magic_base_for_all";
    public string IdleStarsAnimation = "idle_stars";
    public string IdleWandAnimation = "idle_wand";
    public string JumpAnimation = "jump2";
    public string ShootMagicAnimation = "shoot_magic";
    public string SmallFailAnimation = "small_fail";
    public string StarAnimation = "star";
    public string StarFallAnimation = "starfall";
    public string TotalFailAnimation = "total_fail";
    public string WorryAnimation = "worry";

    [Authored] private SkeletonPlayer _catAnimation = null!;

    private Lifetime.Definition _lifetimeDefinition = null!;
    private float _pauseTimer;
    private int _combinationCounter;

    public void Init(LevelCatAnimationController controller)
    {
        controller.SubscribeOnNormalCombination(_lifetimeDefinition.Lifetime, PlayNormalCombination);
        controller.SubscribeOnTargetCombination(_lifetimeDefinition.Lifetime, PlayTargetCombination);
        controller.SubscribeOnCombinationsFinish(_lifetimeDefinition.Lifetime, OnCombinationsFinish);
        StartAnimation();
    }

    public void StartAnimation() => _catAnimation.SetAnimation(0, IdleAnimation, loop: true);

    public void ResetPauseTimer() => _pauseTimer = 0;

    public void PlayIdle()
    {
        ResetPauseTimer();
        StartAnimation();
    }

    public void PlayBoring()
    {
        // Without this reset the next update would find the limit still exceeded and start the
        // loop again in every frame.
        ResetPauseTimer();
        _catAnimation.SetAnimation(0, BoringAnimation, loop: true);
    }

    public void PlayNormalCombination() => PlayCombination(IdleMagicAllAnimation);

    public void PlayTargetCombination() => PlayCombination(ShootMagicAnimation);

    public void PlayShortAnimation(string animationName)
    {
        _catAnimation.SetAnimation(0, animationName, loop: false);
        // Idle is queued on the same track, so it takes over when the single run ends and no timer
        // is needed.
        _catAnimation.QueueAnimation(0, IdleAnimation, loop: true, delay: 0);
    }

    public void OnCombinationsFinish()
    {
        ResetPauseTimer();
        // NextSingle lies from 0 up to but not including 1, so the two cheers are about equally
        // likely.
        if (_combinationCounter > LongestUncheeredCascade)
            PlayShortAnimation(Chance.Source.NextSingle() > 0.5f ? JumpAnimation : FunAnimation);

        _combinationCounter = 0;
    }

    /// <summary>
    /// Nesting under the game's lifetime ends the subscriptions with the game or with this object,
    /// whichever goes first.
    /// </summary>
    protected override void OnCreate() => _lifetimeDefinition = GameContext.Context.Lifetime.DefineNested();

    protected override void OnUpdate()
    {
        _pauseTimer += Time.Delta;
        if (_pauseTimer > MaxTimeToBoring)
            PlayBoring();
    }

    protected override void OnDestroy() => _lifetimeDefinition.Terminate();

    private void PlayCombination(string animationName)
    {
        ResetPauseTimer();
        PlayShortAnimation(animationName);
        _combinationCounter++;
    }
}
