namespace Starwhisker.Engine;

/// <summary>The input actions that wait for their tick.</summary>
public interface IEngineActions
{
    int Count { get; }
}
