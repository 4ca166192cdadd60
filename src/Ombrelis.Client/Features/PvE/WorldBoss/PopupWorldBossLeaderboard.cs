/*
 * Shows the world boss ranking as an overlay that lives and refreshes with its own visibility.
 * Becoming active hides the boss model and sends a request, whose answer is cached and passed to
 * SetupBoard; becoming inactive shows the model again. SetupBoard either shows the empty note or
 * draws the ranked rows through Fill and the player's own row through FillMine. Ranks are
 * zero-based in the data and gain one for display.
 */
using System.Globalization;
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Features.PvE;

/// <summary>The server's world-boss board over the boss: everyone's crowns, and the player's own row below.</summary>
public sealed class PopupWorldBossLeaderboard : View
{
    const string NoName = "New Player";
    /// <summary>
    /// Also the item PopupEventWorldBossReward counts as the player's treasure.
    /// </summary>
    public const string Crown = "ITEM_CROWN";

    /// <summary>
    /// Handed to each row, so SetupBoard sets it before any row is filled.
    /// </summary>
    public string lbName = "";
    SceneObject ParentContent = null!;
    RowList<UILeaderboardComp> ContentList = null!;
    UILeaderboardComp myRank = null!;
    /// <summary>
    /// Shown in place of ParentContent when the board has no entries; SetupBoard keeps exactly one
    /// of the two active.
    /// </summary>
    SceneObject PnlNoLog = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f),
                Skin.Untitled(
                    Hide,
                    Ui.Stack(
                            Skin.Well(
                                    Ui.Scroll(
                                            Ui.Column()
                                                .Gap(12f)
                                                .Padding(8f)
                                                .Rows(
                                                    out ContentList,
                                                    Ui.View(new UILeaderboardComp { look = RowLook.Short })
                                                )
                                        )
                                        .Height(980f)
                                )
                                .Bind(out ParentContent),
                            Skin.Caption("UI_WORLD_BOSS_BOARD_EMPTY").Bind(out PnlNoLog).Hidden()
                        )
                        .MinSize(0f, 400f),
                    Ui.View(myRank = new UILeaderboardComp { look = RowLook.Short })
                )
            )
            .Name("PopupWorldBossLeaderboard");

    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        Setup();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
    }

    /// <summary>
    /// Deactivating the object runs OnDisable, which sends the message that shows the model again.
    /// </summary>
    public void Hide() => SceneObject.SetActive(false);

    public void Setup() =>
        ServerAPINetwork.SendRequest(
            new WorldBossGetLeaderboardRequest(),
            (response, _) =>
            {
                PFDataManager.SetWorldBossLeaderBoard(response.listCached);
                SetupBoard(response.listCached, response.myRank);
            }
        );

    public void SetupBoard(Dictionary<int, EventWorldBossPlayerInfo>? board, int playerRank)
    {
        // A null board and an empty one are treated alike, and the player's own row is not filled
        // in either case.
        if (board is not { Count: > 0 })
        {
            PnlNoLog.SetActive(true);
            ParentContent.SetActive(false);
            return;
        }
        ParentContent.SetActive(true);
        PnlNoLog.SetActive(false);
        lbName = nameof(LeaderboardType.WORLD_BOSS);
        // Walks the ranks upward from 0 instead of enumerating the dictionary, whose order is not
        // guaranteed: keys 2, 0, 1 are listed as 0, 1, 2. Keys are taken to run without gaps, and
        // ContainsKey keeps an absent one from throwing.
        List<(int Rank, EventWorldBossPlayerInfo Entry)> ranks =
        [
            .. Enumerable.Range(0, board.Count).Where(board.ContainsKey).Select(rank => (rank, board[rank])),
        ];
        ContentList.Show(ranks, (row, pair) => Fill(row, pair.Entry, pair.Rank + 1));
        if (GameManager.PlayerMe is { } player)
            FillMine(player, board, playerRank);
    }

    void Fill(UILeaderboardComp row, EventWorldBossPlayerInfo entry, int position) =>
        row.LoadDataWorldBoss(
            entry.playfabId ?? "",
            HeroOf(entry.avatar),
            entry.avatar,
            entry.level,
            string.IsNullOrEmpty(entry.displayName) ? NoName : entry.displayName,
            entry.powerRating,
            entry.itemGot.ToString(CultureInfo.InvariantCulture),
            position.ToString(CultureInfo.InvariantCulture),
            lbName,
            LeaderboardType.WORLD_BOSS,
            entry.frame,
            entry.server
        );

    void FillMine(ClientDataPlayer player, Dictionary<int, EventWorldBossPlayerInfo> board, int playerRank)
    {
        // The cast to a nullable int makes Min return null when the player is not on the board; on
        // plain ints it would throw.
        var listed = board.Where(pair => pair.Value.playfabId == player.PlayerId).Select(pair => (int?)pair.Key).Min();
        // A place found on the board wins over the rank sent beside it: key 4 reads 5 whatever
        // playerRank says. Off the board, -1 means no rank and reads N/A, and 11 reads 12.
        var position =
            listed is { } key ? (key + 1).ToString(CultureInfo.InvariantCulture)
            : playerRank == -1 ? "N/A"
            : (playerRank + 1).ToString(CultureInfo.InvariantCulture);
        var statistic = player.Statistic;
        var avatar = Math.Max(statistic.Avatar, 1);
        // These figures come from the player's local data, not from the board entry, so the row
        // can be filled even when the player is not listed.
        myRank.LoadDataWorldBoss(
            player.PlayerId,
            HeroOf(avatar),
            avatar,
            statistic.Level,
            string.IsNullOrEmpty(player.Profile.DisplayName) ? NoName : player.Profile.DisplayName,
            statistic.PowerEvent,
            (player.Inventory.UsesOf(Crown) ?? 0).ToString(CultureInfo.InvariantCulture),
            position,
            lbName,
            LeaderboardType.WORLD_BOSS,
            statistic.Frame,
            statistic.Server
        );
    }

    /// <summary>
    /// Avatars below 2, including 0 and negative values, use the hero with id 1.
    /// </summary>
    static ConfigHeroRecord? HeroOf(int avatar) =>
        GameConfigManager.configHero.GetConfigRecordById(avatar < 2 ? 1 : avatar);
}
