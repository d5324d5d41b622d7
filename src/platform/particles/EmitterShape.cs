namespace Starwhisker.Platform;

/// <summary>Where, around its object, a particle is born.</summary>
public enum EmitterShape
{
    Point,

    /// <summary>Anywhere within the radius.</summary>
    Circle,

    /// <summary>At the radius; a burst is spaced evenly around it.</summary>
    Ring,

    /// <summary>On the diagonal of the area: "4 0" is a level line.</summary>
    Line,

    /// <summary>Anywhere in the area.</summary>
    Box,
}
