/*
 * Holds the help pages and the position among them. A button click fires a value to the window,
 * which calls NextPage or PrevPage, and both end in ShowPage. That method is the one place that
 * changes the page, so number, picture, text and buttons stay in agreement. Pictures come from
 * authored sprites and texts from localized terms, matched by index.
 */
namespace Starwhisker.Screens;

/// <summary>The buttons of the help window.</summary>
public enum UIHowToPlayWindowInfo
{
    None,
    NextPage,
    PrevPage,
}

/// <summary>The view of the help: one page at a time, a picture and its text.</summary>
public sealed class UIHowToPlayWindowComponent : UIWindowComponent<UIHowToPlayWindowInfo>
{
    /// <summary>
    /// Needs at least one sprite for each entry of TutInfo, in the same order, since one index
    /// picks both.
    /// </summary>
    [Authored] private Sprite[] _faqSprites = [];
    [Authored] private Button _nextButton = null!;
    [Authored] private Button _prevButton = null!;
    [Authored] private Text _currentPage = null!;
    [Authored] private Text _allPages = null!;
    [Authored] private Text _description = null!;
    [Authored] private Image _currentSprite = null!;

    public IReadOnlyList<Sprite> FaqSprite => _faqSprites;

    public IReadOnlyList<string> TutInfo { get; private set; } = [];

    public Button NextButton => _nextButton;

    public Button PrevButton => _prevButton;

    public string? CurrentPage
    {
        get => _currentPage.Value;
        set => _currentPage.Value = value;
    }

    public string? Description
    {
        get => _description.Value;
        set => _description.Value = value;
    }

    public Sprite? CurrentSprite
    {
        get => _currentSprite.Sprite;
        set => _currentSprite.Sprite = value;
    }

    /// <summary>The page that is shown, from 0.</summary>
    public int CurrentPageInt { get; private set; }

    /// <summary>
    /// Does not check the range itself: it relies on ShowPage having hidden the button on the last
    /// page.
    /// </summary>
    public void NextPage() => ShowPage(CurrentPageInt + 1);

    public void PrevPage() => ShowPage(CurrentPageInt - 1);

    public void FireClickNext() => Fire(UIHowToPlayWindowInfo.NextPage);

    public void FireClickPrev() => Fire(UIHowToPlayWindowInfo.PrevPage);

    protected override void OnInitialize()
    {
        // Must be filled before ShowPage runs, which reads both its entries and its count. The
        // terms are read once here, in the language of that moment.
        TutInfo =
        [
            LocalizedTerms.Tutorial1, LocalizedTerms.Tutorial2, LocalizedTerms.Tutorial3, LocalizedTerms.Tutorial4,
            LocalizedTerms.Tutorial5, LocalizedTerms.Tutorial6, LocalizedTerms.Tutorial7, LocalizedTerms.Tutorial8,
        ];
        _allPages.Value = $"{TutInfo.Count}";
        ShowPage(0);
    }

    /// <summary>
    /// Expects an index from 0 to TutInfo.Count - 1; anything else throws when the lists are read.
    /// </summary>
    private void ShowPage(int index)
    {
        CurrentPageInt = index;
        CurrentPage = $"{index + 1}";
        CurrentSprite = FaqSprite[index];
        Description = TutInfo[index];
        PrevButton.SceneObject.SetActive(index > 0);
        // With 8 texts, index 7 shows page 8 and hides this button, as 7 < 7 is false; index 0
        // likewise hides the other.
        NextButton.SceneObject.SetActive(index < TutInfo.Count - 1);
    }
}
