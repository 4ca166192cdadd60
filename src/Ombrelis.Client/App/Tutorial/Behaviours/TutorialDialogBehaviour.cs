namespace Ombrelis.App;

/// <summary>Shows pages on the guide, one after another as the player acknowledges each.</summary>
public sealed class TutorialDialogBehaviour : TutorialBaseBehaviour
{
    [Authored]
    public List<GuideContent> listContent = [];

    [Authored]
    public bool closeDialogOnCompleted;

    public int idx;
    public PopupGuide? refPopupGuide;

    // The first page waits while a dialog stands over the screen it speaks of.
    bool waiting;

    public override void OnInit()
    {
        idx = 0;
        if (listContent.Count == 0)
        {
            Finish();
            return;
        }
        refPopupGuide = TutorialManager.IsInstanceValid ? TutorialManager.Instance.popupGuide : null;
        waiting = Covered(listContent[0]);
        if (!waiting)
            ShowFirstPage();
    }

    public override void OnUpdate()
    {
        if (!waiting || IsCompleted || Covered(listContent[0]))
            return;
        waiting = false;
        ShowFirstPage();
    }

    public override void Release()
    {
        base.Release();
        waiting = false;
        PopupGuide.OnActionClicked -= OnPageAcknowledged;
    }

    /// <summary>
    /// Whether a page about the screen below the dialogs would come out under one: a level gained or a reward won
    /// after a battle stands over the menu, and the page would show through it, words over words.
    /// </summary>
    static bool Covered(GuideContent page) =>
        !page.isPopup && UIManager.IsInstanceValid && UIManager.Instance.IsAnyDialogShown;

    void ShowFirstPage()
    {
        PopupGuide.OnActionClicked -= OnPageAcknowledged;
        PopupGuide.OnActionClicked += OnPageAcknowledged;
        ShowPage(listContent[0]);
    }

    /// <summary>Puts a page on the guide, showing the guide first when it is away.</summary>
    internal static void ShowPage(GuideContent page)
    {
        if (!TutorialManager.IsInstanceValid)
            return;
        var guide = TutorialManager.Instance.popupGuide;
        if (guide.SceneObject.ActiveSelf)
            guide.UpdateGuideContent(page);
        else
            TutorialManager.Instance.ShowPopupGuide(page);
    }

    void OnPageAcknowledged()
    {
        if (IsCompleted)
            return;
        idx++;
        if (idx < listContent.Count)
            refPopupGuide?.UpdateGuideContent(listContent[idx]);
        else
            Finish();
    }

    void Finish()
    {
        PopupGuide.OnActionClicked -= OnPageAcknowledged;
        Complete();
        if (closeDialogOnCompleted && TutorialManager.IsInstanceValid)
            TutorialManager.Instance.HidePopupGuide();
    }
}
