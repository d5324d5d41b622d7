using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>Lists the scene's drawables as they are drawn; pointers hit them in the opposite order.</summary>
public sealed class DrawOrder
{
    private readonly List<DrawEntry> _entries = [];
    private readonly List<long> _keys = [];
    private readonly List<DrawEntry> _sorted = [];
    private bool _isInOrder;

    /// <summary>Every running drawable as the scene stands now, from back to front. Good until the next call.</summary>
    public ReadOnlySpan<DrawEntry> Collect()
    {
        _entries.Clear();
        _keys.Clear();
        _isInOrder = true;
        Visit(CollectionsMarshal.AsSpan(Scene.Current.RootList), new DrawState());
        if (_isInOrder)
            return CollectionsMarshal.AsSpan(_entries);

        _keys.Sort();
        _sorted.Clear();
        foreach (var key in _keys)
            _sorted.Add(_entries[(int)key]);

        return CollectionsMarshal.AsSpan(_sorted);
    }

    private void Visit(ReadOnlySpan<Transform> transforms, in DrawState inherited)
    {
        foreach (var transform in transforms)
        {
            if (!transform.SceneObject.ActiveInHierarchy)
                continue;

            var state = inherited;
            var components = transform.SceneObject.ComponentSpan[1..];
            foreach (var component in components)
            {
                if (component is DrawScope { IsActiveAndEnabled: true } scope)
                    scope.Apply(ref state);
            }

            foreach (var component in components)
            {
                if (component is Drawable { IsActiveAndEnabled: true } drawable)
                    Add(drawable, state with { Layer = drawable.Layer ?? state.Layer, Order = drawable.Order ?? state.Order });
            }

            if (!transform.ChildSpan.IsEmpty)
                Visit(transform.ChildSpan, state);
        }
    }

    private void Add(Drawable drawable, in DrawState state)
    {
        // The low half of the key is the place in the hierarchy, which both breaks ties and finds the entry again.
        var rank = ((long)state.Layer << 16) + Math.Clamp(state.Order, short.MinValue, short.MaxValue) - short.MinValue;
        var key = rank << 32 | (uint)_entries.Count;
        _isInOrder &= _keys.Count == 0 || _keys[^1] < key;
        _keys.Add(key);
        _entries.Add(new(drawable, state));
    }
}
