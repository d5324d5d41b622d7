namespace Starwhisker.Play;

/// <summary>The overlay of one modifier: armour above its tile's item, or substrate under it.</summary>
internal sealed class TileModifier(Point position, Modifier modify)
{
    [Inject] private readonly IEngineProviders _rules = null!;
    [Inject] private readonly LevelViewTemplateProvider _templates = null!;
    [Inject] private readonly LevelComponent _component = null!;
    [Inject] private readonly PlayerConverter _converter = null!;

    private TemplatePoolFactory<LevelTileComponent>? _pool;
    private LevelTileComponent? _overlay;

    public bool HasArmor => _overlay is not null && _pool == _templates.TileArmor;

    public void SetContent()
    {
        Dispose();
        (_pool, var layer) = _rules.ModifierDescriptionProvider.Get(modify.Id).Type switch
        {
            ModifierType.Substrate => (_templates.TileSubstrate, _component.ItemUnderTransform),
            ModifierType.Armor => (_templates.TileArmor, _component.ItemAboveTransform),
            _ => default((TemplatePoolFactory<LevelTileComponent>?, Transform?)),
        };
        _overlay = _pool?.Instantiate(layer);
        _overlay?.Transform.LocalPosition = _converter.TileToWorld(position);
        ChangeLevel(modify.Level);
    }

    public void ChangeLevel(int level) => _overlay?.Level = level;

    public void Dispose()
    {
        _pool?.Release(_overlay);
        (_pool, _overlay) = (null, null);
    }
}
