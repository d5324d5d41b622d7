namespace Starwhisker.UI;

/// <summary>Keeps one copy of a template for each element of a collection, in the collection's order.</summary>
public sealed class CollectionBinder : ValueBinder<Collection>
{
    [Authored] private Transform? _container;
    [Authored] private SceneObject? _template;
    [Authored] private readonly SetupEvent _setupEvent = new();

    private Dictionary<object, SceneObject> _items = [];

    public void SetTemplate(SceneObject template) => _template = template;

    protected override void Show(Collection value)
    {
        if (_container is null || _template is null)
            return;

        _template.SetActive(false);
        if (value.Comparer is { } comparer)
            _items = new(_items, EqualityComparer<object>.Create(comparer.Equals, comparer.GetHashCode));

        HashSet<object> seen = new(_items.Comparer);
        var index = 0;
        foreach (var element in value)
        {
            var isNew = !_items.ContainsKey(element);
            var instance = isNew ? _items[element] = _template.Clone(_container) : _items[element];
            if (isNew)
                instance.Transform.LocalScale = Vector2.One;

            instance.Transform.SiblingIndex = index++;
            _setupEvent.Invoke(instance, element, isNew);
            instance.SetActive(true);
            seen.Add(element);
        }

        foreach (var (element, instance) in _items.Where(item => !seen.Contains(item.Key)).ToList())
        {
            instance.Destroy();
            _items.Remove(element);
        }
    }

    /// <summary>Asks for a copy to be filled: the copy, its element, and whether the copy has just been made.</summary>
    public sealed class SetupEvent : SceneEvent<SceneObject, object, bool>;
}
