/*
 * Fills one row of the friends list from a social user and reports a click on its button through a
 * callback. Init must run before any click, since it supplies both the user and the callback.
 */
using System.Collections;

namespace Starwhisker.Screens;

/// <summary>One friend of the list: portrait, name and, until they have been invited, a button.</summary>
public sealed class UIFriendsInviteElementComponent : Component
{
    [Authored] private Image _imageAvatar = null!;
    [Authored] private Button _buttonInvite = null!;
    [Authored] private Text _textName = null!;

    private ISocialUser _user = null!;
    private Action<string> _onInvite = null!;

    public Image Avatar => _imageAvatar;

    public Button ButtonInvite => _buttonInvite;

    public Text TextName => _textName;

    public void Init(ISocialUser user, Action<string> onInvite)
    {
        (_user, _onInvite) = (user, onInvite);
        _textName.Value = user.Name;
        _buttonInvite.SceneObject.SetActive(user.CanInvite);
        // A user without an avatar address keeps the picture that the row was authored with.
        if (user.AvatarUrl is { } url)
            StartRoutine(LoadAvatar(url));
    }

    public void OnInviteClick()
    {
        // The mark is kept on the user object, not the row, so a row built later from the same
        // object starts without its button.
        _user.CanInvite = false;
        _buttonInvite.SceneObject.SetActive(false);
        _onInvite(_user.Id);
    }

    private IEnumerator LoadAvatar(string url) => _imageAvatar.Download(url);
}
