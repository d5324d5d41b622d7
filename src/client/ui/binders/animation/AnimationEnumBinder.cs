namespace Starwhisker.UI;

/// <summary>Fires the animator's triggers that go with an enumeration value.</summary>
public sealed class AnimationEnumBinder : EnumBinder<AnimationEnumBinder.EnumBindingPair>
{
    [Authored] private Animator? _animator;

    protected override void Show(List<EnumBindingPair> matches) =>
        matches.ForEach(pair => Own(ref _animator).SetTrigger(pair.TriggerName));

    /// <summary>The trigger for one value.</summary>
    public sealed class EnumBindingPair : EnumPair
    {
        public string TriggerName = "";
    }
}
