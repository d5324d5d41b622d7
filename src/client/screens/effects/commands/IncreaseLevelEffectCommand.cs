namespace Starwhisker.Screens;

/// <summary>Shows an item becoming a bonus item; once the goals are met, a spare move flies to it from the counter.</summary>
internal sealed class IncreaseLevelEffectCommand : LevelEffectCommand<IncreaseLevelEffectEvent>
{
    protected override void Execute(IncreaseLevelEffectEvent evt)
    {
        // The HUD counts moves down only once it knows that the goals are met, and no flight may have told it yet.
        if (evt.IsRquirementsCompleted)
            Hud?.SetNewRequirments();

        if (Hud?.GetStepCounterPosition() is { } counter && evt.IsRquirementsCompleted
            && Effects.GetTargetEffect(evt.Item.Id, LevelRequirementType.CollectItem) is { } flights)
        {
            Fly(flights, counter, evt.ItemPosition);
        }

        if (Effects.GetIncreaseLevelEffect(evt.Item.Id) is not { } pool)
            return;

        var effect = Show(pool, evt.ItemPosition);
        After(Settings.ChangeItemTime, () => Finish(pool, effect, Settings.ActivationTime, withChildren: true));
    }
}
