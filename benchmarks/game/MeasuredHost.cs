namespace Starwhisker.Benchmarks;

/// <summary>The desktop host with a scripted pointer, a profile folder of its own, and a clock on its renderer.</summary>
internal sealed class MeasuredHost(IHost real, string userFolder) : IHost, IRenderer
{
    public Queue<InputEvent> Input { get; } = [];

    /// <summary>Runs while the renderer draws and presents the list.</summary>
    public Stopwatch Rendering { get; } = new();

    /// <summary>The textures that the renderer holds.</summary>
    public HashSet<Sheet> Textures { get; } = [];

    /// <summary>One frame in so many reaches the screen; the pictures of all are rasterised and uploaded.</summary>
    public int DrawnInterval { get; set; } = 1;

    public Vector2 PixelSize => real.PixelSize;

    public bool IsVisible => real.IsVisible;

    public IRenderer Renderer => this;

    public TimeSpan Elapsed => real.Elapsed;

    public DateTimeOffset Now => real.Now;

    public string UserFolder => userFolder;

    public bool ShowsEveryFrame => real.Renderer.ShowsEveryFrame;

    public bool KeepsInPlace => real.Renderer.KeepsInPlace;

    public bool TryDequeueInput(out InputEvent input) => Input.TryDequeue(out input);

    /// <summary>It is in the log already, and nobody is there to close a message box.</summary>
    public void ShowError(string message) { }

    public void Keep(Sheet sheet)
    {
        real.Renderer.Keep(sheet);
        Textures.Add(sheet);
    }

    public void Upload(Sheet sheet, PixelRect region, ReadOnlySpan<byte> pixels)
    {
        real.Renderer.Upload(sheet, region, pixels);
        Textures.Add(sheet);
    }

    public void Release(Sheet sheet)
    {
        real.Renderer.Release(sheet);
        Textures.Remove(sheet);
    }

    public void Draw(DrawList list)
    {
        if (Time.Frame % DrawnInterval != 0)
        {
            // What reaches the screen next must not be drawn over a picture that it never saw.
            Runtime.Current.Drawing.Invalidate();
            return;
        }

        Rendering.Start();
        real.Renderer.Draw(list);
        Rendering.Stop();
    }
}
