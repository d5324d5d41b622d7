/*
 * Runs the shipped cat skeleton and judges it by its rendered pixels and by the memory it uses.
 * The constructor puts a single cat on a small square screen, and both tests play animations on
 * its track 0. One compares whole pictures, taken through Picture, while the other lets many kinds
 * of motion run together and counts the bytes allocated.
 */
using SkiaSharp;

namespace Starwhisker.Platform.Tests;

public sealed class CatTests : MotionFixture
{
    private readonly SkeletonPlayer _cat;

    public CatTests() : base(TestHost.ShippedContent)
    {
        Host.PixelSize = new(400, 400);
        var skeleton = Assets.Require<Skeleton>("Skeletons/Cat");
        _cat = SceneObject.Create("Cat").AddComponent(new SkeletonPlayer { Skeleton = skeleton });
    }

    [Fact]
    public void Every_animation_changes_the_picture_and_the_cat_is_gone_before_it_is_moved()
    {
        // Taken before any animation is set, since the comparisons below need the resting pose.
        var atRest = Picture();
        foreach (var animation in _cat.Skeleton.Animations)
        {
            _cat.SetAnimation(0, animation.Name, loop: false);
            Host.Run(animation.Duration / 2);
            Assert.False(atRest.SequenceEqual(Picture()), animation.Name);
        }

        _cat.SetAnimation(0, "idle_disappear", loop: false);
        Host.Run(_cat.DurationOf("idle_disappear") - 0.03f);
        // A picture with a single distinct colour holds only background, so the cat must have
        // vanished a little before the animation ends.
        Assert.Single(Picture().Distinct());
    }

    [Fact]
    public void A_frame_of_tweens_clips_bones_and_particles_allocates_nothing()
    {
        _cat.SetAnimation(0, "idle", loop: true);
        _cat.Transform.TweenLocalX(1, 0.3f).Loops(Motion.Forever, backAndForth: true);
        _cat.SceneObject.AddComponent(new Animator
        {
            Clips = [new() { Loop = true, Channels = [new() { Member = "position.y", Keys = Keyframes.Parse("0; 1; 0") }] }],
        });
        _cat.SceneObject.AddComponent(new ParticleSystem
        {
            Sprites = [Assets.Require<Sprite>("Sprites/Particles/Star")],
            Loop = true,
            Rate = 100,
            Bursts = [new(20)],
            Speed = new(1),
            SizeOverLife = Curve.Parse("1; 0"),
        });
        // Lets one-time work such as compiling methods and growing buffers happen before the count
        // starts.
        Host.Run(10);

        // The counter covers this thread only, so allocations made on other threads would go
        // unnoticed here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private SKColor[] Picture()
    {
        using var picture = Host.TakePicture();
        return picture.Pixels;
    }
}
