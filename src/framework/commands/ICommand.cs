namespace Starwhisker.Framework;

/// <summary>What happens in answer to one message; made and injected anew for each.</summary>
public interface ICommand
{
    void Execute();
}
