namespace Starwhisker.Screens;

// The goal tiles, of which each layout has its own.
public sealed partial class UIHUDPlayComponent
{
    private readonly Dictionary<Key, UIRequirementElementComponent> _map = [];

    [Authored] private SceneObject _vGameRequirments = null!;
    [Authored] private SceneObject _hGameRequirments = null!;
    [Authored] private UIRequirementElementComponent _vReqElement = null!;
    [Authored] private UIRequirementElementComponent _hReqElement = null!;

    /// <summary>Whether every goal but the stars was met when the tiles were last drawn.</summary>
    public bool IsFinished { get; private set => Set(ref field, value, nameof(AreStepsFew)); }

    public IReadOnlyDictionary<Key, UIRequirementElementComponent> TargetsMap => _map;

    public void UpdateRequirements(
        SpellCombinationDescription[] desc,
        SpellCombinationsPreset spellPreset,
        List<PlayerRequirementItem> items,
        LevelRequirementPreset preset)
    {
        IsFinished = items.TrueForAll(item => item.IsComplete);
        foreach (var item in items)
        {
            foreach (var isVert in (ReadOnlySpan<bool>)[true, false])
            {
                var tile = GetTarget(desc, spellPreset, item, preset, isVert);
                tile.CurrentValue = $"{item.CurrentValue}/{item.Value}";
                tile.Ready |= item.IsComplete;
            }
        }
    }

    /// <summary>Finds a goal's tile in the layout that is shown; false when there is none, or its goal is met.</summary>
    public bool GetPositionByItemId(int itemId, int level, LevelRequirementType type, out Vector2 position)
    {
        var tile = _map.GetValueOrDefault(new(type, itemId, level, _verticalHud.ActiveSelf));
        position = tile?.TargetPosition ?? Vector2.Zero;
        return tile is { Ready: false };
    }

    private UIRequirementElementComponent GetTarget(
        SpellCombinationDescription[] desc,
        SpellCombinationsPreset spellPreset,
        PlayerRequirementItem item,
        LevelRequirementPreset preset,
        bool isVert)
    {
        var key = new Key(item.Type, item.Id, item.Level, isVert);
        if (_map.TryGetValue(key, out var tile))
            return tile;

        tile = isVert ? _vReqElement.Clone(_vGameRequirments.Transform) : _hReqElement.Clone(_hGameRequirments.Transform);
        tile.ReqImage = preset.GetIcon(item.Type, item.Id, item.Level);
        if (item.Type == LevelRequirementType.UseSpell)
            (tile.SpellId, tile.SpellPreset, tile.Description) = (item.Id, spellPreset, desc);

        return _map[key] = tile;
    }

    /// <summary>Names the tile of one goal in one layout.</summary>
    public readonly record struct Key(LevelRequirementType Type, int Id, int Level, bool IsVert);
}
