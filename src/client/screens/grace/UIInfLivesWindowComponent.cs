namespace Starwhisker.Screens;

/// <summary>The view of the notice of unlimited lives, which can only be closed.</summary>
public sealed class UIInfLivesWindowComponent : UIWindowComponent
{
    /// <summary>How long the grace has yet to run when the notice opens; the text does not count it down.</summary>
    public TimeSpan TimeLeft { get; set => Set(ref field, value, nameof(Notice)); }

    [Bindable]
    public string Notice => string.Format(LocalizedTerms.InfiniteLives_PopUp, TimeFormat.Format((float)TimeLeft.TotalSeconds));

    protected override void OnEnable()
    {
        base.OnEnable();

        // The units of the time are letters of the language too.
        Lifetime.AddBracket(() => Localization.Changed += AnnounceNotice, () => Localization.Changed -= AnnounceNotice);
    }

    private void AnnounceNotice() => RaisePropertyChanged(nameof(Notice));
}
