/*
 * Fills the book on initialisation, passing the component the ready level, or null to have
 * availability judged by the player's LastAvailableLevel.
 */
namespace Starwhisker.Screens;

/// <summary>The book of every spell and the colours that call it.</summary>
public sealed class UISpellBookWindow : UIWindow<UISpellBookWindowComponent, UISpellBookWindowData>
{
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly LevelController _userLevelController = null!;

    protected override void OnInitialize()
    {
        // Only one branch may fill the book: the component adds clones without removing earlier
        // ones.
        if (_userLevelController.IsReady)
            _userLevelController.ExecuteOnReady(Lifetime, SetSpells);
        else
            SetSpells(proxy: null);
    }

    protected override void OnOpen() => Component.SubscribeOnClose(Lifetime, Close);

    private void SetSpells(LevelProxy? proxy) => Component.SetSpells(_userController, proxy, Data?.SpellCombinationProxy);
}
