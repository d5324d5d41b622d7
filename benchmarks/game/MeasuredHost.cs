namespace Starwhisker.Benchmarks;

/// <summary>The desktop host with a scripted pointer, a profile folder of its own, and a clock on its renderer.</summary>
internal sealed class MeasuredHost(IHost real, string userFolder) : IHost, IRenderer
{
    public Queue<InputEvent> Input { get; } = [];

    /// <summary>Runs while the renderer has the frame.</summary>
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

    public void Upload(Sheet sheet, PixelRect region, ReadOnlySpan<byte> pixels)
    {
        Rendering.Start();
        real.Renderer.Upload(sheet, region, pixels);
        Rendering.Stop();
    }

    public void Release(Sheet sheet) => real.Renderer.Release(sheet);

    public void Draw(DrawList list)
    {
        Rendering.Start();
        real.Renderer.Draw(list);
        Rendering.Stop();
    }
}
