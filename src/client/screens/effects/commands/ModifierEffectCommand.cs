namespace Starwhisker.Screens;

/// <summary>Shatters the last layer of a tile's modifier. No event is mapped to it at present.</summary>
internal sealed class ModifierEffectCommand : LevelEffectCommand<RemoveModifierEvent>
{
    protected override void Execute(RemoveModifierEvent evt)
    {
        if (EffectProvider.GetModifierRemovingEffect(evt.Id) is { } pool)
            Show(pool, evt.Position);
    }
}
