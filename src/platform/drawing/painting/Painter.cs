namespace Starwhisker.Platform;

/// <summary>Paints one drawable in its local units, under its material, alpha and clip. No sprite means plain colour.</summary>
public sealed class Painter
{
    private const float SmallestScale = 1e-4f;
    private const float FaintAlpha = 0.1f;
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private readonly DrawList _list;
    private readonly RasterPicker _picker;
    private Matrix3x2 _worldToPixels;
    private Matrix3x2 _toPixels;
    private Vector2 _scale;
    private float _restingScale;
    private Vector4 _tint;
    private bool _isGrey;
    private Material? _material;

    internal Painter(DrawList list, RasterPicker picker) => (_list, _picker) = (list, picker);

    /// <summary>Starts as the material's.</summary>
    public BlendMode Blend { get; set; }

    /// <summary>Paints what follows in another space than the drawable's own; the identity is the world.</summary>
    public void SetSpace(in Matrix3x2 localToWorld)
    {
        _toPixels = localToWorld * _worldToPixels;
        _scale = Vector2.SquareRoot(new(_toPixels.X.LengthSquared(), _toPixels.Y.LengthSquared()));
    }

    /// <summary>Readies a sprite for any number of quads of up to this size.</summary>
    public Stamp Stamp(Sprite? sprite, Vector2 size) => StampOf(sprite?.Texture, size);

    /// <summary>Paints a quad given by its centre and the ways from there to its right and top sides.</summary>
    public void Quad(in Stamp stamp, Vector2 centre, Vector2 right, Vector2 up, Color color)
    {
        var tint = Premultiply(color);
        if (tint == Vector4.Zero)
            return;

        centre = Vector2.Transform(centre, _toPixels);
        right = Vector2.TransformNormal(right, _toPixels);
        up = Vector2.TransformNormal(up, _toPixels);

        if (stamp.Shown is { } shown)
        {
            Shown(stamp, shown, centre, right, up, tint);
            return;
        }

        var quad = _list.AddQuad(stamp.Sheet);
        quad[0] = new(centre - right + up, tint, stamp.UvMin);
        quad[1] = new(centre + right + up, tint, new(stamp.UvMax.X, stamp.UvMin.Y));
        quad[2] = new(centre + right - up, tint, stamp.UvMax);
        quad[3] = new(centre - right - up, tint, new(stamp.UvMin.X, stamp.UvMax.Y));
    }

    /// <summary>Paints only the part of a quad that its sprite shows in; the clear margin around it is left out.</summary>
    private void Shown(in Stamp stamp, Rect shown, Vector2 centre, Vector2 right, Vector2 up, Vector4 tint)
    {
        if (shown.Size is { X: <= 0 } or { Y: <= 0 })
            return;

        var (min, max) = (2 * shown.Min - Vector2.One, 2 * shown.Max - Vector2.One);
        var quad = _list.AddQuad(stamp.Sheet);
        quad[0] = new(centre + min.X * right + max.Y * up, tint, stamp.Uv(new(shown.Min.X, shown.Max.Y)));
        quad[1] = new(centre + max.X * right + max.Y * up, tint, stamp.Uv(shown.Max));
        quad[2] = new(centre + max.X * right + min.Y * up, tint, stamp.Uv(new(shown.Max.X, shown.Min.Y)));
        quad[3] = new(centre + min.X * right + min.Y * up, tint, stamp.Uv(shown.Min));
    }

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Sprite(Sprite? sprite, Rect rect, Color color) => Texture(sprite?.Texture, rect, color);

    public void Texture(Texture? texture, Rect rect, Color color)
    {
        if (IsStillComing(texture, rect.Size, color))
            return;

        var half = rect.Size / 2;
        var (right, up) = (new Vector2(half.X, 0), new Vector2(0, half.Y));
        if (_material is { Rotation: not 0 and var degrees })
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            (right, up) = (new Vector2(cos, sin) * half, new Vector2(-sin, cos) * half);
        }

        var sight = _material is { Rotation: not 0 } ? (Sight?)null : new Sight(_toPixels, rect);
        Quad(StampOf(texture, rect.Size, sight), rect.Center, right, up, color);
    }

    /// <summary>Stretches a sprite's middle and keeps its border, at <paramref name="unit"/> local units to its one.</summary>
    public void Sliced(Sprite sprite, Rect rect, Color color, float unit = 1)
    {
        if (sprite.Border == default)
        {
            Sprite(sprite, rect, color);
            return;
        }

        var near = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var far = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // A rectangle too small for the border shrinks all of it alike, so that round corners stay round.
        var room = Vector2.Max(rect.Size, Vector2.Zero) / Vector2.Max(near + far, new Vector2(SmallestScale));
        unit = MathF.Min(unit, MathF.Min(room.X, room.Y));

        if (IsStillComing(sprite.Texture, sprite.Size * unit, color))
            return;

        var stamp = Stamp(sprite, sprite.Size * unit);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + near * unit, rect.Max - far * unit, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                Part(stamp, Cell(cuts, x, y), Cell(parts, x, y), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Paints a share of a sprite, from 0 to 1; reversed, it fills from the other end or the other way round.</summary>
    public void Filled(Sprite? sprite, Rect rect, Color color, FillMethod method, float amount, bool isReversed = false)
    {
        amount = Math.Clamp(amount, 0, 1);
        var stamp = Stamp(sprite, rect.Size);
        if (method == FillMethod.Radial)
        {
            Sector(stamp, rect, color, amount, isReversed);
            return;
        }

        var hidden = (method == FillMethod.Horizontal ? Vector2.UnitX : Vector2.UnitY) * (1 - amount);
        var part = isReversed ? new Rect(hidden, Whole.Max) : new Rect(Whole.Min, Whole.Max - hidden);
        Part(stamp, new Rect(rect.Min + part.Min * rect.Size, rect.Min + part.Max * rect.Size), part, color);
    }

    /// <summary>Paints a letter from the start of its baseline. Paint a text's outlines first, then its letters.</summary>
    public void Glyph(Font font, char letter, float size, Vector2 origin, Color color, float outline = 0)
    {
        if (font.PictureOf(letter, size, outline) is not { } picture)
            return;

        var raster = Pick(picture, Vector2.One);
        if (_toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 } && Vector2.DistanceSquared(raster.Scale, _scale) < 1e-6f)
        {
            // Pixel on pixel keeps small text crisp. Rounding text and letter apart keeps a moving word in one piece.
            var axes = new Vector2(_toPixels.M11, _toPixels.M22);
            origin = (Vector2.Round(origin * axes) + Vector2.Round(_toPixels.Translation) - _toPixels.Translation) / axes;
        }

        var half = raster.Covered.Size / 2;
        var centre = raster.Covered.Center;
        Quad(new(raster), origin + new Vector2(centre.X, -centre.Y), new(half.X, 0), new(0, half.Y), color);
    }

    internal void BeginFrame(in Matrix3x2 worldToPixels) => _worldToPixels = worldToPixels;

    /// <returns>False when nothing of the drawable could be seen.</returns>
    internal bool Begin(Drawable drawable, in DrawState state)
    {
        _material = drawable.Material;
        _restingScale = state.RestingScale * _worldToPixels.M11;
        _tint = _material is null ? Vector4.One : AsVector(_material.Color);
        _tint *= new Vector4(new Vector3(1 - state.Shade), state.Alpha);
        _isGrey = state.IsGrey || _material is { IsGrey: true };
        Blend = _material?.Blend ?? BlendMode.Normal;
        SetSpace(drawable.Transform.LocalToWorld);
        return _tint.W > 0 && _scale is { X: > SmallestScale, Y: > SmallestScale };
    }

    private static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, color.A);

    private Stamp StampOf(Texture? own, Vector2 size, Sight? sight = null) =>
        Shown(own, size) is (var picture, var unit) ? new(Pick(picture, unit, sight)) : default;

    /// <summary>The picture that is painted for a texture at a size here, and its units to the local ones.</summary>
    private (Picture Picture, Vector2 Unit)? Shown(Texture? own, Vector2 size) =>
        (_material?.MainTexture ?? own) is { } texture
        ? (_isGrey ? texture.GreyPicture : texture.Picture, Vector2.Abs(size) / texture.Size)
        : null;

    private Raster Pick(Picture picture, Vector2 unit, Sight? sight = null) =>
        _picker.Pick(picture, ScaleOf(unit), unit * _restingScale, sight);

    private Vector2 ScaleOf(Vector2 unit) => Vector2.MaxNumber(unit * _scale, new Vector2(SmallestScale));

    /// <summary>A picture first seen faintly, as it fades in, comes a frame or two late rather than hold the frame up.</summary>
    private bool IsStillComing(Texture? own, Vector2 size, Color color) =>
        color.A * _tint.W < FaintAlpha && Shown(own, size) is (var picture, var unit)
        && _picker.IsComing(picture, ScaleOf(unit), unit * _restingScale);

    private Vector4 Premultiply(Color color)
    {
        var tint = Vector4.ClampNative(AsVector(color) * _tint, Vector4.Zero, Vector4.One);
        if (_isGrey)
            tint = new(new Vector3(Vector3.Dot(tint.AsVector3(), Luminance)), tint.W);

        return new(tint.AsVector3() * tint.W, Blend == BlendMode.Additive ? 0 : tint.W);
    }

    private void Part(in Stamp stamp, Rect rect, Rect part, Color color)
    {
        var tint = Premultiply(color);
        if (rect.IsEmpty || tint == Vector4.Zero)
            return;

        var quad = _list.AddQuad(stamp.Sheet);
        quad[0] = Corner(stamp, new(rect.Min.X, rect.Max.Y), new(part.Min.X, part.Max.Y), tint);
        quad[1] = Corner(stamp, rect.Max, part.Max, tint);
        quad[2] = Corner(stamp, new(rect.Max.X, rect.Min.Y), new(part.Max.X, part.Min.Y), tint);
        quad[3] = Corner(stamp, rect.Min, part.Min, tint);
    }

    /// <summary>One quad to a quarter turn: the centre, the quarter's start, its corner and its end.</summary>
    private void Sector(in Stamp stamp, Rect rect, Color color, float turns, bool isReversed)
    {
        var tint = Premultiply(color);
        for (var start = 0f; start < turns; start += 0.25f)
        {
            var quad = _list.AddQuad(stamp.Sheet);
            quad[0] = Corner(stamp, rect.Center, new(0.5f), tint);
            for (var i = 0; i < 3; i++)
            {
                var (sin, cos) = float.SinCosPi(2 * MathF.Min(start + i / 8f, turns));
                var onRim = new Vector2(isReversed ? -sin : sin, cos) / MathF.Abs(float.MaxMagnitude(sin, cos));
                var point = (onRim + Vector2.One) / 2;
                quad[i + 1] = Corner(stamp, rect.Min + point * rect.Size, point, tint);
            }
        }
    }

    private Vertex Corner(in Stamp stamp, Vector2 position, Vector2 point, Vector4 tint) =>
        new(Vector2.Transform(position, _toPixels), tint, stamp.Uv(point));
}
