namespace Starwhisker.Platform;

/// <summary>A record or data asset that checks or completes itself once its authored members have been read.</summary>
/// <remarks>What it throws is reported with the file and the line.</remarks>
public interface IAfterLoad
{
    void OnAfterLoad();
}
