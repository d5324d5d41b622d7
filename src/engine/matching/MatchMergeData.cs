namespace Starwhisker.Engine;

/// <summary>The scratch data of a merge, which needs none beyond the pool's lists.</summary>
internal sealed class MatchMergeData
{
    public void Clear()
    {
    }
}
