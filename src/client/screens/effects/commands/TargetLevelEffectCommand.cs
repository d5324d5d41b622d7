namespace Starwhisker.Screens;

/// <summary>Flies what counts for an open goal to its tile on the HUD, which shows the new count when it arrives.</summary>
internal sealed class TargetLevelEffectCommand : LevelEffectCommand<TargetEffectLevelEvent>
{
    protected override void Execute(TargetEffectLevelEvent evt)
    {
        if (Hud is { } hud && hud.GetPositionByItemId(evt.ItemId, evt.ItemLevel, evt.Type, out var goal))
            SetItem(evt.ItemId, evt.Type, evt.PositionFrom, goal);
    }

    private void SetItem(int itemId, LevelRequirementType type, Vector2 from, Vector2 to)
    {
        if (EffectProvider.GetTargetEffect(itemId, type) is { } pool)
            Fly(pool, from, to, OnArrived);
    }

    private void OnArrived()
    {
        Hud?.SetNewRequirments();
        ContinueTutorial();
    }
}
