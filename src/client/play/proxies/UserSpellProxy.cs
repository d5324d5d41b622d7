/*
 * Keeps the interface's list of owned spells in step with the level and turns clicks into a choice
 * on the context's SpellInput. That input holds the real selection, while the Selected flags in
 * Spells only mirror it for display, so both have to change together. ToggleSelectSpell and Drop
 * do so and then fire _onChange.
 */
namespace Starwhisker.Play;

/// <summary>The player's own spells and the choice of a spell to aim, for the interface.</summary>
public sealed class UserSpellProxy
{
    private readonly Lifetime _lifetime;
    private readonly LevelMediator _mediator;
    private readonly Signal _onChange;

    internal UserSpellProxy(Lifetime lifetime, LevelMediator mediator)
    {
        (_lifetime, _mediator, _onChange) = (lifetime, mediator, new(lifetime));
        mediator.ExecuteOnReady(lifetime, context =>
        {
            // An enqueued move or a used spell ends the aiming, so both lead to Drop.
            context.Player.SubscribeOnEnqueue(lifetime, () => Drop(context));
            context.SpellInput.SubscribeOnUse(lifetime, () => Drop(context));
            context.View.SubscribeOnSpellChange(lifetime, UpdateSpells);
            // Fills the list at once, since the subscription above only reports later changes.
            UpdateSpells(context.View.Spells);
        });
    }

    /// <summary>Null until the level is ready.</summary>
    public PlayerUserSpell[]? Spells { get; private set; }

    public void SubscribeOnChange(Lifetime lifetime, Action listener) => _onChange.Subscribe(lifetime, listener);

    /// <summary>Selects a spell, or changes from one owned spell to another; any other click ends the selection.</summary>
    public void ToggleSelectSpell(PlayerSelectSpellType selectType, PlayerSelectSpell? selectSpell) =>
        _mediator.ExecuteOnReady(_lifetime, context =>
        {
            if (selectType == PlayerSelectSpellType.UseSpell)
                Assert2.NotNull(selectSpell);

            // With nothing selected, any real choice selects. With owned spell A selected,
            // clicking spell B moves the selection, while clicking A again gives false and so
            // cancels it.
            var selects = (selectType, context.SpellInput.SpellSelected) switch
            {
                (not PlayerSelectSpellType.Unselected, PlayerSelectSpellType.Unselected) => true,
                (PlayerSelectSpellType.UseSpell, PlayerSelectSpellType.UseSpell) => selectSpell != context.View.SelectedSpell,
                _ => false,
            };
            // Old flags are cleared first, so that moving from A to B does not leave both marked;
            // a refused selection leaves none marked.
            Unselect();
            if (!selects)
                context.SpellInput.UnselectSpell();
            else if (context.SpellInput.SelectSpell(selectType, selectSpell) && selectSpell is not null)
                Select(selectSpell.Id, selectSpell.Level);

            _onChange.Fire();
        });

    /// <summary>Gives the level spells that were bought while it is played.</summary>
    public void AddSpell(int id, int level, int count) =>
        _mediator.ExecuteOnReady(_lifetime, context => context.Player.AddSpell(id, level, count));

    /// <summary>
    /// One spell of any level with a count above 0 is enough; before the level is ready the answer
    /// is false.
    /// </summary>
    public bool Available(int spellId) => Spells?.Any(spell => spell.Id == spellId && spell.Count > 0) ?? false;

    /// <summary>
    /// Sets only the display flag, without touching SpellInput or firing _onChange; an unknown
    /// spell or a missing list is ignored.
    /// </summary>
    public void Select(int id, int level) =>
        Spells?.FirstOrDefault(spell => spell.Id == id && spell.Level == level)?.Selected = true;

    public void Unselect()
    {
        foreach (var spell in Spells ?? [])
            spell.Selected = false;
    }

    private void Drop(PlayerContext context)
    {
        context.SpellInput.UnselectSpell();
        Unselect();
        _onChange.Fire();
    }

    private void UpdateSpells(Spell[] spells)
    {
        // The entries are built anew and start unselected, so listeners should read Spells again
        // instead of keeping old entries.
        Spells = [.. spells.Order().Select(own => new PlayerUserSpell { Id = own.Id, Level = own.Level, Count = own.Count })];
        _onChange.Fire();
    }
}
