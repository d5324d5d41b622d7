namespace Starwhisker.Play;

/// <summary>Every goal is met.</summary>
public sealed class ReqCompleteEvent : PlayerEvent
{
    public int Id;
}
