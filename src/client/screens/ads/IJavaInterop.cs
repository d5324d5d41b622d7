namespace Starwhisker.Screens;

/// <summary>What a phone's host must offer for the game to reach Java.</summary>
internal interface IJavaInterop
{
    IJavaObject GetCurrentActivity();

    IJavaObject CallStatic(string className, string method, params IJavaObject[] arguments);
}
