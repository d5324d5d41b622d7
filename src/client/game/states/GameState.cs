namespace Starwhisker.Game;

/// <summary>What the game as a whole is doing; the HUDs and the music follow it.</summary>
public abstract class GameState
{
    public static GameState Preloader { get; } = new States.Preloader();

    public static GameState Menu { get; } = new States.Menu();

    public static GameState Play { get; } = new States.Play();

    /// <summary>Passed through between two attempts, so that everything tied to <see cref="Play"/> starts afresh.</summary>
    public static GameState Restart { get; } = new States.Restart();

    public string Name => GetType().Name;

    public bool Is(GameState state) => GetType().IsInstanceOfType(state);

    public override string ToString() => Name;
}

internal static class States
{
    public sealed class Preloader : GameState;

    public sealed class Menu : GameState;

    public sealed class Play : GameState;

    public sealed class Restart : GameState;
}
