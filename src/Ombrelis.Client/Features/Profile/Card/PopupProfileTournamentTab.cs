/*
 * Shows the defence teams of the ordinary or the grand tournament, one widget per team. Layout
 * creates the widgets, then Setup picks the set of teams and fills each widget through
 * ProfileFormations. The player and the mode flag are kept because OnClick needs them later to
 * open a tapped hero.
 */
namespace Ombrelis.Features.Profile;

/// <summary>The three tournament teams that defend the player shown.</summary>
public sealed class PopupProfileTournamentTab : View
{
    const int Teams = 3;

    public SceneObject? TransPlayerInfo;
    public UIFormationComp[] FormationComps = [];
    public bool isGrandTournament;

    SceneObject contentFormation = null!;
    Text TextTournamentPoint = null!;
    readonly List<UIFormationComp> teams = [];
    ClientDataPlayer? _player;

    public void Setup(ClientDataPlayer? player, bool isGrandTournament)
    {
        (_player, this.isGrandTournament) = (player, isGrandTournament);
        TextTournamentPoint.Value = $"{player?.Statistic.TournamentPoint ?? 0}/h";
        // Copied from the widgets that Layout collected, so before the layout exists this is empty
        // and the loop below does nothing.
        FormationComps = [.. teams.Take(Teams)];
        var formation = player?.Data.KeyFormation;
        // The grand tournament teams are used only if there is at least one; an empty or missing
        // set falls back to the ordinary tournament's.
        var defence =
            isGrandTournament && formation?.grandTournament.defTeam is { Count: > 0 } grand
                ? grand
                : formation?.tournament.defTeam;
        for (var i = 0; i < FormationComps.Length; i++)
        {
            var widget = FormationComps[i];
            widget.idx = i;
            // Widgets beyond the stored teams get an empty list: with two teams, the third (i = 2)
            // is still loaded, and so cleared.
            var heroes =
                player is null || defence is null || i >= defence.Count
                    ? []
                    : ProfileFormations.ConvertFormationDataToListBattleHeroInfo(player, defence[i], isGrandTournament);
            widget.LoadHeroes(player, heroes, null, "", null);
            ProfileFormations.Fill(widget, player, heroes, OnClick);
        }
    }

    /// <summary>
    /// For a grand tournament the hero opens view-only with its converted battle info; for an
    /// ordinary one that info is left null.
    /// </summary>
    void OnClick(HeroTierComp cell) =>
        ProfileFormations.ShowHero(
            cell,
            _player,
            isGrandTournament ? GameMode.GRAND_TOURNAMENT : GameMode.TOURNAMENT,
            onlyView: isGrandTournament,
            withHeroInfo: isGrandTournament
        );

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                    Skin.Label("UI_PROFILE_TOURNAMENT_DEFENCE").Align(Anchor.Left).Grow(),
                    Skin.Label(out TextTournamentPoint)
                ),
                Ui.Scroll(Ui.Column(Ui.Repeat(Teams, _ => Ui.View<UIFormationComp>().BindInto(teams))).Gap(12f))
                    .Bind(out contentFormation)
                    .Grow()
                    .PeeksAtPieces()
            )
            .Gap(12f);
}
