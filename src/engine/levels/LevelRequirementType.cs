namespace Starwhisker.Engine;

/// <summary>What a goal counts.</summary>
public enum LevelRequirementType
{
    None,
    CollectItem,
    GenerateItem,
    Stars,
    Modifier,
    UseSpell,
}
