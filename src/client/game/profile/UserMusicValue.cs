namespace Starwhisker.Game;

/// <summary>The saved switch and volume of the music.</summary>
public sealed class UserMusicValue(Lifetime lifetime, StoragePath node) : UserSoundValue(lifetime, node);
