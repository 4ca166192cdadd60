/*
 * Lays out the season rewards as two alternative areas under a pair of tabs, with the player's
 * division and a countdown above them. The personal area starts visible and the clan area hidden,
 * and the load methods of the class switch between the two.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumRewardSeason
{
    public SceneObject rewardPersonalGO = null!;
    public SceneObject rewardClanGO = null!;
    public RowList<ColosseumLeagueRow> contentRewardPersonal = null!;
    public RowList<ColosseumLeagueRow> contentRewardClan = null!;
    /// <summary>
    /// Bound so that a chosen league, or the player's own, can be scrolled into view.
    /// </summary>
    public ScrollView scrollRectRewardPersonal = null!;
    /// <summary>
    /// One strip shared by the personal leagues: it shows the rewards of the player's own tier
    /// until another row is picked.
    /// </summary>
    public ItemGrid itemGridRewardPersonal = null!;
    public CountTimerComp timeReset = null!;
    public Text txtCurrentRank = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Tabs(OnToggleChangedTypeReward, "UI_COLOSSEUM_PERSONAL_REWARDS", "UI_COLOSSEUM_CLAN_REWARDS"),
                Ui.Row(Skin.Small(out txtCurrentRank).Align(Anchor.Left).Grow(), Skin.Countdown(out timeReset))
                    .Gap(12f),
                Ui.Column(
                        Skin.Well(Skin.ItemStrip(out itemGridRewardPersonal, 120f)),
                        Ui.Scroll(out scrollRectRewardPersonal, Ui.Column().Gap(10f).Rows(out contentRewardPersonal))
                            // Two leagues and half the third.
                            .Height(2f * 192f + 91f)
                    )
                    .Gap(10f)
                    .Bind(out rewardPersonalGO),
                Ui.Scroll(Ui.Column().Gap(10f).Rows(out contentRewardClan)).Height(700f).Bind(out rewardClanGO).Hidden()
            )
            .Gap(12f)
            .Name("UIInfinityColosseumRewardSeason");
}
