namespace Starwhisker.UI;

/// <summary>Sets a named number of a material.</summary>
public sealed class ShaderPropertyBinder : MaterialNumberBinder
{
    [Authored] private string _propertyName = "";

    protected override void Write(Material material, float value) => material.SetFloat(_propertyName, value);
}
