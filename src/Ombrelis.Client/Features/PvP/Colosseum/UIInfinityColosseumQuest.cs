/*
 * Shows one of two quest tables, daily or season, joined with the player's progress. Enabling the
 * view, changing the tab and a successful claim all lead to Setup, which redraws from the player's
 * data according to the daily flag. A claim then announces itself on the message bus.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>The colosseum's daily or season quests, their progress and claims for pass points, and the daily reset.</summary>
public sealed partial class UIInfinityColosseumQuest : View
{
    /// <summary>
    /// Message name sent after a successful claim; listeners must subscribe with this constant.
    /// </summary>
    public const string OnClaimedQuestColosseum = nameof(OnClaimedQuestColosseum);
    /// <summary>
    /// Upper bound for the number shown: 1250 points read as 900/900. The format string in Setup
    /// spells out its own 900, so the two must be changed together.
    /// </summary>
    const int DailyPointsShown = 900;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }

    public void OnToggleChangedTypeQuest(int tab)
    {
        daily = tab == 0;
        Setup();
    }

    /// <summary>
    /// Keeps the chosen tab while the view is disabled, so Setup reopens on it.
    /// </summary>
    bool daily = true;

    public void Setup()
    {
        if (Player is not { } player)
            return;
        timeRefreshDaily.Init(UtcTime.Now, UtcTime.Tomorrow, null, "UI_REFRESH_IN");
        var season = player.Data.KeyEvent.eventColosseum;
        // Missing lists are replaced in the player's data itself, so the Find below has a list to
        // search.
        season.questDaily ??= [];
        season.questSeason ??= [];
        dailyQuestPointGO.SetActive(daily);
        // Table, progress and request type are picked together, so a claim cannot pair a quest id
        // with the other table's type.
        var (table, progress, type) = daily
            ? (GameConfigManager.ConfigColosseumQuestDaily, season.questDaily, ColosseumClaimQuestRequest.QUEST_DAILY)
            : (
                GameConfigManager.ConfigColosseumQuestSeason,
                season.questSeason,
                ColosseumClaimQuestRequest.QUEST_SEASON
            );
        if (daily)
            txtBattlePassPoint.Value = string.Format(
                CultureInfo.InvariantCulture,
                "{0}/900",
                Math.Clamp(player.Statistic.ColosseumBattlePass, 0, DailyPointsShown)
            );
        // The table decides which rows appear. A quest without a progress entry is still shown,
        // with Find's default result passed to Load.
        content.Show(
            table.Records,
            (row, quest) => row.Load(quest, progress.Find(entry => entry.Id == quest.id), () => Claim(quest.id, type))
        );
    }

    /// <summary>
    /// The type was captured when the row was drawn, so a tab change before the answer does not
    /// alter the claim; Setup then redraws whichever tab is chosen by that time.
    /// </summary>
    void Claim(int id, int type) =>
        ServerAPINetwork.SendRequest(
            new ColosseumClaimQuestRequest(id, type),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                Setup();
                MessageBus.Send(OnClaimedQuestColosseum);
            }
        );
}
