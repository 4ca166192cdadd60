/*
 * Shows the arena defence team in one formation widget. Setup turns the stored slots into battle
 * heroes, loads them into the widget, and keeps the player for OnClick to pass on with a tapped
 * hero.
 */
namespace Ombrelis.Features.Profile;

/// <summary>The arena team that defends the player shown.</summary>
public sealed class PopupProfileArenaTab : View
{
    public SceneObject? TransPlayerInfo;
    public UIFormationComp FormationComps = null!;
    ClientDataPlayer? _player;

    public void Setup(ClientDataPlayer? player)
    {
        _player = player;
        FormationComps.idx = 0;
        // A null player gives an empty list, which still goes through both calls below and clears
        // the cells.
        var heroes = player is null
            ? []
            : ProfileFormations.ConvertFormationDataToListBattleHeroInfo(
                player,
                player.Data.KeyFormation.arena.defFormation,
                grand: false
            );
        FormationComps.LoadHeroes(player, heroes, null, "", null);
        // Runs after LoadHeroes so that its click handlers are the last ones set.
        ProfileFormations.Fill(FormationComps, player, heroes, OnClick);
    }

    void OnClick(HeroTierComp cell) => ProfileFormations.ShowHero(cell, _player, GameMode.ARENA);

    protected override Node Layout() =>
        Ui.Column(Skin.Label("UI_PROFILE_ARENA_DEFENCE").Align(Anchor.Left), Ui.View(out FormationComps))
            .Gap(12f)
            .Align(Anchor.Top);
}
