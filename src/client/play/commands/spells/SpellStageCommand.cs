namespace Starwhisker.Play;

/// <summary>Shows nothing, but keeps the falls before a stage of a spell apart from those after it.</summary>
internal abstract class SpellStageCommand<T> : PlayerCommand<T> where T : SpellCastEvent
{
    protected override void Execute(T evt, PlayerContext context)
    {
    }
}
