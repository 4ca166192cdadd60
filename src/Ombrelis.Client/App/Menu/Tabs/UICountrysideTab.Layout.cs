/*
 * Lays out the wilds page: two halos, the arena with its three champion portraits, seven more
 * landmarks and a coin chest. Each landmark joins a picture and a position to a click handler and
 * a sign, and the handler checks on the tap that the feature is unlocked. Building the tree also
 * fills the fields below, which Refresh then switches on and off, so it has to be built before the
 * first refresh. Order matters, since later entries stand over earlier ones.
 */
using static Ombrelis.App.MenuArt;

namespace Ombrelis.App;

public sealed partial class UICountrysideTab
{
    /// <summary>
    /// Filled by the Champion calls in Arena. ShowTopOfArena takes the index as the rank, and
    /// Refresh asks the leaderboard for as many entries as the list holds.
    /// </summary>
    readonly List<ChampionPortrait> listAvatarArenaTop = [];

    SceneObject chestRewardArena = null!;
    SceneObject arenaNotiComp = null!;
    SceneObject raidBossVFX = null!;
    SceneObject infinityColosseumComp = null!;
    /// <summary>
    /// Lit by CheckNotiGodstrial on each refresh, as the ship's sign is given no notice type of its
    /// own.
    /// </summary>
    SceneObject godstrialNotiComp = null!;
    Text txt_arena = null!;

    protected override Node Layout() =>
        Scene(
            "wilds_valley",
            Halo(310f, 580f).Tint(Palette.Bad).Bind(out raidBossVFX),
            Halo(0f, 960f).Bind(out infinityColosseumComp),
            // Before its neighbours, so that their signs stand over the champions' names where the two meet.
            Arena(),
            Place(
                "Wilds/place_odyssey",
                280f,
                0f,
                500f,
                OnClickedOdyssey,
                Sign("UI_MENU_ODYSSEY", GameFeature.HiddenChallenge, NoticeType.HIDDEN_CHALLENGE)
            ),
            Place(
                "Wilds/place_tower",
                400f,
                -290f,
                800f,
                OnClickedTower,
                Sign("UI_TOWER", GameFeature.Tower, NoticeType.TOWER)
            ),
            Place(
                "Wilds/place_raid",
                350f,
                310f,
                800f,
                OnClickedRaidBoss,
                Sign("UI_RAIDBOSS", GameFeature.RaidBoss, NoticeType.RAID_BOSS)
            ),
            Place(
                "Wilds/place_dungeon",
                310f,
                -360f,
                1210f,
                OnClickedDungeon,
                Sign("UI_DUNGEON", GameFeature.Dungeon, NoticeType.DUNGEON)
            ),
            Place(
                "Wilds/place_vault",
                290f,
                360f,
                1210f,
                OnClickedMatrix,
                Sign("UI_MENU_VAULT", GameFeature.Matrix, NoticeType.MATRIX)
            ),
            Place(
                "Wilds/place_bounty",
                320f,
                -310f,
                1600f,
                OnClickedBountyHunter,
                Sign("UI_BOUNTY", GameFeature.Bounty, NoticeType.BOUNTY_HUNTER)
            ),
            Place(
                "Wilds/place_ship",
                350f,
                320f,
                1630f,
                OnClickedShip,
                Sign("UI_GODTRIAL", GameFeature.GodTrial).Add(Skin.RedDot(out godstrialNotiComp))
            ),
            Ui.Image("Sprites/Menu/Wilds/place_coin_chest")
                .Name("btn_coin_chest")
                .Size(140f)
                .At(Anchor.Top, 0f, -1170f)
                .Blocking()
                .OnClick(OnClickedChestRewardArena)
                .Bind(out chestRewardArena)
        );

    /// <summary>
    /// Takes y as a distance down from the top and negates it, so Halo(310f, 580f) centres its rays
    /// at (310, -580).
    /// </summary>
    static Node Halo(float x, float y) => Skin.Rays().Size(560f).At(Anchor.Top, x, -y).Pivot(Anchor.Center);

    /// <summary>
    /// The sign gets a text field instead of a fixed term because Refresh renames it while the
    /// Infinity Colosseum runs. The champions are listed first place first, with the winner in the
    /// middle and above the other two.
    /// </summary>
    Node Arena() =>
        Place(
            "Wilds/place_arena",
            370f,
            0f,
            1120f,
            OnClickedArena,
            Sign(Skin.Small(out txt_arena), GameFeature.Arena)
                .Add(NoticeDot.Of(NoticeType.Arena).Bind(out arenaNotiComp)),
            Champion(0f, 90f),
            Champion(-130f, -10f),
            Champion(130f, -10f)
        );

    /// <summary>
    /// Starts hidden, and stays so until a leaderboard entry for its rank arrives.
    /// </summary>
    Node Champion(float x, float y) =>
        Ui.View<ChampionPortrait>().At(Anchor.Top, x, y).BindInto(listAvatarArenaTop).Hidden();
}
