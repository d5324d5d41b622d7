using System.Collections;

namespace Starwhisker.Screens;

/// <summary>One goal on the play HUD: its picture, its count, and whether it has been met.</summary>
public sealed class UIRequirementElementComponent : APropertyBindableBehaviour
{
    private const float HintTime = 2.2f;

    private static readonly Vector2 HintOffset = new(0, 2);

    [Authored] private Image _reqImage = null!;
    [Authored] private Text _currentValue = null!;
    [Authored] private UIRequirementHelpComponent _hint = null!;

    private UIRequirementHelpComponent? _hintObj;

    [Bindable] public bool Ready { get; set => Set(ref field, value); }

    public Sprite? ReqImage
    {
        get => _reqImage.Sprite;
        set => _reqImage.Sprite = value;
    }

    public string? CurrentValue
    {
        get => _currentValue.Value;
        set => _currentValue.Value = value;
    }

    /// <summary>Where in the world the things that count for this goal fly to.</summary>
    public Vector2 TargetPosition => _reqImage.Transform.Position;

    public bool isSpell => Description is not null;

    public int SpellId { get; set; }

    /// <summary>The colour sequences of all spells; set only for a goal that asks for a spell.</summary>
    public SpellCombinationDescription[]? Description { get; set; }

    public SpellCombinationsPreset? SpellPreset { get; set; }

    public void FireClickHint()
    {
        if (_hintObj.Exists() || Description?.LastOrDefault(combination => combination.SpellId == SpellId) is not { } sequence)
            return;

        _hintObj = _hint.Clone(SceneObject.GetComponentInParent<StarsBinder>()!.Transform);
        _hintObj.Transform.Position = Transform.ToWorld(HintOffset);
        _hintObj.FirstSprite = IconOf(sequence.CombinationQueue[0]);
        _hintObj.SecondSprite = IconOf(sequence.CombinationQueue[1]);
        StartRoutine(DeleteHintLater());
    }

    public void DeleteHint() => _hintObj?.GetComponent<Animator>()?.SetBool("Destroy", true);

    // A change of layout ends the routine that would have taken the hint away.
    protected override void OnDisable() => _hintObj?.Destroy();

    private Sprite IconOf(int itemId) => SpellPreset!.GetItemById(itemId).Icons[0];

    private IEnumerator DeleteHintLater()
    {
        yield return Wait.Seconds(HintTime);
        DeleteHint();
    }
}
