namespace Starwhisker.Engine;

/// <summary>The ids of the items that must be led out through an exit.</summary>
public static class ArtifactId
{
    public const int Artifact = ItemId.Artifact;

    public static int[] Ids => [Artifact];
}
