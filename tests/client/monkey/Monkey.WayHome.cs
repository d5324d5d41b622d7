namespace Starwhisker.Client.Tests;

// The proof that there is no dead end: wherever the monkey has got to, a sensible player can click the way back to the map.
internal sealed partial class Monkey
{
    private const int Patience = 100;
    private const int FramesBetweenClicks = 5;

    /// <summary>The controls that lead out, the most direct first.</summary>
    private static readonly string[] Exits = ["Windows/Yes", "Windows/Exit", "Windows/Close", "HUDPlay/Pause"];

    private bool IsHome =>
        _game.State == GameState.Menu && _game.ShownWindow is null && Host.FindAll("HUDs/WorldMap").Any(Host.CanClick);

    private void GoHome()
    {
        Note("it looks for the map");
        Host.Send(new(InputKind.PointerUp));

        // The debug keys can all but stop the clock, which is slow but no dead end.
        Time.Scale = 1;
        for (var tries = 0; tries < Patience; tries++)
        {
            for (var i = 0; i < FramesBetweenClicks; i++)
                Step();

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
}
