namespace Starwhisker.Game;

/// <summary>The player's profile, and the rules and locations that it is measured against.</summary>
/// <remarks>The saved values can be used from the initialise pass on; all else waits for <see cref="ExecuteOnReady"/>.</remarks>
public sealed partial class UserController : GameController
{
    [Inject] private readonly StorageController _storages = null!;

    private Signal _onAudioChange = null!;
    private Signal _onChange = null!;
    private Signal _onCleared = null!;

    public Storage Storage { get; private set; } = null!;

    public UserNewbie Newbie { get; private set; } = null!;

    public UserResourceValue Crystal { get; private set; } = null!;

    public UserLives Lives { get; private set; } = null!;

    /// <summary>Mana.</summary>
    public UserResourceValue Energy { get; private set; } = null!;

    public UserSoundValue Sounds { get; private set; } = null!;

    public UserMusicValue Music { get; private set; } = null!;

    public UserLanguage Language { get; private set; } = null!;

    public UserSpells Spells { get; private set; } = null!;

    public void SubscribeOnAudioChange(Lifetime lifetime, Action listener) => _onAudioChange.Subscribe(lifetime, listener);

    /// <summary>Hears of a new current location, and of any progress.</summary>
    public void SubscribeOnLocationChange(Lifetime lifetime, Action listener) => _onChange.Subscribe(lifetime, listener);

    /// <summary>Has a view take up the saved values now, and again whenever clearing the profile has replaced them.</summary>
    /// <param name="lifetime">The view's.</param>
    /// <param name="follow">Subscribes for the lifetime it is given, which ends when the values are replaced.</param>
    public void FollowValues(Lifetime lifetime, Action<Lifetime> follow)
    {
        var present = lifetime.DefineNested();
        follow(present.Lifetime);
        _onCleared.Subscribe(present.Lifetime, () =>
        {
            present.Terminate();
            FollowValues(lifetime, follow);
        });
    }

    /// <summary>Makes this the profile of a first run.</summary>
    public void DebugClearUserData()
    {
        _storages.DeleteAll();
        _userLocations.Clear();
        ReadProfile();
        _onCleared.Fire();
        _onAudioChange.Fire();
        ExecuteOnReady(Lifetime, () =>
        {
            OpenFirstLocation();
            _onChange.Fire();
        });
    }

    protected override void OnPreinitialize()
    {
        (_onAudioChange, _onChange, _onReady, _onCleared) = (new(Lifetime), new(Lifetime), new(Lifetime), new(Lifetime));
        ReadProfile();
        LoadStaticData();
    }

    private void ReadProfile()
    {
        Storage = _storages.Get(nameof(UserController));
        Newbie = new(Lifetime, Storage["newbie"]);
        Crystal = new(Lifetime, Storage["crystals"], GameConstants.InitialCrystal);
        Lives = new(Lifetime, Storage["lives"], Newbie);
        Energy = new(Lifetime, Storage["energy"], GameConstants.InitialEnergy);
        Sounds = new(Lifetime, Storage["sounds"]);
        Music = new(Lifetime, Storage["music"]);
        Language = new(Lifetime, Storage["language"]);
        Spells = new(Lifetime, Storage["spells"]);

        Sounds.SubscribeOnChange(Lifetime, _ => _onAudioChange.Fire());
        Music.SubscribeOnChange(Lifetime, _ => _onAudioChange.Fire());
    }
}
