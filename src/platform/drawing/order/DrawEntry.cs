namespace Starwhisker.Platform;

/// <summary>A drawable with the sorting, alpha and clip that hold for it.</summary>
public readonly record struct DrawEntry(Drawable Drawable, DrawState State);
