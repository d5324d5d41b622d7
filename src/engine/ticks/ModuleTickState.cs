namespace Starwhisker.Engine;

/// <summary>What has happened so far in the current pass.</summary>
internal sealed class ModuleTickState
{
    private TickInvalidation _raised;

    public void Invalidate(TickInvalidation flag) => _raised |= flag;

    public void Validate() => _raised = 0;

    /// <summary>Nothing has happened: the board is settled.</summary>
    public bool IsValid() => _raised == 0;

    public bool IsValid(TickInvalidation flags) => !IsInvalid(flags);

    public bool IsInvalid(TickInvalidation flags) => (_raised & flags) != 0;
}
