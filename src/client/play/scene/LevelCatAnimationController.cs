/*
 * Listens to the board's cat effect events and the player's action queue, and passes them on as
 * parameterless signals. OnInitialize creates the signals and then connects their sources, so the
 * Subscribe methods work only after it has run. OnItem remembers the last item id between events
 * and picks the signal from the level's requirements.
 */
namespace Starwhisker.Play;

/// <summary>Turns what happens on the board into cues for the level's mascot.</summary>
public sealed class LevelCatAnimationController : Controller
{
    [Inject] private readonly PlayerContext _context = null!;

    private Signal _onNormalCombination = null!;
    private Signal _onTargetCombination = null!;
    private Signal _onCombinationsFinish = null!;
    private Signal _onWillSoonEnd = null!;
    /// <summary>
    /// Null before the first event and after an event without an item.
    /// </summary>
    private int? _lastItemId;

    public void SubscribeOnNormalCombination(Lifetime lifetime, Action listener) =>
        _onNormalCombination.Subscribe(lifetime, listener);

    /// <summary>Calls the listener when items that a goal asks for are removed.</summary>
    public void SubscribeOnTargetCombination(Lifetime lifetime, Action listener) =>
        _onTargetCombination.Subscribe(lifetime, listener);

    /// <summary>Calls the listener each time the board comes to rest.</summary>
    public void SubscribeOnCombinationsFinish(Lifetime lifetime, Action listener) =>
        _onCombinationsFinish.Subscribe(lifetime, listener);

    public void SubscribeOnWillSoonEnd(Lifetime lifetime, Action listener) => _onWillSoonEnd.Subscribe(lifetime, listener);

    protected override void OnInitialize()
    {
        _onNormalCombination = new(Lifetime);
        _onTargetCombination = new(Lifetime);
        _onCombinationsFinish = new(Lifetime);
        _onWillSoonEnd = new(Lifetime);
        // The method group binds to the signal object here, so the field must be assigned before
        // this line.
        _context.Player.SubscribeOnQueueEmpty(Lifetime, _onCombinationsFinish.Fire);
        _context.Dispatcher.Event<AnimateCatEffectEvent>().Subscribe(Lifetime, OnItem);
    }

    private void OnItem(AnimateCatEffectEvent evt)
    {
        // The new id is stored before the early return, so an event without an item clears the
        // memory. Ids 5, 5, none, 5 fire for the first and the last only.
        var previous = _lastItemId;
        _lastItemId = evt.item?.Id;
        if (_lastItemId is not { } id || id == previous)
            return;

        // An id counts as a target only through a CollectItem goal; a goal of another type with
        // the same id is passed over.
        var isTarget = _context.Configuration.Level.Requirements
            .Any(goal => goal.Type == LevelRequirementType.CollectItem && goal.Id == id);
        (isTarget ? _onTargetCombination : _onNormalCombination).Fire();
    }
}
