/*
 * Shows one page of friends at a time by destroying the old rows and cloning a template for each
 * user. All rows share one invite signal, which carries the friend's id to the window. The view
 * knows nothing of how pages are fetched: it raises next and previous clicks, and the window
 * answers with FillPage and SetPagesText.
 */
namespace Starwhisker.Screens;

/// <summary>The view of one page of friends.</summary>
public sealed class UIFriendsInviteWindowComponent : UIWindowComponent
{
    [Authored] private ScrollView _scrollRect = null!;
    [Authored] private Transform _content = null!;
    /// <summary>
    /// The template for the rows. It must not be a child of _content, where ClearContent would
    /// destroy it with the rows.
    /// </summary>
    [Authored] private UIFriendsInviteElementComponent _item = null!;
    [Authored] private Text _currentPageText = null!;
    [Authored] private Text _totalPagesText = null!;

    private Signal _onNext = null!;
    private Signal _onPrev = null!;
    private Signal<string> _onInvite = null!;

    [Bindable]
    public bool HasFriends { get; private set => Set(ref field, value); }

    public void FillPage(List<ISocialUser> list)
    {
        ClearContent();
        HasFriends = list.Count > 0;
        // Resets the scroll, so that a new page does not open at the offset where the last one was
        // left.
        _scrollRect.NormalizedPosition = Vector2.One;
        foreach (var user in list)
            _item.Clone(_content).Init(user, _onInvite.Fire);
    }

    /// <summary>
    /// Takes an index from 0 but shows it from 1: page 0 of 3 appears as 1 and 3.
    /// </summary>
    public void SetPagesText(int currentPage, int totalPages)
    {
        _currentPageText.Value = $"{currentPage + 1}";
        _totalPagesText.Value = $"{totalPages}";
    }

    public void ClearContent()
    {
        foreach (var row in _content.Children)
        {
            // Hidden first, so that an old row is out of sight beside the new ones even if its
            // destruction completes later.
            row.SceneObject.SetActive(false);
            row.SceneObject.Destroy();
        }
    }

    public void SubscribeOnInviteClick(Lifetime lifetime, Action<string> listener) => _onInvite.Subscribe(lifetime, listener);

    public void SubscribeOnNextClick(Lifetime lifetime, Action listener) => _onNext.Subscribe(lifetime, listener);

    public void SubscribeOnPrevClick(Lifetime lifetime, Action listener) => _onPrev.Subscribe(lifetime, listener);

    public void OnNextClick() => _onNext.Fire();

    public void OnPrevClick() => _onPrev.Fire();

    /// <summary>
    /// The window subscribes during its own initialization, so these signals must exist by then.
    /// </summary>
    protected override void OnInitialize() => (_onNext, _onPrev, _onInvite) = (new(Lifetime), new(Lifetime), new(Lifetime));
}
