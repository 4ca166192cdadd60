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
        if (listContent.Count == 0)
        {
            // Nothing to show: an empty page list would otherwise never be acknowledged.
            Finish();
            return;
        }
        PopupGuide.OnActionClicked -= OnPageAcknowledged;
        PopupGuide.OnActionClicked += OnPageAcknowledged;
        refPopupGuide = ShowPage(listContent[0], refPopupGuide, guide => refPopupGuide = guide);
        // A guide standing aside from a focus out of reach keeps its dim down, or it would hold every touch.
        if (listContent[0].useDimOverlay && refPopupGuide is { FocusPresent: true } shown)
            shown.imgDim.SceneObject.SetActive(true);
    }

    /// <summary>An abandoned guide would turn the next tutorial's pages with its own.</summary>
    public override void Abandon() => Release();

    public override void Release()
    {
        base.Release();
        PopupGuide.OnActionClicked -= OnPageAcknowledged;
    }

    /// <summary>
    /// Puts a page on the guide: on the guide itself when it is known and up, else through the manager, learning the
    /// guide as it shows. Answers the guide as known after the page is up.
    /// </summary>
    internal static PopupGuide? ShowPage(GuideContent page, PopupGuide? known, Action<PopupGuide> remember)
    {
        if (known is null)
        {
            void Learn(PopupGuide shown)
            {
                PopupGuide.OnShowDialog -= Learn;
                remember(shown);
                known = shown;
            }
            PopupGuide.OnShowDialog += Learn;
        }
        if (known is not null && known.SceneObject.ActiveSelf)
            known.UpdateGuideContent(page);
        else if (TutorialManager.IsInstanceValid)
            TutorialManager.Instance.ShowPopupGuide(page);
        return known;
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
