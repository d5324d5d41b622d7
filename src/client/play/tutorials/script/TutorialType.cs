namespace Starwhisker.Play;

/// <summary>The kinds of tutorial, each of which has its own processor.</summary>
public enum TutorialType
{
    Level,
}
