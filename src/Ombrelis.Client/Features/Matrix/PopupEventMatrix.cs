/*
 * Shows one event stage and routes the player back to the events list or on into the run. Init
 * links the stage panel to its reward view and sets its two callbacks; each Shown then reads the
 * stage from the parameter, looks up its config and fills the panel. Beginning a run hides the
 * battle tab and the events list, while finishing or going back shows that list again.
 */
namespace Ombrelis.Features.Matrix;

/// <summary>An event's stage of the vault, opened from the events list: the stage's panel as a dialog of its own.</summary>
public sealed partial class PopupEventMatrix : UIDialog
{
    public readonly record struct Param(int stage);

    Param param;
    ConfigMatrixGameModeRecord? conf;

    public override void Init()
    {
        base.Init();
        stageSelection.uiRemainingReward = uiRemainingReward;
        stageSelection.OnBegun = _ =>
        {
            ShowBattleTab(false);
            UIManager.HideDialog(UIDialogName.PopupEvents);
            CloseDialog();
        };
        stageSelection.OnFinished = () =>
        {
            UIManager.ShowDialog(UIDialogName.PopupEvents);
            CloseDialog();
        };
    }

    public override void Shown()
    {
        base.Shown();
        // A missing or foreign parameter gives the default, so stage 0 is looked up.
        param = Parameter is Param given ? given : default;
        if (GameManager.PlayerMe?.Data.KeyMatrix.matrix is not { } matrix)
            return;
        matrix.stages ??= [];
        conf = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(param.stage);
        // Without a config the title and panel keep what they held before.
        if (conf is null)
            return;
        txtTitle.Value = Localization.Get(conf.title);
        stageSelection.ShowUI(conf);
    }

    public override void Hidden()
    {
        base.Hidden();
        uiRemainingReward.HideUI();
    }

    public override void OnEscapePress() => OnClickedBack();

    public void OnClickedBack()
    {
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        CloseDialog();
        ShowBattleTab(true);
    }

    static void ShowBattleTab(bool shown)
    {
        if (MainMenuUI.IsInstanceValid)
            ((ITabBehavior)MainMenuUI.Instance.battleTab).SetActive(shown);
    }
}
