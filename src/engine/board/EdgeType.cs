namespace Starwhisker.Engine;

/// <summary>What a tile's side does.</summary>
public enum EdgeType
{
    None,

    /// <summary>New items enter the board here.</summary>
    Input,

    /// <summary>Artifacts leave the board here.</summary>
    Output,

    /// <summary>No swap crosses this side; falling items do.</summary>
    Lock,

    TeleportInput,
    TeleportOutput,
}
