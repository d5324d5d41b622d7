namespace Starwhisker.Engine;

/// <summary>The action of each spell type.</summary>
internal interface ISpellTypeActionsProvider
{
    SpellTypeAction Get(SpellType type);
}
