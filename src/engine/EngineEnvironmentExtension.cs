/*
 * Names the tests on the bits of EngineEnvironment, so that callers need not spell out HasFlag; a
 * combined value can answer true to several of them.
 */
using static Starwhisker.Engine.EngineEnvironment;

namespace Starwhisker.Engine;

/// <summary>One query for each switch of <see cref="EngineEnvironment"/>.</summary>
public static class EngineEnvironmentExtension
{
    extension(EngineEnvironment environment)
    {
        public bool IsDebug() => environment.HasFlag(Debug);

        // Not the opposite of IsDebug, as Release is a bit of its own: DefaultClient answers false
        // to both, and DefaultDebugClient answers true to IsDebug and IsClient but false here.
        public bool IsRelease() => environment.HasFlag(Release);

        public bool IsClient() => environment.HasFlag(Client);

        public bool IsServer() => environment.HasFlag(Server);

        public bool IsSkipDataCheck() => environment.HasFlag(SkipDataCheck);

        public bool IsActivateNearTileModifier() => environment.HasFlag(ActivateNearTileModifier);

        public bool IsAvailableAllSpells() => environment.HasFlag(AvailableAllSpells);

        public bool IsForceSkipUseSpellEnergy() => environment.HasFlag(ForceSkipUseSpellEnergy);

        public bool IsSkipRequiredSpellEnergy() => environment.HasFlag(SkipRequiredSpellEnergy);

        /// <summary>Output follows <see cref="Client"/>; the flag of this name plays no part.</summary>
        public bool IsGenerateOutputEvents() => environment.IsClient();
    }
}
