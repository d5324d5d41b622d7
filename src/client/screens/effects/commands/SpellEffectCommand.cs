namespace Starwhisker.Screens;

/// <summary>Shows a cast spell: a chain through its tiles, flights to those that it changes, or an effect on each.</summary>
internal sealed class SpellEffectCommand : LevelEffectCommand<SpellEffectEvent>
{
    private const float ChainFadeTime = 1;

    [Inject] private readonly ISpellDescriptionProvider _spells = null!;

    protected override void Execute(SpellEffectEvent evt)
    {
        var type = _spells.Get(evt.Id).Type;
        if (EffectProvider.GetSpellEffect(type) is { } pool && PlacesOf(evt) is [_, ..] places)
        {
            if (type is SpellType.ChainDestroy)
                ShowChain(pool, places);
            else if (type is SpellType.SelectAndChangeItemsBySelected)
                evt.ChangeTiles.ForEach(tile => Fly(pool, places[0], ScenePosition(tile)));
            else
                ShowOnEach(pool, places);
        }

        Hud?.SetNewRequirments();
        if (Tutorial.IsTutorial && Tutorial.Description?.Steps == Tutorial.StepsTutActions + 1)
            Tutorial.OpenLastWindow();
    }

    /// <summary>Where the spell hits or, if it breaks nothing, where it changes items, leaving out holes.</summary>
    private Vector2[] PlacesOf(SpellEffectEvent evt) =>
        [.. (evt.ActivateTiles is [] ? evt.ChangeTiles : evt.ActivateTiles).Distinct().Where(IsTile).Select(ScenePosition)];

    private void ShowChain(TemplatePoolFactory<Transform> pool, Vector2[] places)
    {
        var effect = Show(pool, places[0]);
        var leaps = places.Select(place => effect.TweenPosition(place, Settings.ActivationTime / places.Length));
        Tweens.Sequence(effect, leaps).OnComplete(() => Finish(pool, effect, ChainFadeTime, withChildren: true));
    }

    // These effects are not released: each switches itself off when it has played.
    private void ShowOnEach(TemplatePoolFactory<Transform> pool, Vector2[] places)
    {
        foreach (var (index, place) in places.Index())
            Show(pool, place).GetComponent<SpellEffectComponent>()?.Join(places, index);
    }
}
