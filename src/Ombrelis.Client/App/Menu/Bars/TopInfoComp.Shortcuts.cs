/*
 * Answers taps on the menu's shortcuts, nearly all by opening a dialog. The handlers differ in
 * what they ask first: OpenWithSound goes through AcceptTap, which refuses the tap during team
 * setup and otherwise plays a sound, Open makes the same check silently, and the rest call
 * UIManager directly with no check. Feedback alone also talks to the server, and its answer comes
 * back through OnThanked, which removes the button from the left column.
 */
namespace Ombrelis.App;

public sealed partial class TopInfoComp
{
    public static void OnProfileClick() => OpenProfile(PopupProfile.Tab.Info);

    public static void OnBagClick() => OpenWithSound(UIDialogName.PopupBag);

    public static void OnMailClick() => OpenWithSound(UIDialogName.PopupMail);

    public static void OnClickFriend() => OpenWithSound(UIDialogName.PopupFriends);

    public static void OnClickedQuest() => OpenWithSound(UIDialogName.PopupQuest);

    public static void OnClickedMerchant() => OpenWithSound(UIDialogName.PopupMerchantNew);

    public static void OnClickedFirstPurchase() => OpenWithSound(UIDialogName.PopupFirstPurchase);

    public static void OnClickedBattlePass() => OpenWithSound(UIDialogName.PopupBattlePass);

    public static void OnClickedPurchaseGem() => UIManager.ShowDialog(UIDialogName.PopupGem);

    public static void OnClickedEventNewYear() => UIManager.ShowDialog(UIDialogName.PopupEventNewYearBonus);

    public static void OnClickedEventGloria() => Open(UIDialogName.PopupEventGloria);

    public static void OnClickedEventGiftOfTime() => Open(UIDialogName.PopupGiftOfTime);

    public static void OnClickedEventSummonUnlimited() => Open(UIDialogName.PopupEventSummonUnlimited);

    /// <summary>
    /// The message goes out only for an accepted tap, because MainMenuUI answers it by switching
    /// the battle tab off, which must not happen when no dialog was asked for.
    /// </summary>
    public static void OnClickedEvent()
    {
        if (OpenWithSound(UIDialogName.PopupEvents))
            MessageBus.Send(MessageType.OnOpenEventTab);
    }

    /// <summary>
    /// A clan member goes through Open, which checks for team setup itself, so only the branch
    /// without a clan checks here. During team setup neither branch does anything.
    /// </summary>
    public static void OnCLickedLegionWar()
    {
        if (ClientClanManager.myClan is not null)
            Open(UIDialogName.PopupClan);
        else if (!MainMenuUI.IsSettingUpTeam)
            UIManager.ShowMessage(Localization.Get("UI_JOIN_CLAN_FIRST"));
    }

    public void OnClickedFeedback()
    {
        if (!AcceptTap())
            return;
        Device.OpenLink(GameConfigManager.Instance.linkFeedback + Player.PlayerId);
        // The link opens on every accepted tap, but the reward is requested only while
        // LastFeedback is zero or less.
        if (Player.Statistic.LastFeedback <= 0)
            ServerAPINetwork.SendRequest(new EventFeedbackRequest(), OnThanked, ServerErrorHandler.HandleError);
    }

    internal static void OpenProfile(PopupProfile.Tab startupTab) =>
        UIManager.ShowDialog(
            UIDialogName.PopupProfile,
            new PopupProfile.Param
            {
                Player = Player,
                ActiveTabs = [PopupProfile.Tab.Info, PopupProfile.Tab.Setting],
                StartupTab = startupTab,
            }
        );

    static void Open(UIDialogName dialog)
    {
        if (!MainMenuUI.IsSettingUpTeam)
            UIManager.ShowDialog(dialog);
    }

    /// <summary>
    /// Returns whether the tap was accepted, so that a caller can tie further steps to it.
    /// </summary>
    static bool OpenWithSound(UIDialogName dialog)
    {
        if (!AcceptTap())
            return false;
        UIManager.ShowDialog(dialog);
        return true;
    }

    static bool AcceptTap()
    {
        // Checked before the sound, so that a refused tap stays silent.
        if (MainMenuUI.IsSettingUpTeam)
            return false;
        SfxManager.Instance.Play2D("SFX_Menu_SubTab_Tap_1");
        return true;
    }

    void OnThanked(EventFeedbackResponse response, ClientDataPlayer player)
    {
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
        UpdateRemoveButtonEvent(Feedback);
    }
}
