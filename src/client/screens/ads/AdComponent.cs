namespace Starwhisker.Screens;

/// <summary>Readies the adverts when the game starts.</summary>
public sealed class AdComponent : Component
{
    protected override void OnCreate() => Ad.Init();
}
