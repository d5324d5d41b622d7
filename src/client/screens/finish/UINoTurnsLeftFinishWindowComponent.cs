/*
 * Funnels the answer buttons of the no-turns-left view into one signal that carries which was
 * pressed, so the window subscribes once and branches on the value. The view decides nothing
 * itself. Closing and replaying still go through the inherited signals.
 */
namespace Starwhisker.Screens;

/// <summary>What the player answers to the offer of more swaps.</summary>
public enum UINoTurnsLeftData
{
    Buy,
    Get,
    Exit,
}

/// <summary>The view of the no-turns-left window.</summary>
public sealed class UINoTurnsLeftFinishWindowComponent : UIFinishWindowComponent
{
    [Authored] private Text _turnsPrice = null!;

    private Signal<UINoTurnsLeftData> _onClick = null!;

    [Bindable] public string ButtonText { get; set => Set(ref field, value); } = "";

    [Bindable] public string Info { get; set => Set(ref field, value); } = "";

    [Bindable] public Sprite? UserSprite { get; set => Set(ref field, value); }

    /// <summary>
    /// Passes straight through to the text element and keeps no copy, so nothing is announced to
    /// bindings when it changes.
    /// </summary>
    public string? TurnsPrice
    {
        get => _turnsPrice.Value;
        set => _turnsPrice.Value = value;
    }

    public void SubscribeOnClick(Lifetime lifetime, Action<UINoTurnsLeftData> listener) => _onClick.Subscribe(lifetime, listener);

    public void FireClickBuy() => _onClick.Fire(UINoTurnsLeftData.Buy);

    public void FireClickGet() => _onClick.Fire(UINoTurnsLeftData.Get);

    public void FireClickExitLevel() => _onClick.Fire(UINoTurnsLeftData.Exit);

    protected override void OnInitialize()
    {
        // The base creates the replay signal, to which the shared window subscribes on opening;
        // without this call it would stay null.
        base.OnInitialize();
        _onClick = new(Lifetime);
    }
}
