namespace Starwhisker.Screens;

/// <summary>What a phone's host must offer for the game to reach Java.</summary>
internal interface IJavaInterop
{
    IJavaObject GetCurrentActivity();

    IJavaObject CallStatic(string className, string method, params IJavaObject[] arguments);
}

/// <summary>An object on the Java side.</summary>
internal interface IJavaObject
{
    /// <summary>Gives null for a method without a result.</summary>
    IJavaObject? Call(string method, params IJavaObject[] arguments);
}
