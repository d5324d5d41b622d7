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

    /// <summary>While set, now and then a patch is checked against the whole picture of its frame.</summary>
    public bool ChecksPatches { get; set; }

    /// <summary>Of each patch checked: the bytes that differ from its frame drawn whole, the most that one differs by, and
    /// whether the picture was kept in the window's own buffer.</summary>
    public List<(int Bytes, int Most, bool InPlace)> PatchChecks { get; } = [];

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

    /// <summary>Timed as a part of the frame's drawing, and never skipped: what it draws is shown later.</summary>
    public void DrawInto(Sheet sheet, DrawList list)
    {
        Rendering.Start();
        real.Renderer.DrawInto(sheet, list);
        Rendering.Stop();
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
        if (ChecksPatches && list.IsPatch && Time.Frame % PatchesChecked == 0 && real.Renderer is SdlRenderer window)
            Check(window);
    }

    private const int PatchesChecked = 3;

    private void Check(SdlRenderer window)
    {
        if (window.ReadPicture() is not { } patched)
            return;

        var inPlace = window.KeepsInPlace;
        var whole = Runtime.Current.Drawing.List;
        whole.KeepsPicture = true;
        window.Draw(whole);
        var drawnWhole = window.ReadPicture()!;
        var (bytes, most) = (Math.Abs(patched.Length - drawnWhole.Length), 0);
        for (var i = 0; i < Math.Min(patched.Length, drawnWhole.Length); i++)
        {
            var difference = Math.Abs(patched[i] - drawnWhole[i]);
            (bytes, most) = (bytes + (difference > 0 ? 1 : 0), Math.Max(most, difference));
        }

        PatchChecks.Add((bytes, most, inPlace));
    }
}
