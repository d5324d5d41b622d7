using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>An object's place in the hierarchy and on the plane: y points up, and degrees turn counter-clockwise.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private List<Transform>? _siblings;
    private Matrix3x2 _localToWorld;
    private bool _stale = true;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector2 LocalPosition
    {
        get => Origin + Offset;
        set => Offset = value - Origin;
    }

    [Authored("rotation")]
    public float LocalRotation { get; set => Change(ref field, value); }

    [Authored("scale")]
    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down to here.</summary>
    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            Validate();
            return ref _localToWorld;
        }
    }

    /// <summary>The place among the parent's children; a later one is drawn over an earlier one.</summary>
    public int SiblingIndex
    {
        get => _siblings?.IndexOf(this) ?? 0;
        set
        {
            if (_siblings?.Remove(this) == true)
                _siblings.Insert(Math.Clamp(value, 0, _siblings.Count), this);
        }
    }

    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal bool IsSceneRoot => Parent is null && _siblings is not null;

    /// <summary>A control's answer to the pointer, kept apart from the scale so that no tween starts from it.</summary>
    internal float Swell { get; set => Change(ref field, value); } = 1;

    [Authored("position")]
    private protected Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The point of the parent that <see cref="Offset"/> is measured from.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of the scene itself.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"{SceneObject} cannot be put under itself.");
        }

        var position = Position;
        Detach();
        Parent = parent;
        _siblings = parent?._children ?? Scene.Current.RootList;
        _siblings.Add(this);
        Invalidate();
        if (keepWorldPosition)
            Position = position;

        SceneObject.RefreshActivity();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A scene point in this transform's own space; the origin when the transform is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal void Detach()
    {
        _siblings?.Remove(this);
        _siblings = null;
        Parent = null;
    }

    private protected void Change<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;

        storage = value;
        Invalidate();
    }

    private protected void Validate()
    {
        if (!_stale)
            return;

        _stale = false;
        Recompute();
    }

    private protected virtual void Recompute()
    {
        var (sin, cos) = LocalRotation == 0 ? (0, 1) : float.SinCosPi(LocalRotation / 180);
        var (scale, position) = (LocalScale * Swell, LocalPosition);
        var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
    }

    private void Invalidate()
    {
        // A child is never fresh under a stale parent, so there is nothing more to mark.
        if (_stale)
            return;

        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }
}
