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

    public override void OnInit()
    {
        idx = 0;
        PopupGuide.OnActionClicked -= OnPageAcknowledged;
        PopupGuide.OnActionClicked += OnPageAcknowledged;
        if (listContent.Count == 0)
        {
            Finish();
            return;
        }
        refPopupGuide = TutorialManager.IsInstanceValid ? TutorialManager.Instance.popupGuide : null;
        ShowPage(listContent[0]);
    }

    public override void Release()
    {
        base.Release();
        PopupGuide.OnActionClicked -= OnPageAcknowledged;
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
