namespace Starwhisker.Engine;

/// <summary>What a special item may do when it fires.</summary>
internal interface IActivatorContext
{
    void Generate(Item item, Point pivot, ActivationResult? result);

    void Activate(Point position, Point pivot, Swap? swap, ActivationResult? result);

    /// <summary>Marks a cell for removal without setting off its item; true when it was marked already.</summary>
    bool CheckPosition(Point position, ActivationResult? result);
}
