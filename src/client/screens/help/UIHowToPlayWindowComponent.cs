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
    [Authored] private Sprite[] _faqSprites = [];
    [Authored] private Button _nextButton = null!;
    [Authored] private Button _prevButton = null!;
    [Authored] private Text _currentPage = null!;
    [Authored] private Text _allPages = null!;
    [Authored] private Text _description = null!;
    [Authored] private Image _currentSprite = null!;

    private string[] _tutInfo = [];

    /// <summary>The page that is shown, from 0.</summary>
    public int CurrentPageInt { get; private set; }

    public void NextPage() => ShowPage(CurrentPageInt + 1);

    public void PrevPage() => ShowPage(CurrentPageInt - 1);

    public void FireClickNext() => Fire(UIHowToPlayWindowInfo.NextPage);

    public void FireClickPrev() => Fire(UIHowToPlayWindowInfo.PrevPage);

    protected override void OnInitialize()
    {
        _tutInfo =
        [
            LocalizedTerms.Tutorial1, LocalizedTerms.Tutorial2, LocalizedTerms.Tutorial3, LocalizedTerms.Tutorial4,
            LocalizedTerms.Tutorial5, LocalizedTerms.Tutorial6, LocalizedTerms.Tutorial7, LocalizedTerms.Tutorial8,
        ];
        _allPages.Value = $"{_tutInfo.Length}";
        ShowPage(0);
    }

    private void ShowPage(int index)
    {
        CurrentPageInt = index;
        _currentPage.Value = $"{index + 1}";
        _currentSprite.Sprite = _faqSprites[index];
        _description.Value = _tutInfo[index];
        _prevButton.SceneObject.SetActive(index > 0);
        _nextButton.SceneObject.SetActive(index < _tutInfo.Length - 1);
    }
}
