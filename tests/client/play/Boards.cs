using static Starwhisker.Engine.Direction;
using static Starwhisker.Engine.EdgeType;
using static Starwhisker.Engine.LevelRequirementType;

namespace Starwhisker.Client.Tests;

/// <summary>The boards that several tests play on.</summary>
internal static class Boards
{
    /// <summary>On <see cref="Plain"/>, the swap that lines up three green gems in the bottom row.</summary>
    public static readonly Swap PlainMatch = new(new(2, 7), new(2, 8));

    /// <summary>On <see cref="Plain"/>, a swap that matches nothing.</summary>
    public static readonly Swap NoMatch = new(new(5, 3), new(6, 3));

    /// <summary>Nine by nine, at rest, with an artifact at (8, 0) and a hole at (8, 8).</summary>
    public static FixtureBoard Plain(int swaps = 20) => new FixtureBoard(
        "rwbvyrwb@",
        "bvyrwbvyr",
        "yrwbvyrwb",
        "wbvyrwbvy",
        "vyrwbvyrw",
        "rwbvyrwbv",
        "bvyrwbvyr",
        "yrgbvyrwb",
        "ggvyrwrr ")
    { Swaps = swaps }
        .Edge(Input, 0, 0, Top, queue: "g").Edge(Input, 1, 0, Top, queue: "y").Edge(Input, 2, 0, Top, queue: "g");

    public static FixtureBoard Holes() => new FixtureBoard(
        " ?????? ",
        "????????",
        "??? ????",
        "????  ??",
        "????????",
        "?? ??? ?",
        " ?????? ")
    { Corner = new(3, 2) };

    public static FixtureBoard Teleports() => new FixtureBoard(
        "?@?  ???",
        "???  ???",
        "???  ???",
        "???  ???",
        "???  ???",
        "???  ???")
    { Colours = 5 }
        .Edge(TeleportInput, 0, 5, Bottom, 0).Edge(TeleportOutput, 5, 0, Top, 0)
        .Edge(TeleportInput, 1, 5, Bottom, 1).Edge(TeleportOutput, 6, 0, Top, 1)
        .Edge(TeleportInput, 2, 5, Bottom, 2).Edge(TeleportOutput, 7, 0, Top, 2)
        .Edge(Output, 5, 5, Bottom).Edge(Output, 6, 5, Bottom).Edge(Output, 7, 5, Bottom)
        .Edge(Input, 0, 0, Top, queue: "gr@wb@")
        .Goal(CollectItem, FixtureBoard.Artifact, 3).Goal(CollectItem, 1, 999);

    public static FixtureBoard Obstacles() => new FixtureBoard([.. Enumerable.Repeat("????????", 8)])
        .Cover(FixtureBoard.Ice, 1, (1, 4)).Cover(FixtureBoard.Ice, 2, (2, 4), (5, 2)).Cover(FixtureBoard.Ice, 3, (6, 6))
        .Cover(FixtureBoard.Moss, 1, (0, 7), (1, 7)).Cover(FixtureBoard.Moss, 2, (2, 7), (2, 4))
        .Cover(FixtureBoard.Moss, 3, (4, 5))
        .Edge(EdgeType.Lock, 3, 2, Bottom).Edge(EdgeType.Lock, 4, 2, Bottom).Edge(EdgeType.Lock, 5, 5, Right)
        .Goal(LevelRequirementType.Modifier, FixtureBoard.Ice, 4).Goal(LevelRequirementType.Modifier, FixtureBoard.Moss, 5)
        .Goal(CollectItem, 1, 999);

    public static FixtureBoard Sideways() => new FixtureBoard(
        "  ??????",
        "??@?????",
        "???? ???",
        "????????",
        " ???????")
    { Gravity = Right, Colours = 5 }
        .Edge(Output, 7, 1, Right);

    /// <summary>So small that it often has no swap left and is shuffled.</summary>
    public static FixtureBoard Cramped() => new("????", "????", "????", "????") { Gravity = Top };

    /// <summary>Full of bonus gems, and soon won, with swaps to spare.</summary>
    public static FixtureBoard Explosive() => new FixtureBoard(
        "?R???G?",
        "??*????",
        "W??B??Y",
        "???*???",
        "?V???R?",
        "??G??**",
        "B??Y???")
    { Colours = 5, Swaps = 60 }
        .Goal(CollectItem, 2, 90)
        .Goal(Stars, 0, 100, level: 1).Goal(Stars, 0, 4000, level: 2).Goal(Stars, 0, 9000, level: 3);
}
