namespace Starwhisker.Screens;

/// <summary>The pages of the spell book: unlocked spells first, and of those the ones that the player is close to.</summary>
public sealed class UISpellBookWindowComponent : UIWindowComponent
{
    [Authored] private UISpellBookElementComponent _elementTemplate = null!;
    [Authored] private SceneObject _elementsContainer = null!;

    /// <summary>Lists every combination, unlocked or not as it is at the loaded level or else at the furthest.</summary>
    public void SetSpells(UserController userController, LevelProxy? levelProxy, SpellCombinationProxy? data)
    {
        var level = levelProxy?.GetLevel() ?? userController.LastAvailableLevel.ToLevel();
        var rules = userController.Match3Setting;
        var begun = data?.ItemIds ?? [];
        var entries = rules.SpellCombinations
            .Select(combination => new SpellBookElementData(
                combination,
                rules.Spells.FirstOrDefault(spell => spell.Id == combination.SpellId),
                userController.SpellAvailable.IsAvailable(combination.SpellId, level)))
            .OrderByDescending(entry => entry.IsAvailable)
            .ThenByDescending(entry => begun is [var first, ..] && entry.Colours.Contains(first))
            .ThenByDescending(entry => begun is [_, _, ..] && entry.Colours.Take(2).SequenceEqual(begun.Take(2)));

        foreach (var entry in entries)
            _elementTemplate.Clone(_elementsContainer.Transform).Init(entry, userController.SpellCombinations);
    }
}
