using System.Reflection;

namespace Starwhisker.Platform;

/// <summary>A method that a template has tied to an event; without arguments of its own it is given the event's.</summary>
internal sealed record MethodCall(Component Target, MethodInfo Method, object?[]? Arguments)
{
    public void Invoke(object?[] eventArguments)
    {
        if (!Target.IsDestroyed)
            Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments ?? eventArguments, null);
    }
}
