using System.Runtime.InteropServices;

namespace Starwhisker.Benchmarks;

// What a screen costs the processor while nobody touches it.
internal static partial class Trials
{
    public const string Yardstick = "yardstick";

    private const double IdleSeconds = 3;

    /// <summary>Long enough after a board takes input for the hint to have begun.</summary>
    private const double HintSeconds = 6;

    /// <summary>A window that draws one picture of its own size every frame, at the game's rate.</summary>
    private static int DrawOnePicture()
    {
        using var window = new GameWindow();
        var (width, height) = ((int)window.PixelSize.X, (int)window.PixelSize.Y);
        var sheet = new Sheet(width, height);
        window.Renderer.Keep(sheet);
        window.Renderer.Upload(sheet, new(0, 0, width, height), MottledPixels(width, height));

        var list = new DrawList();
        list.Begin(Color.Parse("#1a1033"));
        list.Clip(new(0, 0, width, height));
        var quad = list.AddQuad(sheet);
        var (white, size) = (Vector4.One, new Vector2(width, height));
        quad[0] = new(Vector2.Zero, white, Vector2.Zero);
        quad[1] = new(size with { Y = 0 }, white, Vector2.UnitX);
        quad[2] = new(size, white, Vector2.One);
        quad[3] = new(size with { X = 0 }, white, Vector2.UnitY);
        list.EndBatch();

        var (pacer, clock) = (new FramePacer(), Stopwatch.StartNew());
        var cores = CoresWhile(() =>
        {
            SDL.SDL3.SDL_PumpEvents();
            window.Renderer.Draw(list);
            SDL.SDL3.SDL_DelayNS((ulong)pacer.TimeToSleep(clock.Elapsed, framesPerSecond: 60).TotalNanoseconds);
        });
        Figure.YardstickCores.Write(cores);
        return 0;
    }

    /// <summary>Processor seconds a second, of all the threads of this process, once a second has settled it.</summary>
    private static double CoresWhileIdle(Player player) => CoresWhile(player.Step);

    private static double CoresWhile(Action frame)
    {
        for (var start = Stopwatch.GetTimestamp(); Figures.MillisecondsSince(start) < 1000;)
            frame();

        var (wall, processor) = (Stopwatch.GetTimestamp(), Process.GetCurrentProcess().TotalProcessorTime);
        while (Figures.MillisecondsSince(wall) < 1000 * IdleSeconds)
            frame();

        return (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / Figures.MillisecondsSince(wall);
    }

    /// <summary>Opaque, and never the same from one pixel to the next, as a painted background is not.</summary>
    private static byte[] MottledPixels(int width, int height)
    {
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = 0xff000000u | (uint)(i * 2654435761u >> 8 & 0x7f7f7f);
        return MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
    }
}
