/*
 * Runs the wilds page: opens a dialog for each landmark, and keeps the page's dots, halos, chest
 * and arena champions up to date. The click handlers first check that the feature is unlocked, and
 * are static, so they need no instance of the page. Refresh is the one place that redraws, reached
 * from OnEnable, OnTabEnable and SetActive(true). It sets the local state at once and asks for the
 * arena's leaders, whose answer comes back through ShowTopOfArena and is kept in
 * UICachedDataManager for times when a later answer is empty.
 */
using static Ombrelis.App.FeatureUnlockComponent;

namespace Ombrelis.App;

/// <summary>The wilds, with a landmark for each kind of battle beyond the campaign.</summary>
public sealed partial class UICountrysideTab : View
{
    /// <summary>
    /// The least number of waiting coins for which a tap on the chest sends a claim: with 1 waiting
    /// nothing is sent, with 2 the request goes out.
    /// </summary>
    const int FewestCoinsToClaim = 2;

    static ClientDataPlayer Player => GameManager.PlayerMe;

    public MainTabsController? mainTabs;
    public MenuSlideButtonController? slideButtons;
    public CanvasGroup? canvas;

    public static void OnClickedArena() => OpenIfUnlocked(GameFeature.Arena, UIDialogName.PopupColosseum);

    public static void OnClickedBountyHunter() =>
        OpenIfUnlocked(
            GameFeature.Bounty,
            UIDialogName.PopupBountyHunter,
            new PopupBountyHunter.Param { type = BountyType.Normal }
        );

    public static void OnClickedMatrix() => OpenIfUnlocked(GameFeature.Matrix, UIDialogName.PopupMatrixStageInfo);

    public static void OnClickedTower() => OpenIfUnlocked(GameFeature.Tower, UIDialogName.PopupTowerRace);

    public static void OnClickedShip() => OpenIfUnlocked(GameFeature.GodTrial, UIDialogName.PopupGodsTrial);

    public static void OnClickedRaidBoss() => OpenIfUnlocked(GameFeature.RaidBoss, UIDialogName.PopupRaidBoss);

    public static void OnClickedDungeon()
    {
        // The unlock check runs first, so it takes place even while a team is being set up; only
        // the dialog is held back then.
        if (Require(GameFeature.Dungeon) && !MainMenuUI.IsSettingUpTeam)
            UIManager.ShowDialog(UIDialogName.PopupDungeon);
    }

    public static void OnClickedOdyssey()
    {
        // Leaving here keeps the day's reminder as it was, since a refused tap is not a look at
        // the challenges.
        if (!Require(GameFeature.HiddenChallenge))
            return;
        MarkChallengesSeenToday();
        UIManager.ShowDialog(UIDialogName.PopupHiddenChallengeList);
    }

    /// <summary>
    /// True when the feature is unlocked and at least one active trial has an entry with no points.
    /// A trial without an entry yields null, and null &lt;= 0 is false, so it does not light the
    /// dot.
    /// </summary>
    public static bool CheckNotiGodstrial() =>
        Player.HasUnlocked(GameFeature.GodTrial)
        && GameConfigManager
            .ConfigGodsTrial.GetListGodsTrialActive()
            .Exists(trial =>
                Player.Data.KeyGameMode.GodsTrial.GodsTrialDict.GetValueOrDefault(trial.GodsTrialType)?.CurrentPoint
                <= 0
            );

    /// <summary>Hides the page but leaves it running: its object stays on, only its canvas fades.</summary>
    public new void SetActive(bool visible)
    {
        // Added if missing, because OnCreate only looks for one and may leave the field null.
        canvas ??= SceneObject.GetOrAddComponent<CanvasGroup>();
        (canvas.Alpha, canvas.Interactable, canvas.BlocksPointer) = (visible ? 1f : 0f, visible, visible);
        // The object was never switched off, so OnEnable does not run on the way back and the
        // redraw has to be asked for here.
        if (visible)
            Refresh();
    }

    public void OnClickedChestRewardArena()
    {
        // The count is worked out afresh at the tap, as the chest's visibility dates from the last
        // refresh and time has passed since.
        if (Player.Data.GetTournamentCoinsWaiting(UtcTime.Now, Player.Statistic.TournamentPoint) >= FewestCoinsToClaim)
            ServerAPINetwork.SendRequest(
                new TournamentClaimCoinRequest(),
                OnCoinsClaimed,
                ServerErrorHandler.HandleError
            );
    }

    protected override void OnCreate()
    {
        mainTabs = MenuPieces.Find<MainTabsController>("Missing MainTabsController component in scene");
        slideButtons = MenuPieces.Find<MenuSlideButtonController>(
            "Missing MenuSlideButtonController component in scene"
        );
        canvas ??= SceneObject.GetComponent<CanvasGroup>();
    }

    protected override void OnEnable() => Refresh();

    /// <summary>Draws the tab again, as when it is opened.</summary>
    public void OnTabEnable() => Refresh();

    // Every look silences the day's reminder, whether or not something waits: a look at an odyssey with nothing
    // left to win would otherwise leave its dot lit for good.
    static void MarkChallengesSeenToday()
    {
        var stamps = UINotificationManager.Stamps;
        // The stamp is the moment until which the reminder stays silent. After a first look it
        // lies in tomorrow, so further looks today stop here and do not save the notices again.
        if (stamps.notiHiddenChallenge >= UtcTime.CurrentSeconds)
            return;
        stamps.notiHiddenChallenge = UtcTime.ConvertToUnixTimestamp(UtcTime.Tomorrow);
        PFDataManager.UpdateNotices();
        // The tab's own notice is checked along with the challenge's, so that both dots follow the
        // new stamp.
        UINotificationManager.instance.OrNull()?.CheckShowNotice(NoticeType.HIDDEN_CHALLENGE, NoticeType.COUNTRYSIDE);
    }

    void Refresh()
    {
        chestRewardArena.SetActive(UINotificationManager.CheckClaimGladiatorCoin());
        arenaNotiComp.SetActive(true);
        raidBossVFX.SetActive(Player.HasUnlocked(GameFeature.RaidBoss));
        // The portraits are drawn in the callback, which may come after the rest of this method
        // has run.
        PFDataManager.GetTopLeaderboard(LeaderboardType.ARENA, listAvatarArenaTop.Count, ShowTopOfArena);
        MessageBus.Send(MessageType.OnShowUICountrysideTab);
        godstrialNotiComp.SetActive(CheckNotiGodstrial());
        // Read once for both the halo and the sign, so that the two agree.
        var isColosseumOpen = Player.IsEventActive(GameEventType.InfinityColosseum);
        infinityColosseumComp.SetActive(isColosseumOpen);
        txt_arena.Term = isColosseumOpen ? "UI_INFINITY_COLOSSEUM" : "UI_ARENA";
    }

    void ShowTopOfArena(List<PlayerLeaderboardEntry>? entries)
    {
        // The page may be gone by the time the leaderboard answers, and its portraits with it.
        if (IsDestroyed)
            return;
        var cache = UICachedDataManager.Instance;
        // A null or empty answer does not replace the cached leaders, so the last known ones are
        // drawn instead.
        if (entries is [_, ..])
            cache.listTop3Arena = entries;
        // With nothing cached either, the portraits are left as they are.
        if (cache.listTop3Arena is not [_, ..])
            return;
        // Ranks past the end of the list give null, which hides the portrait: with two entries,
        // the third portrait disappears.
        foreach (var (rank, portrait) in listAvatarArenaTop.Index())
            portrait.Show(cache.listTop3Arena.ElementAtOrDefault(rank));
    }

    void OnCoinsClaimed(TournamentClaimCoinResponse response, ClientDataPlayer player)
    {
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.giftPack });
        // Hidden at once instead of at the next refresh, so that the claimed chest does not invite
        // another tap.
        chestRewardArena.SetActive(false);
        MessageBus.Send(MessageType.OnClaimedGladiatorCoinSuccess, delay: 1f);
    }
}
