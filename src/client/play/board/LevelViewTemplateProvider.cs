/*
 * Makes its pools lazily: the tile and lock properties keep theirs in backing fields, while
 * GetItem and GetEdge look theirs up by key and turn to the preset only on a miss. CreatePool
 * builds them all and enters each in one list, which is disposed when the lifetime ends. ItemView
 * and EdgeView take instances from here and release them to the pool they came from.
 */
namespace Starwhisker.Play;

/// <summary>The pools that a level's board takes its scene objects from; they all end with the level.</summary>
internal sealed class LevelViewTemplateProvider(LevelViewPreset preset, Lifetime lifetime)
{
    private readonly Dictionary<ItemKey, TemplatePoolFactory<Transform>> _itemDict = [];
    private readonly Dictionary<EdgeKey, TemplatePoolFactory<Transform>> _edgeMap = [];

    // Registered before any view exists, so that the pools outlast whatever the views give back at the end.
    private readonly List<IDisposable> _pools = DisposedWith(lifetime);

    public TemplatePoolFactory<TileViewComponent> TileBackground => field ??= CreatePool(preset.TileBackground);

    public TemplatePoolFactory<LevelTileComponent> TileArmor => field ??= CreatePool(preset.TileArmor);

    public TemplatePoolFactory<LevelTileComponent> TileSubstrate => field ??= CreatePool(preset.TileSubstrate);

    public TemplatePoolFactory<Transform> TileSelect => field ??= CreatePool(preset.TileSelect);

    public TemplatePoolFactory<Transform> EdgeLockVertical => field ??= CreatePool(preset.EdgeLockVertical);

    public TemplatePoolFactory<Transform> EdgeLockHorizontal => field ??= CreatePool(preset.EdgeLockHorizontal);

    public TemplatePoolFactory<Transform> GetItem(int id, int level)
    {
        if (!_itemDict.TryGetValue(new(id, level), out var pool))
        {
            // The level is a zero-based index: with three entries, 2 is the last and 3 yields
            // null. An unknown id does too, and the throw comes before anything is cached.
            var template = preset.GetItemById(id)?.ItemsLevels.ElementAtOrDefault(level)
                ?? throw new ContentException($"{preset.Name}: there is no template for item {id} at level {level}.");
            _itemDict[new(id, level)] = pool = CreatePool(template);
        }

        return pool;
    }

    /// <summary>The pool for a kind of edge; null for one that is not seen.</summary>
    public TemplatePoolFactory<Transform>? GetEdge(EdgeType type, Orientation orientation, Direction direction, byte index)
    {
        // Locks ignore direction and index, so all of them share two pools.
        if (type == EdgeType.Lock)
            return orientation == Orientation.Vertical ? EdgeLockVertical : EdgeLockHorizontal;

        var key = new EdgeKey(type, orientation, direction, index);
        // A miss leaves the pool null, and without a template nothing is stored, so the caller
        // gets null and the next call asks the preset again.
        if (!_edgeMap.TryGetValue(key, out var pool) && preset.GetEdge(type, direction, index) is { } template)
            _edgeMap[key] = pool = CreatePool(template);

        return pool;
    }

    public TemplatePoolFactory<Transform>? GetSelectTileEffect() =>
        preset.EffectsPreset?.GetSelectTileEffect() is { } template ? CreatePool(template) : null;

    public static void SetActive(SceneObject sceneObject) => sceneObject.SetActive(true);

    public static void SetNoneActive(SceneObject sceneObject) => sceneObject.SetActive(false);

    private static List<IDisposable> DisposedWith(Lifetime lifetime)
    {
        List<IDisposable> pools = [];
        // The action reads the list only when it runs, so pools added after this registration are
        // disposed too.
        lifetime.AddAction(() => pools.ForEach(pool => pool.Dispose()));
        return pools;
    }

    private TemplatePoolFactory<T> CreatePool<T>(T template) where T : Component
    {
        var pool = new TemplatePoolFactory<T>(template, SetActive, SetNoneActive);
        _pools.Add(pool);
        return pool;
    }

    private readonly record struct ItemKey(int Id, int Level);

    private readonly record struct EdgeKey(EdgeType Type, Orientation Orientation, Direction Direction, byte Index);
}
