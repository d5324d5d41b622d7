namespace Starwhisker.Client.Tests;

public sealed partial class GameDriver
{
    /// <summary>Names a folder that is given a picture of every screen that is checked.</summary>
    private const string PicturesVariable = "STARWHISKER_PICTURES";

    private static readonly Vector2[] ScreenSizes = [new(1280, 800), new(1920, 1080), new(540, 960)];
    /// <summary>Every language of the game, English last, as the other tests expect it.</summary>
    public static readonly (string Name, string Code)[] Languages = [("Russian", "ru"), ("English", "en")];

    /// <summary>Opens a window anew in each language, checks it at every size, and closes it.</summary>
    public void CheckWindow<T>(UIWindowData? data = null, string? name = null) where T : UIWindow
    {
        UIWindowReference? window = null;
        CheckScreen(name ?? typeof(T).Name, () =>
        {
            window?.Close();
            window = Open<T>(data);
        });
        window!.Close();
        Host.Run(WindowTime);
    }

    /// <summary>Fails if, at any size in either language, a text overflows or names a term, or anything is off screen.</summary>
    /// <param name="name">What the screen is called in the failure and in its pictures.</param>
    /// <param name="show">Called after each change of language, for a screen whose texts are written only once.</param>
    public void CheckScreen(string name, Action? show = null)
    {
        var sizeBefore = Host.PixelSize;
        List<string> faults = [];
        foreach (var (language, code) in Languages)
        {
            Localization.SetLanguage(language, code);
            show?.Invoke();
            foreach (var size in ScreenSizes)
            {
                var sight = $"{name}-{code}-{size.X}";
                Resize(size);
                faults.AddRange(VisibleFaults().Select(fault => $"{sight}: {fault}"));
                if (Environment.GetEnvironmentVariable(PicturesVariable) is { Length: > 0 } folder)
                    Host.Screenshot(Path.Join(folder, $"{sight}.png"));
            }

            Resize(sizeBefore);
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>Terms have English names, so in English a caption such as "Exit" proves nothing.</summary>
    private static bool NamesTerm(string? text) =>
        text is not null
        && (text.Contains('_') || text.Contains("{0}") || (Localization.Language.Code != "en" && Localization.HasTerm(text)));

    /// <summary>The map and scrolled lists reach beyond the screen on purpose.</summary>
    private static bool IsOffScreen(Component element) =>
        element.SceneObject.GetComponentInParent<Canvas>() is { IsWorld: false } canvas
        && element.SceneObject.GetComponentInParent<ClipMask>() is null
        && element.Transform is RectTransform { WorldRect: var rect }
        && !(IsWithin(canvas, rect.Min) && IsWithin(canvas, rect.Max));

    private static bool IsWithin(Canvas canvas, Vector2 world)
    {
        var beyond = Vector2.Abs(canvas.Transform.ToLocal(world)) - canvas.RectTransform.Size / 2;
        return Math.Max(beyond.X, beyond.Y) < 1;
    }

    private void Resize(Vector2 size)
    {
        Host.PixelSize = size;
        Host.Step(12);
    }

    private IEnumerable<string> VisibleFaults()
    {
        var texts = Host.FindAll<Text>();
        return
        [
            .. Host.OverflowingTexts().Select(text => $"overflows: {text}"),
            .. texts.Where(text => NamesTerm(text.Value)).Select(text => $"names a term: {text.Value}"),
            .. texts.Concat<Component>(Host.FindAll<Selectable>())
                .Where(IsOffScreen)
                .Select(element => $"off screen: {TestHost.PathOf(element.SceneObject)}"),
        ];
    }
}
