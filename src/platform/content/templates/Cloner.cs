/*
 * Copies a scene branch in two passes that share one dictionary from originals to copies.
 * CopyBranch builds the objects and components and records the pairs; CopyMembers then carries
 * over the authored members of the components. The second pass has to wait for the full
 * dictionary, since a member may refer to something later in the branch.
 */
using System.Collections;

namespace Starwhisker.Platform;

/// <summary>Copies a branch with its authored members, pointing references into the branch at the copy.</summary>
internal sealed class Cloner
{
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Reflect.AnyInstance)!.CreateDelegate<Func<object, object>>();

    private readonly Dictionary<SceneEntity, SceneEntity> _copies = [];

    /// <summary>The copy, which is not in the scene yet.</summary>
    public static SceneObject Clone(SceneObject original)
    {
        var cloner = new Cloner();
        var clone = cloner.CopyBranch(original);
        foreach (var (source, copy) in cloner._copies)
        {
            if (source is Component)
                cloner.CopyMembers(source, copy);
        }

        return clone;
    }

    private SceneObject CopyBranch(SceneObject source)
    {
        var copy = new SceneObject(source.Name, CopyOf(source.Transform), source.ActiveSelf);
        _copies[source] = copy;
        foreach (var component in source.Components.Skip(1))
            copy.Attach(CopyOf(component));

        foreach (var child in source.Transform.Children)
            CopyBranch(child.SceneObject).Transform.SetParent(copy.Transform);

        return copy;
    }

    /// <summary>
    /// The copy starts from what its constructor sets up; state that is not authored stays behind.
    /// </summary>
    private T CopyOf<T>(T component) where T : Component => (T)(_copies[component] = (T)Reflect.Create(component.GetType()));

    private void CopyMembers(object source, object copy)
    {
        foreach (var member in AuthoredMember.Of(source.GetType()))
        {
            if (!member.CanRead)
                continue;

            var value = member.Get(source);
            // A component's event is filled in place. A record's must not be: its shallow copy
            // still holds the original event, so the calls would be added to that one.
            if (value is SceneEventBase { AuthoredCalls: var calls } && source is Component)
                member.GetEvent(copy).AuthoredCalls.AddRange(calls.Select(CopyCall));
            else if (member.CanWrite)
                member.Set(copy, CopyValue(value));
        }
    }

    private MethodCall CopyCall(MethodCall call) =>
        new((Component)CopyValue(call.Target)!, call.Method, (object?[]?)CopyValue(call.Arguments));

    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case SceneEntity entity:
                // An entity outside the branch is not in the dictionary, so the reference to it
                // stays as it is.
                return _copies.GetValueOrDefault(entity, entity);
            case SceneEventBase original:
                var copy = (SceneEventBase)Reflect.Create(original.GetType());
                copy.AuthoredCalls.AddRange(original.AuthoredCalls.Select(CopyCall));
                return copy;
            case IList list when Reflect.ElementOf(list.GetType()) is not null:
                return Reflect.MakeList(list.GetType(), [.. list.Cast<object?>().Select(CopyValue)]);
            // Assets are shared, and have to be caught before the next case, which would copy them
            // for their authored members.
            case null or Asset or Vector2 or Color:
                return value;
            case var record when AuthoredMember.Of(record.GetType()) is not []:
                // Members that are not authored keep the source's values; CopyMembers then
                // replaces the authored ones with copies of their own.
                var recordCopy = ShallowCopy(record);
                CopyMembers(record, recordCopy);
                return recordCopy;
            default:
                return value;
        }
    }
}
