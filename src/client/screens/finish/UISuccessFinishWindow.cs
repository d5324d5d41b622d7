namespace Starwhisker.Screens;

/// <summary>Celebrates a won level, and leads on to the next.</summary>
public sealed class UISuccessFinishWindow : UIFinishWindow<UISuccessFinishWindowComponent>
{
    // A level that ran out of swaps has cost its life already, when this window opened.
    protected override bool ReplayCostsLife => Data.Reason != EngineFinishReason.SwapsEnded;

    protected override void OnOpen()
    {
        base.OnOpen();
        Component.SubscribeOnExit(Lifetime, Exit);
        Component.SubscribeOnNext(Lifetime, Next);
        Component.Stars = Data.Stars;
        Component.Score = Data.Score;

        if (Data.Reason is EngineFinishReason.RequirementComplete or EngineFinishReason.SwapsEnded)
            Component.LocalizedTitle = nameof(LocalizedTerms.FinishWindow_Title);

        if (Data.Reason == EngineFinishReason.SwapsEnded)
            ShowLoss();
    }

    private void ShowLoss()
    {
        TakeLife();
        Component.LivesLeft = string.Format(LocalizedTerms.LivesLeft, User.Lives.Current);
        Component.State = UISuccessFinishWindowComponent.StateWindow.Lose;
    }

    private void Next() => CloseAndTell(User.GetNextLevel(Data.Level) is null ? new ExitLevelMessage() : new NextLevelMessage());
}
