namespace Starwhisker.Screens;

/// <summary>An object on the Java side.</summary>
internal interface IJavaObject
{
    /// <summary>Gives null for a method without a result.</summary>
    IJavaObject? Call(string method, params IJavaObject[] arguments);
}
