/*
 * Compares the chapter asked for with the one being played and shows its texts, its picture and
 * one of three states. Shown settles the chapter first, then Setup derives everything else from
 * it, including which of button and label is visible.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>A chapter's name, story and picture, and whether it is still to come, being played or finished.</summary>
public sealed partial class PopupChapterInfo : UIDialog
{
    /// <summary>The picture when the chapter has no world-map row.</summary>
    public string map = "worldmap_chapter_1";

    int param;
    ActionState actionState;

    public enum ActionState
    {
        LOCKED,
        ADVANCE,
        FINISHED,
    }

    public override void Init()
    {
        base.Init();
        imgBG.Sprite = SpriteResource.Instance.GetSprite("WorldMap_TileSample");
    }

    public override void Shown()
    {
        base.Shown();
        // Opened without an int parameter, the dialog shows the current chapter: stage 305 gives
        // 3.
        param = Parameter is int chapter ? chapter : GameManager.GetCurrentStageId() / 100;
        Setup();
    }

    public void OnClickedAction()
    {
        // Only the chapter being played reacts; the press closes the world map along with this
        // dialog and so leads back to what lies beneath.
        if (actionState != ActionState.ADVANCE)
            return;
        UIManager.HideDialog(UIDialogName.PopupWorldMap);
        CloseDialog();
    }

    void Setup()
    {
        var cur = GameManager.GetCurrentStageId() / 100;
        txtTitle.Value = Localization.Get($"World Map/UI_CHAPTER_{param}_NAME");
        txtContent.Value = Localization.Get($"World Map/UI_CHAPTER_{param}_STORY");
        RenderChapter();
        // With stage 305 the current chapter is 3, so chapter 4 is LOCKED, 3 is ADVANCE and 2 is
        // FINISHED.
        actionState =
            cur < param ? ActionState.LOCKED
            : cur == param ? ActionState.ADVANCE
            : ActionState.FINISHED;
        btnAdvance.SetActive(actionState == ActionState.ADVANCE);
        label.SetActive(actionState != ActionState.ADVANCE);
        txtAction.Value = txtLabel.Value = Localization.Get(
            actionState switch
            {
                ActionState.LOCKED => "UI_LOCK",
                ActionState.ADVANCE => "UI_ADVANCE_CHAPTER",
                _ => "UI_FINISH",
            }
        );
    }

    void RenderChapter()
    {
        // The fallback also covers a row whose imgName is null.
        var name = GameConfigManager.ConfigWorldMap.GetConfigByChapter(param)?.imgName ?? map;
        imgBanner.Sprite = Resources.Load<Sprite>($"Sprites/WorldMap/{name}");
    }
}
