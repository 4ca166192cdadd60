using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>One battle of a stage fought group by group: the round, both names and both line-ups.</summary>
public sealed class UITeamCampaignRecordComp : View
{
    const int FormationSize = 5;
    const float CellScale = 0.44f;

    public Text txt_round = null!;
    public Text txt_player_name = null!;
    public Text txt_enemy_name = null!;
    public SceneObject pnl_playerFormation = null!;
    public SceneObject pnl_oppFormation = null!;
    Dictionary<int, PFBattleLogInfo> _logs = [];
    public int round;

    public static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public void LoadData(int team, Dictionary<int, PFBattleLogInfo> logs)
    {
        (_logs, round) = (logs, team);
        if (!_logs.TryGetValue(round, out var log))
            return;
        txt_round.Value = Localization.Get("UI_ROUND") + " " + (round + 1).ToString(CultureInfo.InvariantCulture);
        txt_player_name.Value = Player?.Profile.DisplayName ?? "";
        txt_enemy_name.Value = log.opponentName ?? "";
        ShowFormation(pnl_playerFormation, log.playerStatistics, greyed: !log.isPlayerWin);
        ShowFormation(pnl_oppFormation, log.opponentStatistics, greyed: log.isPlayerWin);
    }

    static void ShowFormation(SceneObject formation, List<BattleStatisticsHeroData>? heroes, bool greyed)
    {
        var cells = formation.Children;
        for (var k = 0; k < cells.Count; k++)
        {
            var hero = heroes?.ElementAtOrDefault(k);
            var row = hero is null ? null : GameConfigManager.configHero.GetConfigRecordById(hero.heroId);
            var portrait = cells[k].GetComponentInChildren<HeroTierComp>(includeInactive: true);
            portrait?.SceneObject.SetActive(row is not null);
            cells[k].Find(EmptyMark)?.SetActive(row is null);
            if (hero is null || row is null || portrait is null)
                continue;
            portrait.LoadUI(row, hero.level, hero.tier, hero.division, 0, true, -1, 0, null);
            portrait.SetInactiveComp(greyed, useLock: false, useSelect: false);
        }
    }

    const string EmptyMark = "Empty";

    static readonly PlateStyle hollow = new(Palette.Well with { A = 0.35f })
    {
        Radius = 14f,
        Outline = new(Palette.Muted with { A = 0.3f }, 3f),
    };

    // The heroes' own portraits, drawn at half their size to keep five of a side in a row; a hollow where a slot held nobody.
    static Node Cell() =>
        Ui.Stack(
                Ui.View<HeroTierComp>().Scale(CellScale),
                Ui.Plate(hollow, Skin.Icon("helmet", 36f).Alpha(0.3f)).Name(EmptyMark).Hidden()
            )
            .Size(160f * CellScale);

    protected override Node Layout() =>
        Skin.Card(
            Ui.Column(
                    Ui.Text(out txt_round, Lettering.Label with { Size = 36f }),
                    Ui.Row(
                        Ui.Text(out txt_player_name, Lettering.Small).Verbatim().Grow(),
                        Ui.Text(out txt_enemy_name, Lettering.Small).Verbatim().Grow()
                    ),
                    Ui.Row(
                            Ui.Row(Ui.Repeat(FormationSize, _ => Cell())).Gap(4f).Bind(out pnl_playerFormation),
                            Ui.Term("UI_VERSUS", Lettering.Label),
                            Ui.Row(Ui.Repeat(FormationSize, _ => Cell())).Gap(4f).Bind(out pnl_oppFormation)
                        )
                        .Gap(12f)
                )
                .Gap(8f)
                .Grow()
        );
}
