/*
 * Runs the Monkey from given seeds and judges what it reports. A fault during play already fails
 * inside Play, which names the seed and the last deeds. What is left to check here is coverage,
 * wins and losses, and that one seed gives one fingerprint.
 */
using Xunit.Abstractions;

namespace Starwhisker.Client.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private static readonly string[] DebugControls = ["Debug", "Clear User Data", "RemoveLive", "LevelComplete", "Backward"];

    /// <summary>One seed, unless STARWHISKER_MONKEY_SEEDS lists others, with spaces between them.</summary>
    public static TheoryData<int> Seeds =>
        [.. (Environment.GetEnvironmentVariable("STARWHISKER_MONKEY_SEEDS") ?? "1").Split(' ').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_hundred_thousand_random_inputs_get_everywhere_and_break_nothing(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(100_000);

        output.WriteLine($"Seed {seed}: {monkey.Wins} won, {monkey.Losses} lost, {monkey.Homecomings} times back at the map.");
        // Reflection finds each concrete window, so a newly added one fails the test until the
        // monkey meets it.
        var windows = typeof(UIWindow).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIWindow)) && !type.IsAbstract);
        Assert.Empty(windows.Except(monkey.MetWindows));
        Assert.Empty(DebugControls.Except(monkey.MetControls));
        Assert.True(monkey is { Wins: > 0, Losses: > 0 });
    }

    [Fact]
    public void A_seed_repeats_its_run()
    {
        Assert.Equal(Run(), Run());

        static int Run()
        {
            // Disposed before the second run starts, as Dispose switches off the static
            // Workers.AreAwaited that both runs set.
            using var monkey = new Monkey(seed: 7);
            monkey.Play(2_000);
            return monkey.Fingerprint;
        }
    }
}
