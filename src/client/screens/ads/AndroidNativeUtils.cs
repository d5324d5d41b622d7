namespace Starwhisker.Screens;

/// <summary>The two Java objects that plug-ins ask for, each fetched once.</summary>
internal sealed class AndroidNativeUtils(IJavaInterop java)
{
    private IJavaObject? _currentActivity;
    private IJavaObject? _applicationContext;

    public IJavaObject GetActivity() => _currentActivity ??= java.GetCurrentActivity();

    public IJavaObject GetApplicationContext() => _applicationContext ??= GetActivity().Call("getApplicationContext")!;
}
