/*
 * Forwards requests about friends to a provider that is set in OnPreinitialize and dropped in
 * OnDispose; while there is none, reading Provider throws. Pages count from 0 and are measured by
 * the provider's current list, so CacheFriends comes before paging.
 */
namespace Starwhisker.Screens;

/// <summary>Serves the player's friends, page by page, from the game's one social provider.</summary>
public sealed class SocialController : GameController
{
    public const int ItemsPerPage = 7;

    private ISocialProvider? _currentSocialProvider;

    /// <summary>
    /// Divided as a double, so that a part page counts: 15 friends make 3 pages, and none make 0.
    /// </summary>
    public int FriendsPagesCount => (int)Math.Ceiling(Provider.FriendsList.Count / (double)ItemsPerPage);

    internal ISocialProvider Provider
    {
        get => _currentSocialProvider ?? throw new InvalidOperationException("The game is not running.");
        set => _currentSocialProvider = value;
    }

    public bool CanInviteFriends() => Provider.CanInviteFriends();

    public void CacheFriends(Action onCached) => Provider.CacheFriends(onCached);

    /// <summary>
    /// The last page asks only for what is left: of 20 friends, page 2 asks for 6. The page must be
    /// below FriendsPagesCount for the number to be positive.
    /// </summary>
    public void GetFriendsForInvite(int page, Action<List<ISocialUser>> callback) =>
        Provider.LoadFriendsForInvite(page, Math.Min(ItemsPerPage, Provider.FriendsList.Count - page * ItemsPerPage), callback);

    public void InviteFriend(string id)
    {
        Log.Info($"Invite Friend with id:{id}");
        Provider.InviteFriends([id]);
    }

    /// <summary>Does nothing: the providers list friends with their details.</summary>
    public void FillUserInfo(ISocialUser user) { }

    protected override void OnPreinitialize()
    {
        Provider = new FBSocialProvider();
        Provider.Init(() => Log.Info($"SocialProvider {Provider.GetType().Name} Inited"));
    }

    protected override void OnDispose() => _currentSocialProvider = null;
}
