/*
 * Measures the cost of one frame of a busy scene on a TestHost. BuildScene fills the scene once
 * and runs it for a while, BusyFrame then steps that same scene again and again, and EndGame
 * disposes the host. The scene is not rebuilt between steps, so they share _host and carry its
 * state forward.
 */
using System.Numerics;
using Starwhisker.Platform;
using Starwhisker.Testing;

namespace Starwhisker.Benchmarks;

/// <summary>One frame of 1,000 moving sprites, 2,000 particles and 50 labels, updated and turned into a draw list.</summary>
public class FrameBenchmarks
{
    private static readonly string[] Gems = ["Green", "Red", "White", "Blue", "Violet", "Yellow"];

    private TestHost _host = null!;

    [GlobalSetup]
    public void BuildScene()
    {
        _host = new(TestHost.ShippedContent);
        AddSprites(1000);
        AddParticles(systems: 20, each: 100);
        AddLabels(50);
        // Lets the sparks build up before anything is measured; freshly made systems would have
        // few to update.
        _host.Run(3);

        var particles = _host.FindAll<ParticleSystem>().Sum(system => system.Count);
        var list = _host.Runtime.Drawing.List;
        Console.WriteLine($"// {particles} particles, {list.Vertices.Length / 4} quads, {list.Batches.Length} draw calls");
    }

    [GlobalCleanup]
    public void EndGame() => _host.Dispose();

    [Benchmark]
    public void BusyFrame() => _host.Step();

    private static void AddSprites(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var gem = SceneObject.Create("Gem");
            var sprite = Assets.Require<Sprite>($"Sprites/Items/{Gems[i % Gems.Length]}");
            gem.AddComponent(new SpriteRenderer { Sprite = sprite, Order = i % 3 });
            // Forty columns by 25 rows, 0.35 apart, around the origin: sprite 999 gets column 19
            // and row 12, so its centre is (6.65, 4.2).
            gem.AddComponent(new Circling(new Vector2(i % 40 - 20, i / 40 - 12) * 0.35f));
        }
    }

    private static void AddParticles(int systems, int each)
    {
        for (var i = 0; i < systems; i++)
        {
            SceneObject.Create("Sparks").AddComponent(new ParticleSystem
            {
                Sprites = [Assets.Require<Sprite>("Sprites/Particles/Spark")],
                Layer = SortingLayer.Effects,
                Loop = true,
                Rate = each,
                Speed = new(1, 4),
                Size = new(0.1f, 0.3f),
                Spin = new(-90, 90),
                Gravity = 3,
                AlphaOverLife = Curve.Parse("1; 0"),
                Additive = true,
            });
        }
    }

    private static void AddLabels(int count)
    {
        var canvas = SceneObject.CreateRect("Hud").AddComponent(new Canvas { Layer = SortingLayer.Hud });
        for (var i = 0; i < count; i++)
        {
            var label = SceneObject.CreateRect("Label", canvas.Transform);
            label.Require<RectTransform>().Size = new(240, 40);
            // Five columns by ten rows: label 0 lands at (-500, -315) and label 49 at (500, 315).
            label.Transform.LocalPosition = new(i % 5 * 250 - 500, i / 5 * 70 - 315);
            label.AddComponent(new Text { Value = $"Score {i * 12345}", FontSize = 28, Outline = 2 });
        }
    }

    private sealed class Circling(Vector2 centre) : Component
    {
        protected override void OnUpdate()
        {
            // The centre's X shifts the phase, so the columns circle out of step, and a sprite's
            // position changes whenever time has moved on.
            var (sin, cos) = MathF.SinCos((float)Time.Elapsed + centre.X);
            Transform.LocalPosition = centre + new Vector2(cos, sin) * 0.3f;
        }
    }
}
