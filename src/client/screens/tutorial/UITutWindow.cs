namespace Starwhisker.Screens;

/// <summary>What the cat says during a step of a tutorial; it always leaves through its close animation.</summary>
public sealed class UITutWindow : UIWindow<UITutWindowComponent, UITutWindowData>
{
    private const string CloseTrigger = "Close";

    [Inject] private readonly TutorialController _tutorialController = null!;
    [Inject] private readonly UIHUDController _hudController = null!;

    protected override void OnInitialize()
    {
        var animator = Component.Animator;
        animator.ResetTrigger(CloseTrigger);
        Data.NeedClose.Subscribe(Lifetime, Leave);
        _tutorialController.SubscribeOnContinueTutorial(Lifetime, Leave);
        Component.SubscribeOnClick(Lifetime, Leave);
        Component.SubscribeOnClose(Lifetime, Close);

        animator.SetInteger("Level", _tutorialController.Description?.Level ?? 0);
        animator.SetInteger("Stage", Data.Step);
        animator.SetBool("Complete", Data.Complete);
        animator.SetBool("IsVertical", Data.IsVertical);
        Component.Description = Data.Text;
        if (Data.Complete)
            return;

        if (Data.Step > 0)
            animator.SetTrigger("InGame");

        Component.SetState(
            Data.UseButtonClose ? UITutWindowComponent.State.WithButton : UITutWindowComponent.State.WithoutButton);
        Component.Arrange(Data.IsVertical, Data.KeepClear);
    }

    // There is only one cat: the HUD's steps out while it speaks here. On a level's first step the HUD may still be loading.
    protected override void OnOpen()
    {
        ShowHudCat(false);
        _hudController.SubscribeOnChange(Lifetime, () => ShowHudCat(false));
    }

    protected override void OnClose() => ShowHudCat(true);

    private void Leave() => Component.Animator.SetTrigger(CloseTrigger);

    private void ShowHudCat(bool isShown) =>
        _hudController.Get<UIHUDPlay>()?.Component.Cat.GetComponent<SkeletonPlayer>()?.Enabled = isShown;
}
