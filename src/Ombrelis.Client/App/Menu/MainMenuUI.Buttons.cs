/*
 * Holds static handlers that open dialogs, and apart from the tournament tap each of them only
 * asks for one dialog. The result and reward hooks go through ShowMockup, which has the dialog
 * manager use mockup data, while the others call UIManager, some with a parameter object filled in
 * here.
 */
namespace Ombrelis.App;

/// <summary>What the menu's own buttons do, and the hooks a developer binds to look at a dialog on its own.</summary>
public sealed partial class MainMenuUI
{
    /// <summary>
    /// Only plays the sound, and does nothing when there is no SfxManager.
    /// </summary>
    public static void OnTournamentClick() => SfxManager.Instance.OrNull()?.Play2D("SFX_Menu_BtnBattle_Tap");

    public static void OnClickCLeaderboard() => UIManager.ShowDialog(UIDialogName.PopupLeaderboard);

    public static void OnClickSetting() => UIManager.ShowDialog(UIDialogName.PopupMainMenuSettings);

    public static void OpenPopupResult() => ShowMockup(UIDialogName.PopupResult);

    public static void OpenPopupReward() => ShowMockup(UIDialogName.PopupReward);

    public static void OpenHeroInfo() => UIManager.ShowDialog(UIDialogName.PopupHeroInfo);

    public static void OpenPopupItemInfo() =>
        UIManager.ShowDialog(UIDialogName.PopupItemInfo, new PopupItemInfo.Param());

    public static void OpenPopupGearInfo() =>
        UIManager.ShowDialog(
            UIDialogName.PopupGearInfo,
            new PopupGearInfo.Param { type = PopupGearInfo.Type.Purchase }
        );

    /// <summary>
    /// Both sample actions answer with floating text, so that a press can be seen to reach its
    /// callback.
    /// </summary>
    public static void OpenPopupNotice() =>
        UIManager.ShowDialog(
            UIDialogName.PopupNotice,
            new PopupNotice.PopupNoticeParam
            {
                title = "Sample notice",
                content = "A notice as the news and the mail show it.",
                currencyType = (CurrencyType)1,
                actions =
                [
                    new("First action", () => UIManager.Instance.AddFloatingText("First action pressed")),
                    new("Second action", () => UIManager.Instance.AddFloatingText("Second action pressed")),
                ],
            }
        );

    static void ShowMockup(UIDialogName name)
    {
        // Without a valid UIManager the call is silently ignored, so these two hooks can be
        // pressed before the interface exists.
        if (UIManager.IsInstanceValid)
            UIDialogManager.Instance.ShowDialog(name, useMockup: true);
    }
}
