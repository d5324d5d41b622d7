namespace Starwhisker.Platform.Tests;

/// <summary>A game on a 1280x800 screen, where a canvas unit is a pixel; nothing in it may log a problem unasked.</summary>
public abstract class InterfaceFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(640, 400);

    protected InterfaceFixture() => Host.Borrow("Fonts/Comfortaa-Bold.ttf");

    protected TestHost Host { get; } = new();

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Problems);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected SceneObject Show(string children, string layer = "Hud")
    {
        var canvas = Host.Spawn($"""<Rect name="{layer}"><Canvas layer="{layer}" />{children}</Rect>""");
        foreach (var button in canvas.GetComponentsInChildren<Button>())
            button.OnClick.AddListener(() => Heard.Add(button.SceneObject.Name));

        Host.Step();
        return canvas;
    }

    protected RectTransform RectOf(string path) => Host.Find<RectTransform>(path);

    /// <summary>Where an object's middle is drawn, in pixels from the middle of the screen.</summary>
    protected Vector2 PlaceOf(string path) => Camera.Main.WorldToScreen(RectOf(path).WorldRect.Center) - Host.PixelSize / 2;
}
