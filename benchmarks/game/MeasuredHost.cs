namespace Starwhisker.Benchmarks;

/// <summary>The desktop host with a scripted pointer, a profile folder of its own, and a clock on its renderer.</summary>
internal sealed class MeasuredHost(IHost real, string userFolder) : IHost, IRenderer
{
    public Queue<InputEvent> Input { get; } = [];

    /// <summary>Runs while the renderer draws and presents the list.</summary>
    public Stopwatch Rendering { get; } = new();

    public Vector2 PixelSize => real.PixelSize;

    public bool IsVisible => real.IsVisible;

    public IRenderer Renderer => this;

    public TimeSpan Elapsed => real.Elapsed;

    public DateTimeOffset Now => real.Now;

    public string UserFolder => userFolder;

    public bool ShowsEveryFrame => real.Renderer.ShowsEveryFrame;

    public bool TryDequeueInput(out InputEvent input) => Input.TryDequeue(out input);

    /// <summary>It is in the log already, and nobody is there to close a message box.</summary>
    public void ShowError(string message) { }

    public void Keep(Sheet sheet) => real.Renderer.Keep(sheet);

    public void Upload(Sheet sheet, PixelRect region, ReadOnlySpan<byte> pixels) => real.Renderer.Upload(sheet, region, pixels);

    public void Release(Sheet sheet) => real.Renderer.Release(sheet);

    public void Draw(DrawList list)
    {
        Rendering.Start();
        real.Renderer.Draw(list);
        Rendering.Stop();
    }
}
