namespace Starwhisker.Play;

/// <summary>Has no members: the tutorials are run by <see cref="TutorialController"/>.</summary>
internal sealed class TutorialManager;
