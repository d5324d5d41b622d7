namespace Starwhisker.Play;

/// <summary>The templates of a level's effects; each list is indexed by id from 1, and a missing entry shows nothing.</summary>
public sealed class LevelEffectsPreset : DataAsset
{
    public EffectComponent?[] TargetItemEffects = [];
    public EffectComponent?[] TargetModifierEffects = [];
    public EffectComponent?[] TargetSpellEffects = [];

    /// <summary>What a bonus item does when it goes off.</summary>
    public Transform?[] LevelEffects = [];
    public Transform?[] OnRemovingEffects = [];
    public Transform?[] OnModifierRemovingEffect = [];
    public Transform?[] OnIncreaseLevelEffects = [];
    public SpellData[] SpellEffects = [];

    /// <summary>The shimmer on every item while a spell is being aimed.</summary>
    public Transform? SelectTileEfect;

    /// <summary>How the items give way to a blast, and come back.</summary>
    public Curve Curve = new(TweenTransitions.Linear);

    /// <summary>What flies to a goal of that type.</summary>
    public EffectComponent? GetTargetEffectById(int id, LevelRequirementType type) => type switch
    {
        LevelRequirementType.CollectItem or LevelRequirementType.GenerateItem => ById(TargetItemEffects, id),
        LevelRequirementType.Modifier => ById(TargetModifierEffects, id),
        LevelRequirementType.UseSpell => ById(TargetSpellEffects, id),
        _ => null,
    };

    public Transform? GetRemovinngEffectById(int id) => ById(OnRemovingEffects, id);

    public Transform? GetModifierRemovingEffectById(int id) => ById(OnModifierRemovingEffect, id);

    public Transform? GetIncreaseLevelEffects(int id) => ById(OnIncreaseLevelEffects, id);

    public Transform? GetLevelEffectById(int id) => ById(LevelEffects, id);

    public Transform? GetSpellEffectByType(SpellType type) => SpellEffects.LastOrDefault(spell => spell.Type == type)?.Template;

    public Transform? GetSelectTileEffect() => SelectTileEfect;

    private static T? ById<T>(T?[] templates, int id) where T : class => templates.ElementAtOrDefault(id - 1);

    /// <summary>The effect of one type of spell.</summary>
    public sealed class SpellData
    {
        public SpellType Type;
        public Transform? Template;
    }
}
