namespace Starwhisker.Screens;

/// <summary>Marks the moment at which a spell changes an item. The effect switches itself off.</summary>
internal sealed class ChangeItemEffectCommand : LevelEffectCommand<ChangeItemEffectEvent>
{
    protected override void Execute(ChangeItemEffectEvent evt)
    {
        if (EffectProvider.GetSpellEffect(SpellType.ChangeItem) is { } pool)
            Show(pool, evt.Position);
    }
}
