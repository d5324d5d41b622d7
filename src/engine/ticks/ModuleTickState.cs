namespace Starwhisker.Engine;

/// <summary>What has happened so far in the current pass.</summary>
internal sealed class ModuleTickState
{
    private int _raised;

    public void Invalidate(TickInvalidation flag) => _raised |= flag.Bit;

    public void Validate() => _raised = 0;

    /// <summary>Nothing has happened: the board is settled.</summary>
    public bool IsValid() => _raised == 0;

    /// <summary>None of these has happened.</summary>
    public bool IsValid(params ReadOnlySpan<TickInvalidation> flags)
    {
        foreach (var flag in flags)
        {
            if (IsInvalid(flag))
                return false;
        }

        return true;
    }

    public bool IsInvalid(TickInvalidation flag) => (_raised & flag.Bit) != 0;
}
