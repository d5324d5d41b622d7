namespace Starwhisker.Engine;

/// <summary>One spell was taken from the stock.</summary>
public sealed class UseSuiteSpellEvent : OutputEvent
{
    public int Id { get; set; }
    public int Level { get; set; }

    public override void Reset() => (Id, Level) = (0, 0);
}
