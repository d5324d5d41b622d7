namespace Starwhisker.Framework;

/// <summary>Offers the lifecycle of its object as signals, to those who are not components themselves.</summary>
public sealed class SignalBehaviour : Component
{
    // Under a root of its own: one that sits in a template is never destroyed, and the eternal lifetime would keep it.
    private readonly Lifetime.Definition _lifetime = Lifetime.Define(new Lifetime());
    private readonly Signal _onUpdate, _onLateFrame, _onFixedStep, _onAwake, _onEnable, _onDisable, _onDestroy, _onStart;

    public SignalBehaviour()
    {
        _onUpdate = new(_lifetime.Lifetime);
        _onLateFrame = new(_lifetime.Lifetime);
        _onFixedStep = new(_lifetime.Lifetime);
        _onAwake = new(_lifetime.Lifetime);
        _onEnable = new(_lifetime.Lifetime);
        _onDisable = new(_lifetime.Lifetime);
        _onDestroy = new(_lifetime.Lifetime);
        _onStart = new(_lifetime.Lifetime);
    }

    public ISignalSubsribe UpdateSignal => _onUpdate;

    public ISignalSubsribe LateFrameSignal => _onLateFrame;

    public ISignalSubsribe FixedStepSignal => _onFixedStep;

    public ISignalSubsribe AwakeSignal => _onAwake;

    public ISignalSubsribe StartSignal => _onStart;

    public ISignalSubsribe EnableSignal => _onEnable;

    public ISignalSubsribe DisableSignal => _onDisable;

    public ISignalSubsribe DestroySignal => _onDestroy;

    protected override void OnCreate() => _onAwake.Fire();

    protected override void OnEnable() => _onEnable.Fire();

    protected override void OnStart() => _onStart.Fire();

    protected override void OnFixedStep() => _onFixedStep.Fire();

    protected override void OnUpdate() => _onUpdate.Fire();

    protected override void OnLateUpdate() => _onLateFrame.Fire();

    protected override void OnDisable() => _onDisable.Fire();

    protected override void OnDestroy()
    {
        _onDestroy.Fire();
        _lifetime.Terminate();
    }
}
