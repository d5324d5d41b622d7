/*
 * Plays the pooled effect registered for a removed item's id at its position, then lets the
 * tutorial continue, whether or not there is such an effect.
 */
namespace Starwhisker.Screens;

/// <summary>Shatters an item that has been removed.</summary>
internal sealed class RemovingEffectCommand : LevelEffectCommand<RemovingEffectEvent>
{
    protected override void Execute(RemovingEffectEvent evt)
    {
        SetItem(evt.Item.Id, evt.ItemPosition);
        ContinueTutorial();
    }

    private void SetItem(int itemId, Vector2 position)
    {
        if (EffectProvider.GetRemovingEffect(itemId) is not { } pool)
            return;

        var effect = Show(pool, position);
        // An effect without a particle system counts as lasting 0, so it still goes back to its
        // pool.
        After(effect.GetComponent<ParticleSystem>()?.Duration ?? 0, () => pool.Release(effect));
    }
}
