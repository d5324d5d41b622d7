/*
 * Parses the condition of a transition into tests and checks them against an animator's
 * parameters. Holds changes nothing; the Animator calls ConsumeTriggers only for the transition
 * that it takes, so one that stays closed leaves its triggers set.
 */
using System.Globalization;

namespace Starwhisker.Platform;

/// <summary>Tests of an animator's parameters that must all hold, written like "Close, !opened, Stage > 0, Level = 3".</summary>
public sealed class AnimatorCondition
{
    private readonly Test[] _tests;

    private AnimatorCondition(Test[] tests) => _tests = tests;

    public static AnimatorCondition Parse(string text) => new([.. text.Split(',').Select(ParseTest)]);

    internal bool Holds(AnimatorParameters parameters)
    {
        foreach (var test in _tests)
        {
            if (!test.Passes(parameters[test.Name]))
                return false;
        }

        return true;
    }

    internal void ConsumeTriggers(AnimatorParameters parameters)
    {
        foreach (var test in _tests)
            parameters.Consume(test.Name);
    }

    /// <summary>
    /// Spaces separate the parts, so "Stage &gt; 0" is read, but "Stage&gt;0" or an empty test
    /// between commas throws.
    /// </summary>
    private static Test ParseTest(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [['!', .. var name]] => new(name, 0, 0, Negated: false),
        [var name] when name.IndexOfAny(['=', '<', '>']) < 0 => new(name, 0, 0, Negated: true),
        [var name, ("=" or "!=" or "<" or ">") and var relation, var number] => new(
            name,
            int.Parse(number, CultureInfo.InvariantCulture),
            relation switch { "<" => -1, ">" => 1, _ => 0 },
            Negated: relation == "!="),
        _ => throw new FormatException($"'{text}' is not a test like 'opened', '!opened' or 'Stage > 0'"),
    };

    private readonly record struct Test(string Name, int Value, int Sign, bool Negated)
    {
        /// <summary>
        /// A bare name is stored as "not equal to 0". For "Stage &gt; 0", a parameter of 3 compares
        /// as 1, which equals the sign, and the test passes.
        /// </summary>
        public bool Passes(int parameter) => (parameter.CompareTo(Value) == Sign) ^ Negated;
    }
}
