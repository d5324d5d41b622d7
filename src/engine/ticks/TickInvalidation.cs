namespace Starwhisker.Engine;

/// <summary>One of the things that can happen to the board in a pass.</summary>
internal sealed class TickInvalidation
{
    public static readonly TickInvalidation Fall = new(nameof(Fall), 1);
    public static readonly TickInvalidation Generation = new(nameof(Generation), 2);
    public static readonly TickInvalidation MatchItems = new(nameof(MatchItems), 4);
    public static readonly TickInvalidation Shuffle = new(nameof(Shuffle), 8);
    public static readonly TickInvalidation Collect = new(nameof(Collect), 16);

    private TickInvalidation(string id, int bit) => (Id, Bit) = (id, bit);

    public string Id { get; }

    /// <summary>Its place in a <see cref="ModuleTickState"/>.</summary>
    public int Bit { get; }

    public override string ToString() => $"TickInvalidation({Id})";
}
