namespace Starwhisker.Screens;

/// <summary>Shatters an item that has been removed.</summary>
internal sealed class RemovingEffectCommand : LevelEffectCommand<RemovingEffectEvent>
{
    protected override void Execute(RemovingEffectEvent evt)
    {
        if (Effects.GetRemovingEffect(evt.Item.Id) is { } pool)
        {
            var effect = Show(pool, evt.ItemPosition);
            After(effect.GetComponent<ParticleSystem>()?.Duration ?? 0, () => pool.Release(effect));
        }

        ContinueTutorial();
    }
}
