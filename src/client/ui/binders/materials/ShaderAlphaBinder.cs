namespace Starwhisker.UI;

/// <summary>Sets the opacity of a material.</summary>
public sealed class ShaderAlphaBinder : MaterialNumberBinder
{
    protected override void Write(Material material, float value) => material.Color = material.Color.WithAlpha(value);
}
