namespace Starwhisker.Play;

/// <summary>Hooks around every drain of the engine's output and every tick of the level.</summary>
internal interface IProcessHandler
{
    void PreProcess();

    void PostProcess();

    void PreTick(float deltaTime)
    {
    }

    void PostTick(float deltaTime)
    {
    }
}
