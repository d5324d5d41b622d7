namespace Starwhisker.Testing;

public sealed partial class TestHost
{
    private IEnumerable<SceneObject> ActiveObjects => Runtime.Scene.Objects.Where(item => item.ActiveInHierarchy);

    /// <summary>The names from the root down to an object.</summary>
    public static string PathOf(SceneObject item) =>
        item.Transform.Parent is { } parent ? $"{PathOf(parent.SceneObject)}/{item.Name}" : item.Name;

    /// <summary>The active objects at a path such as "Store/Buy"; each name may stand at any depth below the last.</summary>
    public IReadOnlyList<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return [.. ActiveObjects.Where(item => item.Name == names[^1] && IsBelow(item, names.AsSpan(..^1)))];
    }

    /// <summary>The running components of a type, in hierarchy order.</summary>
    public IReadOnlyList<T> FindAll<T>() where T : class =>
        [.. ActiveObjects.SelectMany(item => item.Components).Where(component => component.IsActiveAndEnabled).OfType<T>()];

    /// <summary>The one active object at a path; none, or several, is a failure.</summary>
    public SceneObject Find(string path) => FindAll(path) switch
    {
        [var only] => only,
        [] => throw new InvalidOperationException($"No active object is called '{path}'."),
        var many => throw new InvalidOperationException($"'{path}' could be any of {string.Join(", ", many.Select(PathOf))}."),
    };

    public T Find<T>(string path) where T : class => Find(path).Require<T>();

    /// <summary>Describes each shown text that does not fit its rectangle.</summary>
    public IReadOnlyList<string> OverflowingTexts() =>
        [.. FindAll<Text>().Where(text => text.Overflows).Select(text => $"{PathOf(text.SceneObject)}: {text.Value}")];

    private static bool IsBelow(SceneObject item, ReadOnlySpan<string> names) =>
        names.IsEmpty
        || (item.Transform.Parent?.SceneObject is { } parent
            && IsBelow(parent, parent.Name == names[^1] ? names[..^1] : names));
}
