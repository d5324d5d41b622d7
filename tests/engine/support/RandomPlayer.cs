/*
 * Picks the next action for a randomly played game. Choose prefers a legal swap, then tries a
 * random or granted spell, and falls back on adding resources, so it returns an action in every
 * position. The caller still has to set the tick.
 */
namespace Starwhisker.Engine.Tests;

/// <summary>Sends anything that the engine says it would take.</summary>
internal static class RandomPlayer
{
    public static InputAction Choose(IEngineState state, Random random)
    {
        List<Swap> swaps = [];
        if (random.Next(3) > 0 && state.AvailableSwaps(swaps))
            return new SwapInputAction { Swap = swaps[random.Next(swaps.Count)] };

        var granted = state.AvailableCombinationSpells().SingleOrDefault();
        // The cells are picked blindly from 0 to 6 and may be holes or lie outside the board;
        // CanUseSpell below sorts that out.
        var cast = new UseSpellInputAction
        {
            Id = granted?.SpellId ?? random.Next(TestRules.Setting.Spells.Length),
            Level = granted?.SpellLevel ?? random.Next(3),
            Type = granted is null ? UseSpellType.Suite : UseSpellType.Combination,
            SpellType = (SpellUseType)random.Next(2),
            Positions = [new(random.Next(7), random.Next(7)), new(random.Next(7), random.Next(7))],
        };
        if (state.CanUseSpell(cast))
            return cast;

        // Three times in four the refused spell itself is stocked up, so that a later attempt can
        // succeed.
        return random.Next(8) switch
        {
            0 => new AddSwapsInputAction { Swaps = 1 },
            1 => new AddEnergyInputAction { Energy = 25 },
            _ => new AddSpellInputAction { Id = cast.Id, Level = cast.Level, Count = 2 },
        };
    }
}
