namespace Starwhisker.Screens;

/// <summary>The view of a window that ends a level.</summary>
public abstract class UIFinishWindowComponent : UIWindowComponent
{
    private Signal _onReplay = null!;

    /// <summary>The number that the player knows the level by.</summary>
    public int Level { get; set => Set(ref field, value, nameof(LevelText)); }

    [Bindable] public string LevelText => string.Format(LocalizedTerms.LevelCount, Level);

    public void SubscribeOnReplay(Lifetime lifetime, Action listener) => _onReplay.Subscribe(lifetime, listener);

    public void OnReplayClick() => _onReplay.Fire();

    protected override void OnInitialize() => _onReplay = new(Lifetime);
}
