/*
 * Fills the arena player card for its four uses and handles its taps. A loader stores what the
 * card stands for in data, and for the battle log also in log, and the tap handlers work from
 * these fields later. Fight and revenge both pass MayFight, record the opponent in
 * PFDataManager.currentArenaOpp, fetch the team through Fetch and, once it has arrived, open the
 * team setup and hide the dialogs behind it. The tickets are only checked here; nothing in this
 * class spends them.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The one player card of the arenas: a challenger, the player's own rank, a row of the battle log and a side of the
/// result. A fight or a revenge fetches the opponent's team and opens the team setup with it.
/// </summary>
public partial class UIArenaPlayerComp : View
{
    /// <summary>
    /// Shown for a name that is null or empty.
    /// </summary>
    public const string NewPlayer = "New Player";
    const string Positive = "#6BFF73";
    const string Negative = "#FF696A";
    /// <summary>
    /// Compared with &lt;=, so an id of 9 characters opens no profile and one of 10 does.
    /// </summary>
    const int ShortestPlayerId = 9;

    /// <summary>The mode of the card's fights and statistics; the seven-hero arena's cards are set to theirs.</summary>
    public GameMode gameMode = GameMode.ARENA;
    /// <summary>
    /// Replaced by LoadUI, LoadBattleLog and LoadUI_Result; LoadUIMe leaves it as it is.
    /// </summary>
    public PopupArena.ArenaPlayerData data = new();
    /// <summary>
    /// Null until LoadBattleLog sets it, and while it is null OnClickedRevenge does nothing.
    /// </summary>
    public PFBattleLogInfo? log;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static string Name(string? name) => string.IsNullOrEmpty(name) ? NewPlayer : name;

    /// <summary>
    /// The invariant culture keeps digits and the minus sign the same whatever the device's
    /// language.
    /// </summary>
    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    public void LoadUI(PopupArena.ArenaPlayerData player)
    {
        data = player;
        Show(ShowsAs.Challenger);
        txtLevel.Value = Number(player.level);
        txtLadderPoint.Value = Number(player.ladderPoint);
        txtPowerRating.Value = GameUtils.MinimizeValue(player.powerRating, false);
        txtDisplayName.Value = Name(player.displayName);
        // Comparing with true turns a missing player into the plain fight label.
        txtFreeOrFight.Value = Localization.Get(
            Player?.Data.HasFreeArenaTicket(Player.Statistic.VipLevel) == true ? "UI_FREE" : "UI_FIGHT"
        );
        ShowAvatar(player);
        txtServer.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}",
            Localization.Get("UI_SERVER"),
            player.server
        );
    }

    /// <summary>The challenger's avatar in its frame.</summary>
    void ShowAvatar(PopupArena.ArenaPlayerData player) =>
        avatarComp.RenderUserAvatar(
            player.avatarId,
            true,
            player.avatarFrame,
            player.playFabId,
            player.server,
            PopupProfile.Tab.Info,
            player.avatarUrl
        );

    /// <summary>
    /// The rank is printed as given, so the caller passes it counted from one. Without a player the
    /// card stays as it was.
    /// </summary>
    public void LoadUIMe(int rank)
    {
        if (Player is not { } me)
            return;
        Show(ShowsAs.Own);
        txtLevel.Value = Number(me.Statistic.Level);
        txtRank.Value = Localization.Get("UI_RANK") + ": " + Number(rank);
        txtLadderPoint.Value = Number(me.Statistic.LadderPoint);
        txtPowerRating.Value = GameUtils.MinimizeValue(me.Statistic.PowerArena, false);
        txtDisplayName.Value = Name(me.Profile.DisplayName);
        avatarComp.RenderUserAvatar(
            me.Statistic.Avatar,
            true,
            me.Statistic.Frame,
            me.PlayerId,
            ServerAPINetwork.HomeServer,
            PopupProfile.Tab.Info,
            me.Profile.Avatar
        );
    }

    public void LoadBattleLog(PFBattleLogInfo? entry, GameMode mode)
    {
        // Stored before the null check, so a null entry also disarms the revenge button, though
        // the card keeps its look.
        log = entry;
        if (entry is null)
            return;
        Show(ShowsAs.Log);
        txtLevel.Value = Number(entry.opponentLevel);
        // Counted from zero, so the first, third and fifth shown rows get the plate. With a hidden
        // template at sibling index 0, the first row at index 1 finds no visible row before it and
        // has position 0.
        imgBg.SetActive(ShownPosition() % 2 == 0);
        var change = entry.pointChanged;
        // No change counts as a gain and reads "+0" in green. A loss brings its own minus sign
        // from Number.
        txtLadderPoint.Value = (change >= 0 ? "+" : "") + Number(change);
        txtLadderPoint.Color = Color.Rgb(change >= 0 ? 0x6BFF73u : 0xFF696Au);
        txtDisplayName.Value = Name(entry.opponentName);
        // An entry time ahead of the local clock would give a negative span, so it is held at 0.
        txtTime.Value = GameUtils.GetStringTimeSpan((int)Math.Max(0, UtcTime.CurrentSeconds - entry.time));
        // Revenge is offered only for a lost battle whose revenge value is still 0.
        btnRevenge.SetActive(!entry.isPlayerWin && entry.revenge == 0);
        var free = mode switch
        {
            GameMode.ARENA => Player?.Data.HasFreeArenaTicket(Player.Statistic.VipLevel) == true,
            GameMode.ARENA_SEVEN_HEROES => Player?.Data.HasFreeArenaSevenTicket(Player.Statistic.VipLevel) == true,
            _ => false,
        };
        txtFreeOrFight.Value = Localization.Get(free ? "UI_FREE" : "UI_FIGHT");
        avatarComp.RenderUserAvatar(
            entry.avatar,
            true,
            entry.frame,
            entry.opponentId,
            entry.server,
            PopupProfile.Tab.Info,
            entry.avatarUrl
        );
        // Gives the avatar, statistics and revenge handlers an opponent to work with. The level is
        // not set here; OnClickedRevenge takes it from the log entry.
        data = new()
        {
            displayName = Name(entry.opponentName),
            avatarId = entry.avatar,
            playFabId = entry.opponentId ?? "",
            avatarFrame = entry.frame,
            avatarUrl = entry.avatarUrl ?? "",
        };
    }

    /// <summary>The row's place among the shown rows beside it: a list's hidden template and spare rows do not count.</summary>
    int ShownPosition() =>
        SceneObject.Parent is { } list
            ? list.Children.Take(SceneObject.SiblingIndex).Count(row => row.ActiveSelf)
            : SceneObject.SiblingIndex;

    public void LoadUI_Result(PopupArena.ArenaPlayerData player, int newLDPoint, int LDPointChanged)
    {
        data = player;
        Show(ShowsAs.Result);
        txtLevel.Value = Number(player.level);
        txtDisplayName.Value = Name(player.displayName);
        ShowAvatar(player);
        // The plus sign is part of the literal, while a minus comes with the number: 1200 with 15
        // reads "1200 (+15)", and with -15 "1200 (-15)", each change in its colour.
        txtResultPoints.Value =
            Number(newLDPoint)
            + (LDPointChanged < 0 ? $" (<color={Negative}>" : $" (<color={Positive}>+")
            + Number(LDPointChanged)
            + "</color>)";
        // Hidden when the total is not above zero and nothing was gained: a total of 0 with a
        // change of 0 or -5 shows no line, 0 with 5 does.
        resultLine.SetActive(newLDPoint > 0 || LDPointChanged > 0);
    }

    /// <summary>The same test for both arenas' cards: the arena's free fights, then an arena ticket.</summary>
    static bool MayFight()
    {
        // Comes before the ticket checks, so during a reset even a free fight is refused.
        if (ConfigTimeResetSeason.IsTimeResetSeasonArena())
        {
            UIManager.Instance.AddFloatingText("UI_ARENA_RESETTING_SEASON");
            return false;
        }
        // Two cases in one: without a player the answer is false and no message appears, and with
        // a free fight left it is true without looking for a ticket.
        if (Player is not { } me || me.Data.HasFreeArenaTicket(me.Statistic.VipLevel))
            return Player is not null;
        var ticket = me.Inventory.FindFirst(nameof(ItemRewardType.ARENA_TICKET));
        // A null RemainingUses does not match the pattern, so a ticket without a count passes; one
        // with 0 left is refused.
        if (ticket is null || ticket.RemainingUses is <= 0)
        {
            UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_ARENA_TICKET");
            return false;
        }
        return true;
    }

    public void OnClickedFight()
    {
        if (!MayFight())
            return;
        // What was tapped, kept: the card may show someone else by the time the team arrives.
        var (chosen, mode) = (data, gameMode);
        // Set before the request, so it names this opponent even when no usable team comes back.
        PFDataManager.currentArenaOpp = chosen;
        Fetch(
            chosen.playFabId,
            mode,
            team =>
                OpenSetup(
                    new()
                    {
                        gameMode = mode,
                        opponentId = chosen.playFabId,
                        opponentName = chosen.displayName,
                        opponentLevel = chosen.level,
                        opponentAvatar = chosen.avatarId,
                        opponentRank = chosen.rank,
                        opponentLadderPoint = chosen.ladderPoint,
                        opponentFrame = chosen.avatarFrame,
                        opponentBattleData = team,
                    },
                    UIDialogName.PopupArena
                )
        );
    }

    /// <summary>
    /// Needs a log entry, so it has no effect on a card that LoadBattleLog never filled. Unlike a
    /// fight, the setup carries isRevenge and the battleId of the battle being answered.
    /// </summary>
    public void OnClickedRevenge()
    {
        if (log is not { } entry || !MayFight())
            return;
        var (chosen, mode) = (data, gameMode);
        // Built from the log entry instead of data, because only the entry holds the opponent's
        // level.
        PFDataManager.currentArenaOpp = new()
        {
            playFabId = entry.opponentId ?? "",
            level = entry.opponentLevel,
            displayName = entry.opponentName ?? "",
            avatarId = entry.avatar,
            avatarFrame = entry.frame,
            avatarUrl = entry.avatarUrl ?? "",
        };
        // Hides three dialogs once the setup is open, where OnClickedFight hides PopupArena alone.
        Fetch(
            entry.opponentId ?? "",
            mode,
            team =>
                OpenSetup(
                    new()
                    {
                        gameMode = mode,
                        opponentId = entry.opponentId ?? "",
                        opponentName = entry.opponentName ?? "",
                        opponentLevel = entry.opponentLevel,
                        opponentAvatar = entry.avatar,
                        opponentFrame = entry.frame,
                        opponentRank = chosen.rank,
                        opponentLadderPoint = chosen.ladderPoint,
                        isRevenge = true,
                        battleId = entry.battleId,
                        opponentBattleData = team,
                    },
                    UIDialogName.PopupArena,
                    UIDialogName.PopupArenaSeven,
                    UIDialogName.PopupColosseum
                )
        );
    }

    static void Fetch(string opponentId, GameMode mode, Action<PlayerBattleDataInfo> then)
    {
        // Paired with the response message below, which is sent before the team is checked, so
        // listeners hear the end of the request for an empty team too.
        MessageBus.Send("OnRequestGetPlayerArena");
        PFDataManager.FetchPlayerBattleData(
            opponentId,
            mode,
            team =>
            {
                MessageBus.Send("OnResponseGetPlayerArena");
                // Matches a null team, a null hero list and an empty one. The continuation is then
                // not called, so no setup opens and the current dialogs stay.
                if (team is not { listHeroes.Count: > 0 })
                {
                    Log.Error("List Heroes Opponent Null. Double check arena formation data!");
                    return;
                }
                // The list gets three entries, the team's pet first and blank ones after it; a
                // missing pet becomes a blank one as well. Without a GameManager this step is
                // skipped and the setup still opens.
                if (GameManager.instance.OrNull() is { } battle)
                    battle.opponentPetList = [team.petData ?? new(), new(), new()];
                then(team);
            }
        );
    }

    static void OpenSetup(PopupSetupTeamParam setup, params UIDialogName[] hidden)
    {
        // The setup is opened first and the dialogs behind it are hidden afterwards.
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam, setup);
        foreach (var dialog in hidden)
            UIManager.HideDialog(dialog);
    }

    public void OnClickedShowBattleLog()
    {
        // Set before the dialog opens, so that it is in place for anything the dialog reads while
        // opening.
        PFDataManager.currentArenaOpp = data;
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param { gameMode = gameMode, battleLog = log }
        );
    }

    public void OnAvatarClick()
    {
        var id = data.playFabId;
        // Bots and short ids have no profile to show, and nothing opens without a signed-in player
        // either.
        if (id == "bot" || id.Length <= ShortestPlayerId || Player is null)
            return;
        PopupProfile.ShowPlayer(
            id,
            ServerAPINetwork.HomeServer,
            [PopupProfile.Tab.Info, PopupProfile.Tab.Formation_Arena],
            getArenaFormation: true
        );
    }

    public void OnClickedShowInfo() { }
}

/// <summary>An opponent row that is not in service.</summary>
public sealed class UIArenaOppComp : View
{
    public void LoadUI() { }

    public void OnBattleClick() => UIManager.Instance.AddFloatingText("UI_FEATURE_UNDER_DEVELOPMENT");
}
