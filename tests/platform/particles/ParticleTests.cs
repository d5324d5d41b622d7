/*
 * Tests particle systems by counting their living particles and by checking pixels of the rendered
 * picture. Spawn builds a system from a string of attributes and Pass moves time on in sixteenths
 * of a second, so births and deaths fall on exact frames. The counts rest on the defaults of one
 * second for both the lifetime and the duration. In the pictures one world unit is 100 pixels,
 * with the origin at (100, 100) and y running down.
 */
namespace Starwhisker.Platform.Tests;

public sealed class ParticleTests : DrawingFixture
{
    private const string Black = "#000000";

    public ParticleTests() => Host.Step();

    /// <summary>
    /// A burst is a count and an optional time, so "5, 3 0.5" gives 5 at once and 3 more at half a
    /// second. The looping burst fires at 0, 0.5 and 1, which makes 15. Prewarmed, the system
    /// already holds 10 * 1.95 = 19.5 particles, cut to 19, in its first frame.
    /// </summary>
    [Theory]
    [InlineData("""bursts="5, 3 0.5" """, 0.25f, 5)]
    [InlineData("""bursts="5, 3 0.5" """, 0.75f, 8)]
    [InlineData("""bursts="5" delay="1" """, 0.75f, 0)]
    [InlineData("""bursts="5" duration="0" """, 0.25f, 5)]
    [InlineData("""bursts="5" loop="true" duration="0.5" lifetime="9" """, 1.25f, 15)]
    [InlineData("""rate="16" lifetime="9" """, 3, 16)]
    [InlineData("""rate="16" loop="true" """, 5, 16)]
    [InlineData("""rate="10" loop="true" prewarm="true" lifetime="1.95" """, 0.0625f, 19)]
    [InlineData("""bursts="5" playOnEnable="false" """, 0.25f, 0)]
    public void Bursts_and_rates_give_the_particles_that_are_due(string attributes, float seconds, int count)
    {
        var system = Spawn(attributes);
        Pass(seconds);
        Assert.Equal(count, system.Count);
    }

    [Fact]
    public void Bursts_of_one_sprite_beyond_their_crowd_are_skipped_in_that_frame_only()
    {
        List<ParticleSystem> systems = [.. Enumerable.Range(0, 5).Select(_ => Spawn("""bursts="4" crowd="3" """))];
        var free = Spawn("""bursts="4" """);
        Pass(0.25f);
        // A crowd of 3 lets three bursts of the sprite through in a frame and skips the rest. The
        // system without a crowd is not held back.
        Assert.Equal([4, 4, 4, 0, 0, 4], systems.Append(free).Select(system => system.Count));

        systems[^1].Play();
        Pass(0.25f);
        Assert.Equal(4, systems[^1].Count);

        List<ParticleSystem> shared = [.. Enumerable.Range(0, 4).Select(_ => Spawn("""bursts="6" crowd="2" crowdShare="0.33" """))];
        Pass(0.25f);
        // Past the crowd, a share of 0.33 still gives 6 * 0.33 = 1.98, rounded to 2.
        Assert.Equal([6, 6, 2, 2], shared.Select(system => system.Count));
    }

    [Fact]
    public void A_finished_system_plays_again_when_it_is_enabled_or_told_to()
    {
        var system = Spawn("""bursts="5" """);
        Pass(2);
        Assert.False(system.IsAlive);

        system.Play();
        Pass(0.25f);
        Assert.Equal(5, system.Count);

        system.SceneObject.SetActive(false);
        system.SceneObject.SetActive(true);
        Pass(0.25f);
        // Disabling drops the particles that were still alive, otherwise there would be 10.
        Assert.Equal(5, system.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stopping_lets_the_living_particles_fade_and_reaches_the_children_if_asked(bool withChildren)
    {
        var system = Spawn("""rate="16" loop="true" """);
        var child = system.Clone(system.Transform);
        Pass(0.5f);

        system.Stop(withChildren);
        Pass(0.25f);
        // The 8 born in half a second are all still there, and none has been added; without the
        // stop there would be 12.
        Assert.Equal(8, system.Count);

        Pass(1);
        Assert.Equal((false, !withChildren), (system.IsAlive, child.IsAlive));
    }

    [Fact]
    public void A_particle_flies_grows_and_changes_colour_over_its_life()
    {
        var system = Spawn("""
            bursts="1" lifetime="2" direction="90" speed="0.5" colors="#ffff00"
            colorOverLife="#ff0000; #00ff00" sizeOverLife="0; 2"
            """);
        system.StartSize = 0.4f;
        Pass(1.0625f);
        // The first frame gives birth, so the particle is 1 second old, half its life. It has
        // risen 0.5 units to y = 50, is 0.4 * 1 units or 40 pixels wide, and is midway from red to
        // green. The second point lies inside its corner and the third just outside its edge.
        AssertPixels((100, 50, "#808000"), (116, 34, "#808000"), (124, 50, Black), (100, 100, Black));
    }

    [Theory]
    [InlineData(true, 50, 150)]
    [InlineData(false, 150, 50)]
    public void Particles_are_born_at_their_object_and_follow_it_only_in_local_space(bool world, int seenAt, int notAt)
    {
        var system = Spawn($"""bursts="1" size="0.2" worldSpace="{world}" """);
        // The particle is born in the step below and not by Spawn, so this is its birthplace.
        system.Transform.Position = new(-0.5f, 0);
        Host.Step();

        system.Transform.Position = new(0.5f, 0);
        Host.Step();
        AssertPixels((seenAt, 100, "#ffffff"), (notAt, 100, Black));
    }

    private ParticleSystem Spawn(string attributes) =>
        Host.Spawn($"""<Object><ParticleSystem sprite="White" {attributes} /></Object>""").Require<ParticleSystem>();

    /// <summary>
    /// The cast cuts off any part of a frame, so times should be multiples of 1/16: 0.1 would pass
    /// just one frame.
    /// </summary>
    private void Pass(float seconds) => Host.Step((int)(seconds * 16), 1 / 16f);
}
