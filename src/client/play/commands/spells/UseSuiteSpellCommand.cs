namespace Starwhisker.Play;

/// <summary>Takes a cast spell out of the player's profile.</summary>
internal sealed class UseSuiteSpellCommand : PlayerCommand<UseSuiteSpellEvent>
{
    protected override void Execute(UseSuiteSpellEvent evt, PlayerContext context) =>
        context.View.SetUseSuiteSpell(evt.Id, evt.Level);
}
