namespace Starwhisker.Screens;

/// <summary>Shows an item becoming a bonus item; once the goals are met, a spare move flies to it from the counter.</summary>
internal sealed class IncreaseLevelEffectCommand : LevelEffectCommand<IncreaseLevelEffectEvent>
{
    protected override void Execute(IncreaseLevelEffectEvent evt)
    {
        // The HUD counts moves down only once it knows that the goals are met, and no flight may have told it yet.
        if (evt.IsRquirementsCompleted)
            Hud?.SetNewRequirments();

        if (Hud?.GetStepCounterPosition() is { } counter)
            SetItem(evt.Item.Id, counter, evt.ItemPosition, evt.IsRquirementsCompleted);
    }

    private void SetItem(int itemId, Vector2 from, Vector2 to, bool areGoalsComplete)
    {
        if (areGoalsComplete && EffectProvider.GetTargetEffect(itemId, LevelRequirementType.CollectItem) is { } flights)
            Fly(flights, from, to);

        if (EffectProvider.GetIncreaseLevelEffect(itemId) is not { } pool)
            return;

        var effect = Show(pool, to);
        After(Settings.ChangeItemTime, () => Finish(pool, effect, Settings.ActivationTime, withChildren: true));
    }
}
