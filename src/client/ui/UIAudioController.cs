namespace Starwhisker.UI;

/// <summary>Lets the player hear windows come and go.</summary>
internal sealed class UIAudioController : UIController
{
    [Inject] private readonly UIWindowController _windows = null!;
    [Inject] private readonly GameAudioController _audio = null!;

    protected override void OnInitialize() => _windows.SubscribeOnChangedEx(Lifetime, _audio.OnWindowChanged);
}
