namespace Starwhisker.Client.Tests;

// There is no dead end: wherever the monkey has got to, a sensible player can play on, and click the way back to the map.
internal sealed partial class Monkey
{
    private const int Patience = 300;
    private const int FramesBetweenLooks = 5;

    /// <summary>The controls that lead out, the most direct first.</summary>
    private static readonly string[] Exits = ["Windows/Yes", "Windows/Exit", "Windows/Close", "HUDPlay/Pause"];

    private bool IsHome =>
        _game.State == GameState.Menu && _game.ShownWindow is null && Host.FindAll("HUDs/WorldMap").Any(Host.CanClick);

    /// <summary>A board that no window covers must come to rest, take input, and show what its engine holds.</summary>
    private void CheckBoard()
    {
        LetGo("it watches the board");
        Exception? flaw = null;
        for (var tries = 0; tries < Patience; tries++)
        {
            Wait();
            if (IsCovered || Board is not { SpellInput.SpellSelected: PlayerSelectSpellType.Unselected } board)
                return;

            flaw = board.Player is { IsPlay: true, QueueIsEmpty: true }
                ? Record.Exception(() => new BoardDriver(_game).AssertScreenIsEngine())
                : new TimeoutException("The board takes no input.");
            if (flaw is null)
                return;
        }

        throw flaw!;
    }

    private void GoHome()
    {
        LetGo("it looks for the map");
        for (var tries = 0; tries < Patience; tries++)
        {
            Wait();
            if (IsHome)
            {
                Assert.Single(Host.FindAll<UILocationComponent>());
                Assert.Empty(Host.FindAll<LevelComponent>());
                Homecomings++;
                return;
            }

            if (Exits.SelectMany(Host.FindAll).FirstOrDefault(Host.CanClick) is { } exit)
                Click(Host.ScreenPosition(exit), TestHost.PathOf(exit));
        }

        var inFront = EventSystem.Current.GraphicAt(Host.PixelSize / 2)?.SceneObject;
        Assert.Fail($"A dead end in {_game.State}, with {(inFront is null ? "nothing" : TestHost.PathOf(inFront))} in front.");
    }

    private void LetGo(string why)
    {
        Note(why);
        Host.Send(new(InputKind.PointerUp));

        // The debug keys can all but stop the clock, which is slow but no dead end.
        Time.Scale = 1;
    }

    private void Wait()
    {
        for (var i = 0; i < FramesBetweenLooks; i++)
            Step();
    }
}
