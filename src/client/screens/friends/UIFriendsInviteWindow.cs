/*
 * Connects the paged friends view to the social controller. Opening data flows one way: friends
 * are cached, a page is requested, and OnPageLoaded hands the answer to the view. The page buttons
 * change _currentPage and repeat the request, while an invitation goes straight to the controller.
 */
namespace Starwhisker.Screens;

/// <summary>Lists the player's friends page by page, to invite them.</summary>
public sealed class UIFriendsInviteWindow : UIWindow<UIFriendsInviteWindowComponent, UIWindowData>
{
    [Inject] private readonly SocialController _socialController = null!;

    private int _currentPage;

    protected override void OnInitialize()
    {
        Component.SubscribeOnInviteClick(Lifetime, OnInviteClick);
        Component.SubscribeOnNextClick(Lifetime, OnNextClick);
        Component.SubscribeOnPrevClick(Lifetime, OnPrevClick);
        // The first page is requested from the callback of CacheFriends, so that the cache is
        // filled before pages are read from it.
        _socialController.CacheFriends(() => _socialController.GetFriendsForInvite(0, OnPageLoaded));
    }

    protected override void OnOpen() => Component.SubscribeOnClose(Lifetime, Close);

    private void OnInviteClick(string id) => _socialController.InviteFriend(id);

    private void OnNextClick() => TurnTo(_currentPage + 1);

    private void OnPrevClick() => TurnTo(_currentPage - 1);

    private void TurnTo(int page)
    {
        // With 3 pages the valid indexes are 0 to 2, so Next on page 2 and Prev on page 0 do
        // nothing; with no pages every turn is refused.
        if (page < 0 || page >= _socialController.FriendsPagesCount)
            return;

        // Set before the request, because OnPageLoaded takes the page number from this field, even
        // if the answer comes at once.
        _currentPage = page;
        _socialController.GetFriendsForInvite(page, OnPageLoaded);
    }

    private void OnPageLoaded(List<ISocialUser> list)
    {
        // A provider may answer after the window has gone.
        if (Lifetime.IsTerminated)
            return;

        Component.FillPage(list);
        Component.SetPagesText(_currentPage, _socialController.FriendsPagesCount);
    }
}
