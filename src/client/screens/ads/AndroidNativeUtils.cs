namespace Starwhisker.Screens;

/// <summary>The two Java objects that plug-ins ask for, each fetched once and named as Java names it.</summary>
internal sealed class AndroidNativeUtils(IJavaInterop java)
{
    private IJavaObject? _currentActivity;
    private IJavaObject? _applicationContext;

    public IJavaObject getActivity() => _currentActivity ??= java.GetCurrentActivity();

    public IJavaObject getApplicationContext() => _applicationContext ??= getActivity().Call("getApplicationContext")!;
}
