using System.Reflection;

namespace Starwhisker.Platform;

/// <summary>Finds the objects, components and methods that a template names, starting from the object that names them.</summary>
/// <remarks>
/// A name is looked for below that object, then below its parent, and so on up, so that the nearest wins and an included
/// piece finds its own parts. "." is the object itself and "^" the nearest one, from there up, that has what is wanted.
/// "Name:Type" picks one of an object's components.
/// </remarks>
internal sealed class References(SceneObject scope, ContentTypes types)
{
    public object Find(Type type, string reference)
    {
        var (path, wanted) = reference.Split(':') is [var name, var typeName]
            ? (name, types.Find(typeName) ?? throw new FormatException($"there is no component called '{typeName}'"))
            : (reference, type);

        if (type == typeof(SceneObject))
            return Objects(path).First();

        // A transform is a component too, but seldom the one that is meant when any would do.
        return Objects(path)
            .SelectMany(item => item.Components.OrderBy(component => component is Transform))
            .FirstOrDefault(component => wanted.IsInstanceOfType(component) && type.IsInstanceOfType(component))
            ?? throw new FormatException($"'{path}' has no {wanted.Name}");
    }

    /// <summary>Reads "Method", "Name.Method" or "Method(argument)"; without a name, the nearest one upwards answers.</summary>
    public MethodCall FindMethod(string call, int eventArguments, ValueReader values)
    {
        var parts = call.TrimEnd(')').Split('(', 2, StringSplitOptions.RemoveEmptyEntries);
        var (callee, argument) = (parts[0], parts.ElementAtOrDefault(1));
        var dot = callee.LastIndexOf('.');
        var name = callee[(dot + 1)..];

        foreach (var component in Objects(dot > 0 ? callee[..dot] : "^").SelectMany(item => item.Components))
        {
            foreach (MethodInfo method in component.GetType().GetMember(name, MemberTypes.Method, Reflect.AnyInstance))
            {
                var parameters = method.GetParameters();
                if (argument is not null && parameters is [var parameter])
                    return new(component, method, [values.ReadText(parameter.ParameterType, argument, scope)]);

                if (argument is null && (parameters.Length == 0 || parameters.Length == eventArguments))
                    return new(component, method, parameters.Length == 0 ? [] : null);
            }
        }

        throw new FormatException($"there is no method '{call}' to call");
    }

    private IEnumerable<SceneObject> Upwards()
    {
        for (var transform = scope.Transform; transform is not null; transform = transform.Parent)
            yield return transform.SceneObject;
    }

    private IEnumerable<SceneObject> Objects(string path) => path switch
    {
        "." => [scope],
        "^" => Upwards(),
        _ => [Upwards().Select(item => item.Name == path ? item : item.Find(path)).FirstOrDefault(item => item is not null)
            ?? throw new FormatException($"there is no object '{path}'")],
    };
}
