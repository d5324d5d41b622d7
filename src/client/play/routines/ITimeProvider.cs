namespace Starwhisker.Play;

/// <summary>A clock that the board's animations run by.</summary>
public interface ITimeProvider
{
    float DeltaTime { get; }

    float TimeScale { get; set; }
}
