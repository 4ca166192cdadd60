/*
 * Runs the circus popup's main flow: what is shown on opening, the chests, and the way into a
 * battle. Shown calls Setup for the countdown, chances and chest bar, subscribes to the bus and
 * the leaderboard list, then loads the enemies. The player's progress is read through Trick at
 * each use, so a handler that runs after a server answer sees the current state. Claiming a chest
 * and buying a chance both send a request and redraw just the parts it changes. Layout must have
 * bound the controls before any of this runs.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Features.Events;

/// <summary>
/// The magician's circus: a fixed team to fight a few times a day, chances bought when they run out, two chests a day
/// for the battles fought, a damage board over all servers and within the clan, the player's own battles, and the gems
/// that clans earn by rank.
/// </summary>
public sealed partial class PopupMagicianCircus : UIDialog
{
    public enum LeaderBoardType
    {
        ALL = 0,
        CLAN = 1,
    }

    /// <summary>The circus closes its doors this long before the event expires.</summary>
    public static readonly TimeSpan ClosesBeforeExpiry = TimeSpan.FromDays(2);

    /// <summary>
    /// The opponents' ultimate and first skill are described at this level, and their signature
    /// skill at SignatureLevel, whatever the player's own heroes have.
    /// </summary>
    const int SkillLevel = 360;
    const int SignatureLevel = 10;

    /// <summary>
    /// Read once when the popup is created. It is null when the setup table has no record, so the
    /// methods that use it check for that or fall back to 0.
    /// </summary>
    readonly ConfigMagicianCircusSetupRecord? configCircus = GameConfigManager.ConfigMagicianCircusSetup.GetFirst();
    /// <summary>
    /// The slot whose skills are shown, or -1 before any tap.
    /// </summary>
    int currentIdx = -1;
    readonly List<SceneObject> listEnemy = [];
    LeaderBoardType currentLeaderBoard = LeaderBoardType.ALL;
    List<CacheLeaderboardEntry> listDataLeaderBoardSv = [];
    List<CacheLeaderboardEntry> listDataLeaderBoardClan = [];
    List<CacheLeaderboardEntry> listDataLeaderBoard = [];
    long myrankSv = -1;
    long myrankClan = -1;
    CacheLeaderboardEntry? myData;
    CacheLeaderboardEntry? myClanData;
    /// <summary>
    /// Keeps Shown and Hidden in pairs: a second Shown without a Hidden would otherwise register
    /// the handlers twice and run them twice per event.
    /// </summary>
    bool subscribed;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Null when no player is loaded or the player has no record of this event; callers then count
    /// zero battles, zero chances and no chest claimed.
    /// </summary>
    static EventMagicTrick? Trick => Player?.Data.KeyEvent.eventMagicTrick;

    public override void Shown()
    {
        base.Shown();
        Setup();
        if (!subscribed)
        {
            subscribed = true;
            MessageBus.Subscribe(MessageType.OnClickedUIEnemy, OnClickedUIEnemy);
            mvcSriaScrollLeaderBoard.OnNotificationSriaScrollView += OnNotificationLeaderBoard;
        }
        LoadEnemyUI();
    }

    public override void Hidden()
    {
        base.Hidden();
        if (!subscribed)
            return;
        subscribed = false;
        MessageBus.Unsubscribe(MessageType.OnClickedUIEnemy, OnClickedUIEnemy);
        mvcSriaScrollLeaderBoard.OnNotificationSriaScrollView -= OnNotificationLeaderBoard;
    }

    /// <summary>
    /// Asks over the bus for the events popup once this one has closed, so leaving the circus leads
    /// back to the list of events.
    /// </summary>
    public override void CloseDialog()
    {
        base.CloseDialog();
        MessageBus.Send(MessageType.OnOpenClosePopupInBattleTab, this, (UIDialogName.PopupEvents, true));
    }

    public void OnClickedClose() => CloseDialog();

    /// <summary>
    /// Works from the general to the particular and stops at the first missing config: without the
    /// event nothing is set, without the circus setup only the countdown and button are, and
    /// without two chests the bar and icons are left alone.
    /// </summary>
    void Setup()
    {
        if (ConfigEvent.GetEvent(GameEventType.MagicTrick) is not { } confEvent)
        {
            Log.Warning("confEvent == null");
            return;
        }
        // An event that expires at noon on the 10th closes here at noon on the 8th, and from then
        // on the challenge button is off though the event still runs.
        var closing = confEvent.dtExpiredAt - ClosesBeforeExpiry;
        var closed = closing < UtcTime.Now;
        if (closed)
        {
            ExpiredAt.Stop();
            ExpiredAt.txtTime.Value = Localization.Get("UI_EXPIRED");
        }
        else
            ExpiredAt.Init(null, closing, null, "UI_EXPIRE_IN");
        btnChallange.Interactable = !closed;
        btnChallangeFace.Grey = closed;
        if (configCircus is null)
        {
            Log.Warning("configCircus == null");
            return;
        }
        txtChange.Value = ChanceText(Trick?.changeBattle ?? 0, configCircus.limitDaily);
        LoadUIButton();
        rewardTransform.SetActive(false);
        // The layout has two chest icons and Progress takes two thresholds, so any other number of
        // entries can't be shown.
        if (configCircus.requireDmg.Count != 2)
        {
            Log.Warning("configCircus.requireDmg != 2");
            return;
        }
        var (b0, b1) = (configCircus.requireDmg[0].bc, configCircus.requireDmg[1].bc);
        txtChest1.Value = b0.ToString(CultureInfo.InvariantCulture);
        txtChest2.Value = b1.ToString(CultureInfo.InvariantCulture);
        pnlLeaderBoard.SetActive(false);
        pnlLeaderBoardEmpty.SetActive(true);
        // With thresholds of 3 and 5, four battles give 0.5 + 1/2 * 0.5 = 0.75, halfway between
        // the two chests.
        slideDmg.Value = Progress(Trick?.countBattle ?? 0, b0, b1);
        SetAnimChest();
    }

    /// <summary>"Attempts left: 3/5", green while any are left and red once none are.</summary>
    public static string ChanceText(int left, int limit) =>
        Localization.Get("UI_CHANCE_REMAINING")
        + ": "
        + (left > 0 ? "<color=#00FF00>" : "<color=#FF0000>")
        + left.ToString(CultureInfo.InvariantCulture)
        + string.Format(CultureInfo.InvariantCulture, "/{0}", limit)
        + "</color>";

    /// <summary>The bar runs to the first chest at its middle and to the second at its end.</summary>
    public static float Progress(int battles, int first, int second)
    {
        // The cast makes this a float division; in whole numbers, 2 battles of 3 would give 0
        // instead of a third of the bar. The other branch divides by second - first, so the second
        // threshold has to be the higher one.
        if (battles < first)
            return battles / (float)first * 0.5f;
        return Math.Min(1f, 0.5f + (battles - first) / (float)(second - first) * 0.5f);
    }

    /// <summary>
    /// Below one chance the button turns into a purchase, by the same test that OnClickedChallange
    /// uses to choose between buying and fighting. The two have to agree, or the label would
    /// promise the wrong action.
    /// </summary>
    void LoadUIButton()
    {
        var buys = (Trick?.changeBattle ?? 0) < 1;
        IconBtn.SetActive(buys);
        txt_buy.SetActive(buys);
        txt_challenge.SetActive(!buys);
    }

    /// <summary>
    /// Run by Setup and again after a claim, so that a chest just claimed changes its look without
    /// the popup being reopened.
    /// </summary>
    void SetAnimChest()
    {
        if (configCircus is not { requireDmg.Count: 2 } circus)
            return;
        var trick = Trick;
        animChest1.Show(
            "golden",
            "",
            ChestLook(0, circus.requireDmg[0].bc, trick?.claimedReward1 ?? false),
            () => OnClickedClaimChest(0)
        );
        animChest2.Show(
            "golden",
            "",
            ChestLook(1, circus.requireDmg[1].bc, trick?.claimedReward2 ?? false),
            () => OnClickedClaimChest(1)
        );
    }

    /// <summary>
    /// A chest is ready when its battles are fought and it isn't claimed, opened once claimed, and
    /// otherwise in its default look. With a threshold of 5, four battles give 0.8 and five give 1,
    /// which counts as reached.
    /// </summary>
    static string ChestLook(int chest, int threshold, bool claimed)
    {
        var reached = (Trick?.countBattle ?? 0) / (float)threshold >= 1f;
        if (reached && !claimed)
            return EventChestIcon.Ready;
        return claimed ? EventChestIcon.Opened : EventChestIcon.Default;
    }

    /// <summary>
    /// A tap does one of two things: a chest whose threshold is reached is claimed from the server,
    /// and any other shows its contents in the bubble. An index outside the configured chests is
    /// ignored.
    /// </summary>
    public void OnClickedClaimChest(int chest)
    {
        if (configCircus is null || chest < 0 || chest >= configCircus.requireDmg.Count)
            return;
        var require = configCircus.requireDmg[chest];
        if ((Trick?.countBattle ?? 0) / (float)require.bc >= 1f)
        {
            ServerAPINetwork.SendRequest(
                new MagicianCircusClaimChestRequest(chest),
                (response, _) =>
                {
                    // Loading is hidden before the reward is checked, so an answer with no reward
                    // still gives the screen back.
                    UIManager.HideLoading();
                    if (response.reward is not { } reward || reward.IsEmpty())
                        return;
                    UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = reward });
                    SetAnimChest();
                },
                (_, _) => UIManager.HideLoading()
            );
            return;
        }
        rewardTransform.SetActive(true);
        var rect = rewardTransform.GetComponent<RectTransform>()!;
        // The first chest's preview is anchored at the horizontal middle and the second's at the
        // right end, the same places their thresholds have on the bar.
        rect.AnchorMin = rect.AnchorMax = chest == 0 ? new(0.5f, 1f) : new(1f, 1f);
        rect.Pivot = new(0.5f, 0.5f);
        rect.AnchoredPosition = new(0f, 100f);
        GiftPack contents = new();
        foreach (var item in require.itemRewards)
            contents.AddItem(item.itemId, item.quantity);
        grid.giftPack = contents;
        grid.SceneObject.SetActive(true);
    }

    /// <summary>
    /// With a chance left it swaps this popup for the team setup in the circus's game mode; without
    /// one it asks for confirmation and buys only on Yes. Nothing is deducted here.
    /// </summary>
    public void OnClickedChallange()
    {
        if (Player is null)
            return;
        if ((Trick?.changeBattle ?? 0) < 1)
        {
            var message = Localization
                .Get("UI_BUY_CHANGE_MAGIC_CIRCUS")
                .Replace(
                    "{0}",
                    (Trick?.changeBuy ?? 0).ToString(CultureInfo.InvariantCulture),
                    StringComparison.Ordinal
                );
            UIManager.ShowConfirmMessage(
                message,
                Localization.Get("UI_CHALLENGE_EXHAUSTED"),
                result =>
                {
                    if (result == MessageBox.DialogResult.Yes)
                        OnRequestBuyChangeBattle();
                    return true;
                }
            );
            return;
        }
        UIManager.HideDialog(UIDialogName.PopupMagicianCircus);
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam { gameMode = GameMode.MAGICIAN_TRICK }
        );
    }

    void OnRequestBuyChangeBattle()
    {
        if (Player is null)
            return;
        ServerAPINetwork.SendRequest(
            new MagicianCircusBuyChangeRequest(),
            (_, player) =>
            {
                UIManager.HideLoading();
                // The player that came with the answer is preferred, and the stored one is the
                // fallback when the answer carries none.
                var trick = player?.Data.KeyEvent.eventMagicTrick ?? Trick;
                txtChange.Value = ChanceText(trick?.changeBattle ?? 0, configCircus?.limitDaily ?? 0);
                LoadUIButton();
            },
            (_, _) => UIManager.HideLoading()
        );
    }
}
