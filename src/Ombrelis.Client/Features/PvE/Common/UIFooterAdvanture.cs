using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The strip inside the trials' and the raid's dialogs that switches between the Trial of the Gods, the hidden challenge
/// and the raid; its dot tells of hidden challenge stars to claim or still to win.
/// </summary>
public sealed partial class UIFooterAdvanture : View
{
    /// <summary>The dialog the strip stands in; none for a strip on its own.</summary>
    public UIDialog? currentPopup;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateNoti();
    }

    public void UpdateNoti()
    {
        noti_Gods.SetActive(false);
        noti_Hidden.SetActive(false);
        noti_Raid.SetActive(false);
        SetNotiHidden();
    }

    public void SetNotiHidden()
    {
        if (!IsUnlocked(GameFeature.HiddenChallenge) || Player?.Data.KeyEvent.eventHiddenChallenge is not { } hidden)
            return;
        noti_Hidden.SetActive(HasHiddenNotice(hidden, GameConfigManager.ConfigHiddenChallenge));
    }

    /// <summary>Stars still to win on the newest challenge, or a star reward won and not yet claimed on any map.</summary>
    public static bool HasHiddenNotice(EventHiddenChallenge hidden, ConfigHiddenChallenge table)
    {
        if (table.GetListAvailable() is [.., var latest] && latest.ListReward.Count > 0)
            if (hidden.GetStars(latest.id) < latest.ListReward.Keys.Last())
                return true;
        foreach (var mapId in hidden.dataMaps.Keys)
        {
            if (table.GetConfigById(mapId) is not { } row)
                continue;
            var stars = hidden.GetStars(mapId);
            foreach (var require in row.ListReward.Keys)
                if (stars >= require && !hidden.IsClaimedReward(mapId, require))
                    return true;
        }
        return false;
    }

    static bool IsUnlocked(GameFeature feature) =>
        ConfigFeatureUnlock.IsUnlocked(feature, GameManager.GetCurrentStageId(), 0);

    public void OnClickedGods()
    {
        CloseHostUnless(UIDialogName.PopupGodsTrial);
        UIManager.ShowDialog(UIDialogName.PopupGodsTrial);
    }

    public void OnClickedHidden()
    {
        if (!IsUnlocked(GameFeature.HiddenChallenge))
        {
            FeatureUnlockComponent.ShowFeatureLock(GameFeature.HiddenChallenge);
            return;
        }
        CloseHostUnless(UIDialogName.PopupHiddenChallengeList);
        UIManager.ShowDialog(UIDialogName.PopupHiddenChallengeList);
    }

    /// <summary>From another mode's dialog the raid opens in its place, as the other two buttons do for theirs.</summary>
    public void OnClickedRaid()
    {
        if (!IsUnlocked(GameFeature.RaidBoss))
        {
            FeatureUnlockComponent.ShowFeatureLock(GameFeature.RaidBoss);
            return;
        }
        if (IsHost(UIDialogName.PopupRaidBoss))
            return;
        CloseHostUnless(UIDialogName.PopupRaidBoss);
        UIManager.ShowDialog(UIDialogName.PopupRaidBoss);
    }

    bool IsHost(UIDialogName name) => currentPopup.IsAlive() && currentPopup!.dialogName == name;

    void CloseHostUnless(UIDialogName name)
    {
        if (currentPopup.IsAlive() && !IsHost(name))
            currentPopup!.CloseDialog();
    }
}
