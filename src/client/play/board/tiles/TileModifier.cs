/*
 * Takes an overlay from one of two template pools, according to the modifier's type, places it
 * over the tile and gives it back on disposal. SetContent reads the injected fields, so the object
 * must be injected first. At most one of the two overlay fields is set at a time, and ChangeLevel
 * and Dispose find the overlay through them. A modifier of another type shows nothing.
 */
namespace Starwhisker.Play;

/// <summary>The overlay of one modifier: armour above its tile's item, or substrate under it.</summary>
internal sealed class TileModifier(Point position, Modifier modify)
{
    [Inject] private readonly IEngineProviders _rules = null!;
    [Inject] private readonly LevelViewTemplateProvider _templates = null!;
    [Inject] private readonly LevelComponent _component = null!;
    [Inject] private readonly PlayerConverter _converter = null!;

    private LevelTileComponent? _substrateTransform;
    private LevelTileComponent? _armorTransform;
    private int _level = modify.Level;

    public bool HasArmor => _armorTransform is not null;

    public void SetContent()
    {
        // Returns the overlay of an earlier call to its pool; it would be lost once the field is
        // overwritten.
        Dispose();
        var type = _rules.ModifierDescriptionProvider.Get(modify.Id).Type;
        if (type == ModifierType.Substrate)
            _substrateTransform = Show(_templates.TileSubstrate, _component.ItemUnderTransform);
        else if (type == ModifierType.Armor)
            _armorTransform = Show(_templates.TileArmor, _component.ItemAboveTransform);
    }

    /// <summary>
    /// Level 0 keeps the overlay, with the first picture, until Dispose.
    /// </summary>
    public void ChangeLevel(int level)
    {
        _level = level;
        (_armorTransform ?? _substrateTransform)?.Level = level;
    }

    public void Dispose()
    {
        if (_substrateTransform is not null)
            _templates.TileSubstrate.Release(_substrateTransform);

        if (_armorTransform is not null)
            _templates.TileArmor.Release(_armorTransform);

        (_substrateTransform, _armorTransform) = (null, null);
    }

    private LevelTileComponent Show(TemplatePoolFactory<LevelTileComponent> pool, Transform layer)
    {
        var overlay = pool.Instantiate(layer);
        overlay.Transform.LocalPosition = _converter.TileToWorld(position);
        overlay.Level = _level;
        return overlay;
    }
}
