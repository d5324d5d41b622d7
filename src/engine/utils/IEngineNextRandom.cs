namespace Starwhisker.Engine;

/// <summary>The one source of chance of a game; upper bounds are exclusive.</summary>
internal interface IEngineNextRandom
{
    bool GetNextRandomBool();

    int GetNextRandom(int maxValue);

    int GetNextRandom(int minValue, int maxValue);
}
