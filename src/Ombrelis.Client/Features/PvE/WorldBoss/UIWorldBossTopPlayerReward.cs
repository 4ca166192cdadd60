/*
 * Shows the player's own place on the world-boss board with one badge and one chest. Each time the
 * view is enabled it asks the server for the board, stores the answer in PFDataManager and passes
 * the rank to UpdateData. Layout creates all the badge and chest images hidden and files them in
 * ImgRank and ImgReward, and UpdateData lights one of each by index.
 */
using System.Globalization;
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Features.PvE;

/// <summary>The player's place on the world-boss board, with the badge and the chest that place earns.</summary>
public sealed class UIWorldBossTopPlayerReward : View
{
    Text TxtMyRank = null!;
    /// <summary>
    /// The length sets how many badges Layout builds, so it must match Badges; ImgReward and Chests
    /// are tied in the same way.
    /// </summary>
    readonly Image[] ImgRank = new Image[4];
    readonly Image[] ImgReward = new Image[5];

    static readonly string[] Badges = ["img_rank_1", "img_rank_2", "img_rank_3", "img_rank_slot"];
    static readonly string[] Chests =
    [
        "chest_golden",
        "chest_silver",
        "img_bronze_chest_frame",
        "chest_wooden",
        "chest_wooden_empty_1",
    ];

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Stack(Ui.Repeat(ImgRank.Length, Badge)).Size(130f),
                        Ui.Column(Skin.Heading(out TxtMyRank)).Gap(6f).Grow(),
                        Ui.Stack(Ui.Repeat(ImgReward.Length, Chest)).Size(170f)
                    )
                    .Gap(20f)
                    .Padding(24f)
                    .Background(Plates.Card)
            )
            .Gap(18f)
            .Name("UIWorldBossTopPlayerReward");

    Node Badge(int index) =>
        Ui.Image(Resources.Load<Sprite>("Sprites/Badges/" + Badges[index]))
            .Set<Image>(image => ImgRank[index] = image)
            .Hidden();

    Node Chest(int index) =>
        Ui.Image(SpriteResource.Instance.GetSprite(Chests[index]))
            .Set<Image>(image => ImgReward[index] = image)
            .Hidden();

    protected override void OnEnable()
    {
        base.OnEnable();
        SetupMyRank();
    }

    public void SetupMyRank() =>
        ServerAPINetwork.SendRequest(
            new WorldBossGetLeaderboardRequest(),
            (response, _) =>
            {
                PFDataManager.SetWorldBossLeaderBoard(response.listCached);
                UpdateData(response.listCached, response.myRank);
            }
        );

    /// <summary>Ranks from 0: the top three have their badges, everyone else the plain one; the chests fall by place.</summary>
    public void UpdateData(Dictionary<int, EventWorldBossPlayerInfo>? board, int rank)
    {
        foreach (var image in ImgRank)
            image.SetActive(false);
        // Ranks 0, 1 and 2 light their own badge. Rank 3 and beyond, and a negative rank, share
        // the fourth.
        ImgRank[rank < 0 ? 3 : Math.Min(rank, 3)].SetActive(true);
        // Ranks count from 0, so rank 0 reads as 1, while -1 means no place.
        TxtMyRank.Value = rank == -1 ? "N/A" : (rank + 1).ToString(CultureInfo.InvariantCulture);
        foreach (var image in ImgReward)
            image.SetActive(false);
        ImgReward[rank < 0 ? 4 : Math.Max(Math.Min(rank, 4), 1) - 1].SetActive(true);
    }
}
