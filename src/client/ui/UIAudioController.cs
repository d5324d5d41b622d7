namespace Starwhisker.UI;

/// <summary>Lets the player hear windows come and go.</summary>
internal sealed class UIAudioController : UIController
{
    [Inject] private readonly UIWindowController _windowController = null!;
    [Inject] private readonly GameAudioController _audioController = null!;

    protected override void OnInitialize() => _windowController.SubscribeOnChangedEx(Lifetime, _audioController.OnWindowChanged);
}
