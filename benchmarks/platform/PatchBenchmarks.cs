using System.Numerics;
using Starwhisker.Platform;

namespace Starwhisker.Benchmarks;

/// <summary>Finding what changed between two frames of a busy board, and cutting the patch that draws it again.</summary>
public class PatchBenchmarks
{
    private static readonly PixelRect Screen = new(0, 0, 1280, 800);

    private readonly DrawList[] _frames = [new(), new()];
    private readonly Damage _damage = new();
    private readonly DrawList _patch = new();
    private readonly List<(Sheet Sheet, PixelRect Region)> _uploaded = [];
    private int _frame;

    /// <summary>Of every so many gems, one moves from frame to frame.</summary>
    [Params(30, 1_000_000)]
    public int Moving { get; set; }

    [GlobalSetup]
    public void BuildFrames()
    {
        var (floor, gems, sparks) = (new Sheet(2048, 2048) { IsOpaque = true }, new Sheet(2048, 2048), new Sheet(512, 512));
        for (var frame = 0; frame < _frames.Length; frame++)
            Build(_frames[frame], frame, floor, gems, sparks);

        // Both frames once, so that every list has grown to its size.
        Step();
        Step();
        var list = _frames[0];
        Console.WriteLine($"// {list.Vertices.Length / 4} quads, {list.Batches.Length} batches, {_damage.Rects.Length} rects");
    }

    [Benchmark]
    public long Step()
    {
        _frame ^= 1;
        _damage.Find(_frames[_frame], Screen, _uploaded);
        return _damage.Rects.IsEmpty ? 0 : Patcher.Build(_frames[_frame], _damage, _patch);
    }

    [Benchmark]
    public int FindOnly()
    {
        _frame ^= 1;
        _damage.Find(_frames[_frame], Screen, _uploaded);
        return _damage.Rects.Length;
    }

    private void Build(DrawList list, int frame, Sheet floor, Sheet gems, Sheet sparks)
    {
        list.Begin(new(0.1f, 0.1f, 0.2f, 1));
        list.Clip(Screen);
        Quad(list, floor, new(0, 0), new(1280, 800), Vector4.One);

        // A board of tiles and gems, their shadows and glints: about three thousand quads on one sheet.
        var gem = 0;
        for (var layer = 0; layer < 4; layer++)
        {
            for (var row = 0; row < 27; row++)
            {
                for (var column = 0; column < 27; column++, gem++)
                {
                    var shift = gem % Moving == 0 ? frame * 3 : 0;
                    var at = new Vector2(200 + column * 32 + layer, 10 + row * 29 + shift);
                    Quad(list, gems, at, at + new Vector2(30), new(1, 1, 1, layer == 1 ? 0.5f : 1));
                }
            }
        }

        // Sparks that all move, a few more of them in one frame than the other.
        for (var spark = 0; spark < 60 + 5 * frame; spark++)
        {
            var at = new Vector2(600 + spark * 3 + frame * 2, 380 + spark % 7 * 4);
            Quad(list, sparks, at, at + new Vector2(12), new(1, 0.8f, 0.2f, 0.7f));
        }

        // The HUD, clipped to its panel.
        list.Clip(new(0, 0, 180, 800));
        for (var label = 0; label < 300; label++)
        {
            var at = new Vector2(label % 10 * 16, label / 10 * 24);
            Quad(list, gems, at, at + new Vector2(14, 20), Vector4.One);
        }

        list.EndBatch();
    }

    private static void Quad(DrawList list, Sheet sheet, Vector2 min, Vector2 max, Vector4 color)
    {
        var corners = list.AddQuad(sheet);
        var (uv, size) = (new Vector2(min.X % 1000, min.Y % 1000) / 2048, (max - min) / 2048);
        corners[0] = new(min, color, uv);
        corners[1] = new(new(max.X, min.Y), color, uv + new Vector2(size.X, 0));
        corners[2] = new(max, color, uv + size);
        corners[3] = new(new(min.X, max.Y), color, uv + new Vector2(0, size.Y));
    }
}
