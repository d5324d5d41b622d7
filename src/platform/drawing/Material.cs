namespace Starwhisker.Platform;

/// <summary>How a drawable is painted: its tint, blending, greying, and a texture and rotation that override its own.</summary>
public sealed class Material : DataAsset
{
    public const string ColorProperty = "_Color";
    public const string RotationProperty = "_Rotation";

    public Color Color = Color.White;
    public BlendMode Blend;
    public bool IsGrey;

    /// <summary>Painted in place of the drawable's sprite.</summary>
    public Texture? MainTexture;

    /// <summary>Turns the picture about its centre, in degrees counter-clockwise.</summary>
    public float Rotation;

    public Material Copy() => (Material)MemberwiseClone();

    public bool HasProperty(string name) => name is ColorProperty or RotationProperty;

    /// <summary>A property that materials do not have reads as clear or zero, and writing it does nothing.</summary>
    public Color GetColor(string name) => name == ColorProperty ? Color : default;

    public float GetFloat(string name) => name == RotationProperty ? Rotation : 0;

    public void SetColor(string name, Color value)
    {
        if (name == ColorProperty)
            Color = value;
    }

    public void SetFloat(string name, float value)
    {
        if (name == RotationProperty)
            Rotation = value;
    }
}
