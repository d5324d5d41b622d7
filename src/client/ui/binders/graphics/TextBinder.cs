/*
 * Upper-cases by invariant rules if asked, so the result does not vary with the player's language;
 * null stays null.
 */
namespace Starwhisker.UI;

/// <summary>Shows a text.</summary>
public sealed class TextBinder : ValueBinder<string?>
{
    [Authored] private Text? _label;
    [Authored] private bool _makeUpperCase;

    protected override void Show(string? value) => Own(ref _label).Value = _makeUpperCase ? value?.ToUpperInvariant() : value;
}
