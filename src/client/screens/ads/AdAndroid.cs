namespace Starwhisker.Screens;

/// <summary>Adverts through the Java plug-in that a phone build is packaged with.</summary>
internal sealed class AdAndroid : IAd
{
    private const string BridgePackage = "com.brund.AdsBridge";

    private readonly AndroidNativeUtils _android;
    private readonly IJavaObject _bridge;

    public AdAndroid(IJavaInterop java)
    {
        _android = new(java);
        _bridge = java.CallStatic(BridgePackage, "getInstance", _android.GetApplicationContext());
        _bridge.Call("init");
        _bridge.Call("fetch");
    }

    public void Show() => _bridge.Call("show", _android.GetActivity());

    public void Facebook() => _bridge.Call("showFacebook");

    public void AdMob() => _bridge.Call("showAdMob");

    public void Scene() => _bridge.Call("showScene", _android.GetActivity());

    /// <summary>Has nothing left to do: the bridge is ready from the constructor on.</summary>
    public void Init() { }
}
