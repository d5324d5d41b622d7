namespace Starwhisker.Screens;

/// <summary>Lists the player's friends page by page, to invite them.</summary>
public sealed class UIFriendsInviteWindow : UIWindow<UIFriendsInviteWindowComponent, UIWindowData>
{
    [Inject] private readonly SocialController _social = null!;

    private int _currentPage;

    protected override void OnInitialize()
    {
        Component.SubscribeOnInviteClick(Lifetime, _social.InviteFriend);
        Component.SubscribeOnNextClick(Lifetime, () => TurnTo(_currentPage + 1));
        Component.SubscribeOnPrevClick(Lifetime, () => TurnTo(_currentPage - 1));
        _social.CacheFriends(() => _social.GetFriendsForInvite(0, OnPageLoaded));
    }

    protected override void OnOpen() => Component.SubscribeOnClose(Lifetime, Close);

    private void TurnTo(int page)
    {
        if (page < 0 || page >= _social.FriendsPagesCount)
            return;

        _currentPage = page;
        _social.GetFriendsForInvite(page, OnPageLoaded);
    }

    private void OnPageLoaded(List<ISocialUser> list)
    {
        // A provider may answer after the window has gone.
        if (Lifetime.IsTerminated)
            return;

        Component.FillPage(list);
        Component.SetPagesText(_currentPage, _social.FriendsPagesCount);
    }
}
