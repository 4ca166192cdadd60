using System.Globalization;

namespace Ombrelis.Battle;

// Auto fight: after a won stage the next one starts by itself when the countdown runs out.
public sealed partial class PopupResult
{
    const int AutoFightSeconds = 3;
    const int FirstAutoFightStage = 201;

    /// <summary>The player's last choice, which carries over to the next result.</summary>
    public static bool triggerAutoFight;

    public int currentAutoCountdown = AutoFightSeconds;
    string? cacheTextProgress;
    Delay? autoFightTick;

    void SetupAutoFight()
    {
        // The count is on screen from the showing that starts one, and from no other.
        txtAutoFightCountdown.SetActive(false);
        // A stage the chapters do not know is a fault the log must show; the dialog stays as it was set up.
        var stage =
            Stages.GetConfigById(GameManager.GetCurrentStageId())
            ?? throw new InvalidOperationException($"No chapter record for stage {GameManager.GetCurrentStageId()}");
        var interstitial = stage.IsInterstitialStage;
        if (interstitial)
            Battle?.IsAutoFight = false;
        var visible =
            btnProgress.SceneObject.ActiveSelf
            && param.result == BattleResult.WIN
            && GameManager.GetCurrentStageId() >= FirstAutoFightStage
            && !interstitial
            && (
                param.gameMode == GameMode.CAMPAIGN
                || (param.gameMode == GameMode.TOWER && param.towerRace == TowerRace.Normal)
            );
        toggleAutoFight.SetActive(visible);
        autoFightRow.SetActive(visible);
        // The handler runs only on a change: a label saved by an earlier countdown must not come back over this one's.
        toggleAutoFight.IsOn = triggerAutoFight && visible;
        if (!toggleAutoFight.IsOn)
            return;
        currentAutoCountdown = AutoFightSeconds;
        cacheTextProgress = btnProgressText.Value;
        ShowCountdown();
        txtAutoFightCountdown.SetActive(true);
        autoFightTick = AfterUnscaled(1f, UpdateAutoFight);
    }

    void ShowCountdown() =>
        txtAutoFightCountdown.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}\n{1}",
            Localization.Get("UI_BATTLE_START_IN"),
            currentAutoCountdown
        );

    void UpdateAutoFight()
    {
        currentAutoCountdown--;
        ShowCountdown();
        if (currentAutoCountdown > 0)
        {
            autoFightTick = AfterUnscaled(1f, UpdateAutoFight);
            return;
        }
        Battle?.IsAutoFight = true;
        autoFightTick = null;
        CloseDialog();
        UIManager.HideDialog(UIDialogName.PopupOffers);
        UIManager.HideDialog(UIDialogName.PopupPersonalOffer);
        btnProgress.Clicked.Raise();
        UIManager.HideDialog(UIDialogName.PopupTowerRace);
    }

    void OnToggleAutoFightValueChanged(bool on)
    {
        Battle?.IsAutoFight = on;
        // While battles follow each other by themselves the screen stays lit; otherwise the system decides.
        Device.KeepsScreenOn = on;
        triggerAutoFight = on;
        if (on)
            return;
        if (cacheTextProgress is not null)
            btnProgressText.Value = cacheTextProgress;
        currentAutoCountdown = AutoFightSeconds;
        StopAutoFight();
    }

    void StopAutoFight()
    {
        autoFightTick?.Cancel();
        autoFightTick = null;
    }
}
