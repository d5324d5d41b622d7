/*
 * Hands out pools for the effect templates that the level's preset names. Lookups by id or type go
 * through PoolOf, which makes a pool on the first request and keeps it by template, so two ids
 * with the same template share one pool. The select-tile effect goes round that cache.
 */
using EffectPool = Starwhisker.Framework.TemplatePoolFactory<Starwhisker.Platform.Transform>;

namespace Starwhisker.Play;

/// <summary>Pools the effects of one level; a getter gives null where the preset has no template.</summary>
public sealed class LevelEffectProvider(LevelEffectsPreset preset, Lifetime lifetime)
{
    private readonly Dictionary<Transform, EffectPool> _pools = [];

    public EffectPool? GetTargetEffect(int id, LevelRequirementType type) =>
        PoolOf(preset.GetTargetEffectById(id, type)?.Transform);

    public EffectPool? GetRemovingEffect(int id) => PoolOf(preset.GetRemovinngEffectById(id));

    public EffectPool? GetModifierRemovingEffect(int id) => PoolOf(preset.GetModifierRemovingEffectById(id));

    public EffectPool? GetIncreaseLevelEffect(int id) => PoolOf(preset.GetIncreaseLevelEffects(id));

    public EffectPool? GetLevelEffect(int id) => PoolOf(preset.GetLevelEffectById(id));

    public EffectPool? GetSpellEffect(SpellType type) => PoolOf(preset.GetSpellEffectByType(type));

    /// <summary>A new pool on every call.</summary>
    public EffectPool? GetSelectTileEffect() => preset.GetSelectTileEffect() is { } template ? CreatePool(template) : null;

    public Curve GetAnimationCurve() => preset.Curve;

    /// <summary>
    /// For a template not seen before, the lookup gives null, so a pool is created and stored; the
    /// next call with that template returns the same pool.
    /// </summary>
    private EffectPool? PoolOf(Transform? template) =>
        template is null ? null : _pools.GetValueOrDefault(template) ?? (_pools[template] = CreatePool(template));

    private EffectPool CreatePool(Transform template)
    {
        var pool = new EffectPool(template, LevelViewTemplateProvider.SetActive, LevelViewTemplateProvider.SetNoneActive);
        // Registering here ties each pool to the level's lifetime, including those of
        // GetSelectTileEffect, which the dictionary does not hold.
        lifetime.AddAction(pool.Dispose);
        return pool;
    }
}
