namespace Starwhisker.Platform;

/// <summary>Keeps the text on its object showing a term in the player's language.</summary>
public sealed class LocalizedText : Component
{
    public bool UpperCase;

    [Authored] private string? _term;

    /// <summary>Unset, the text is left to whoever else writes it.</summary>
    public string? Term
    {
        get => _term;
        set
        {
            _term = value;
            if (IsActiveAndEnabled)
                Show();
        }
    }

    protected override void OnEnable()
    {
        Localization.Changed += Show;
        Show();
    }

    protected override void OnDisable() => Localization.Changed -= Show;

    private void Show()
    {
        if (string.IsNullOrEmpty(_term))
            return;

        if (!Localization.HasTerm(_term))
            Log.Warning($"{this} names the term '{_term}', which does not exist.");

        var text = Localization.Translate(_term);
        SceneObject.Require<Text>().Value = UpperCase ? text.ToUpperInvariant() : text;
    }
}
