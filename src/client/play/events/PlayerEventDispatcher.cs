namespace Starwhisker.Play;

/// <summary>Carries what happens on the board to the level's effects and its mascot.</summary>
public sealed class PlayerEventDispatcher(Lifetime lifetime, PlayerContext context) : Controller
{
    private readonly Dictionary<Type, Players.IDispatcher> _map = [];

    public Dispatcher<T> Event<T>() where T : PlayerEvent, new()
    {
        if (!_map.TryGetValue(typeof(T), out var dispatcher))
            _map[typeof(T)] = dispatcher = new Dispatcher<T>(lifetime, context);

        return (Dispatcher<T>)dispatcher;
    }

    /// <summary>Tells that something which may count for a goal has left the board at a cell.</summary>
    internal void DispatchTarget(LevelRequirementType type, int id, int level, Point cell) =>
        DispatchTarget(type, id, level, context.View.ScenePosition(cell));

    /// <summary>The same, from a point of the scene.</summary>
    internal void DispatchTarget(LevelRequirementType type, int id, int level, Vector2 from) =>
        Event<TargetEffectLevelEvent>().Dispatch(e => (e.Type, e.ItemId, e.ItemLevel, e.PositionFrom) = (type, id, level, from));
}
