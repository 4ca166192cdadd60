/*
 * Poses the realm's boards for pictures: the campaign ladder, its milestones, the hall of fame and
 * the heroes in use. Prepare signs a player in, puts sample rows into the static caches where a
 * board reads them, and builds the menu scene last. Pose then finds the dialog on the screen,
 * hands it the rows that an answer would bring, hides the loading cover and lets the picture
 * settle. CampaignBoardShot holds this path for the campaign board, and its heirs add their own
 * step through Then.
 */
using Ombrelis.Features.PvP;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Dev.Screens;

/// <summary>Players of a realm, as the boards list them.</summary>
static class BoardSamples
{
    /// <summary>
    /// The ladder is as long as this list, and a name's place in it sets its rank. FillHallOfFame
    /// takes the first three rows by index, so at least three names must stay.
    /// </summary>
    static readonly string[] Names = ["Maren", "Oswin", "Tilda", "Brannock", "Wisp", "Corra", "Fennick", "Ysolde"];

    /// <summary>
    /// Builds a row from each name's place and leaves the score to the caller. Oswin, at index 1,
    /// gets the id 0000000000000002, avatar 2, level 83 and a power of 165,000. Nothing sorts the
    /// rows, so value has to fall as the index grows.
    /// </summary>
    public static List<CacheLeaderboardEntry> Ladder(Func<int, long> value) =>
        [
            .. Names.Select(
                (name, index) =>
                    new CacheLeaderboardEntry
                    {
                        PlayFabId = $"{index + 1:X16}",
                        DisplayName = name,
                        StatValue = value(index),
                        Avatar = index % 5 + 1,
                        Level = 90 - index * 7,
                        Frame = 0,
                        Server = 1,
                        PowerCampaign = 180_000 - index * 15_000,
                    }
            ),
        ];

    /// <summary>The first places of the seven honoured boards, and who reached the first milestones.</summary>
    public static void FillHallOfFame()
    {
        foreach (var board in HallOfFameBoards.Honoured)
        {
            // The score ignores the index here, so the remainder decides nothing but whose name
            // leads. With eight names, a board whose enum value is 10 gets index 2, Tilda.
            var first = Ladder(index =>
                board == LeaderboardType.CAMPAIGN ? 1412
                : board == LeaderboardType.TOWER ? 184
                : 240_000
            )[(int)board % Names.Length];
            PFDataManager.HallOfFameData[HallOfFameBoards.KeyOf(board)] = PFDataManager.AsBackendEntry(first);
        }
        // Scores fall by 37 a place, from 1412 down to 1153 for the eighth.
        var campaign = Ladder(index => 1412 - index * 37);
        PFDataManager.SetLeaderboardCache(CacheDataType.Stage_Leaderboard, campaign);
        PFDataManager.hallOfFameAchivements = new()
        {
            listUserCampaignAchivement = new()
            {
                [0] = campaign[2].PlayFabId!,
                [1] = campaign[1].PlayFabId!,
                [2] = campaign[0].PlayFabId!,
            },
        };
        GameManager.PlayerMe.Data.KeyReward.HallOfFameReward.campainClaimed = [0];
    }
}

/// <summary>The campaign board opened from the hall of fame, filled as its answer would fill it.</summary>
abstract class CampaignBoardShot() : DialogShot(UIDialogName.PopupLeaderboard)
{
    protected override object? Sample =>
        new PopupLeaderboard.Param(LeaderboardType.CAMPAIGN, PopupLeaderboard.Source.HOF);

    public override void Prepare()
    {
        // FillHallOfFame writes the claimed milestone into GameManager.PlayerMe, so the sign-in
        // comes before it.
        MenuShot.SignIn();
        BoardSamples.FillHallOfFame();
        MenuScene.BuildWithoutTutorial();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.8f);
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupLeaderboard) is PopupLeaderboard board
        )
        {
            // Repeats the formula of the ladder cached in FillHallOfFame; change both together, or
            // the board and the cache disagree.
            board.SetupBoardCache(BoardSamples.Ladder(index => 1412 - index * 37));
            Then(board);
        }
        // Stands outside the check, so the loading cover goes even when the board isn't the dialog
        // found.
        UIManager.HideLoading();
        host.Wait(1f);
    }

    protected virtual void Then(PopupLeaderboard board) { }
}

/// <summary>The campaign board, with the player's own row below it.</summary>
sealed class LeaderboardShot : CampaignBoardShot;

/// <summary>The campaign's milestones over its board: one collected, the reached ones to collect, the rest still ahead.</summary>
sealed class LeaderboardMilestonesShot : CampaignBoardShot
{
    protected override void Then(PopupLeaderboard board) => board.OnRewardClicked();
}

/// <summary>The hall of fame's seven first players.</summary>
sealed class HallOfFameShot() : DialogShot(UIDialogName.PopupHallOfFame)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        BoardSamples.FillHallOfFame();
        MenuScene.BuildWithoutTutorial();
    }
}

/// <summary>The heroes that the realm fields most.</summary>
sealed class PopularityShot() : DialogShot(UIDialogName.PopupPopularity)
{
    protected override object? Sample => new PopupPopularity.Param(PopupPopularity.EnumPopularity.HERO);

    public override void Prepare()
    {
        MenuShot.SignIn();
        MenuScene.BuildWithoutTutorial();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.8f);
        // Counts fall by 70 from 640 to 150 over eight heroes. A shorter hero table gives fewer
        // rows, since Take doesn't fail.
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupPopularity)
            is PopupPopularity popularity
        )
            popularity.SetupHeroesContent([
                .. ConfigTables.configHero.Records.Take(8).Select((hero, index) => (hero.catalogId, 640 - index * 70)),
            ]);
        UIManager.HideLoading();
        host.Wait(1f);
    }
}
