/*
 * Forwards advert requests by method name to one Java bridge object, which the constructor obtains
 * with the application context and sends init before fetch.
 */
namespace Starwhisker.Screens;

/// <summary>Adverts through the Java plug-in that a phone build is packaged with.</summary>
internal sealed class AdAndroid : IAd
{
    private const string BridgePackage = "com.brund.AdsBridge";

    private readonly IJavaInterop _java;
    private readonly AndroidNativeUtils _android;
    private IJavaObject? _bridge;

    public AdAndroid(IJavaInterop java)
    {
        _java = java;
        _android = new(java);
        GetBridge().Call("init");
        GetBridge().Call("fetch");
    }

    public void Show() => GetBridge().Call("show", _android.getActivity());

    public void Facebook() => GetBridge().Call("showFacebook");

    public void AdMob() => GetBridge().Call("showAdMob");

    public void Scene() => GetBridge().Call("showScene", _android.getActivity());

    public void Init() => GetBridge();

    /// <summary>
    /// The constructor already runs this, so a later Init finds the bridge cached and sends nothing
    /// to Java.
    /// </summary>
    private IJavaObject GetBridge() =>
        _bridge ??= _java.CallStatic(BridgePackage, "getInstance", _android.getApplicationContext());
}
