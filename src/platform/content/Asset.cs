namespace Starwhisker.Platform;

/// <summary>Something that is loaded by resource path and shared by all who use it.</summary>
public abstract class Asset
{
    /// <summary>The resource path that the asset came from; empty for one made in code.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>Ends when the work that the asset does in the background is over; a background load waits for it.</summary>
    public virtual Task Ready => Task.CompletedTask;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
