namespace Starwhisker.Benchmarks;

/// <summary>Where the picture that a patch is drawn over is kept while the patches are checked.</summary>
internal enum PatchRoad
{
    /// <summary>In a texture apart that is copied to the window, where a patch and its whole frame agree to the byte.</summary>
    KeptApart,

    /// <summary>In the window's own buffer, where software GL rounds a pixel by what else is drawn in its tile.</summary>
    InPlace,
}
