/*
 * Lays out the town page: ten buildings, each joining a picture and a position to a click handler
 * and a sign. The hall of fame also carries a portrait plate, whose face, name and root are bound
 * to the fields below. The plate starts hidden, and ShowRecordHolder fills and reveals it when the
 * page is enabled, so the tree has to be built before that.
 */
using static Ombrelis.App.MenuArt;

namespace Ombrelis.App;

public sealed partial class UIFortressTab
{
    /// <summary>
    /// The face on the hall's plate. Its parts are held here directly instead of in a
    /// ChampionPortrait view, because ShowRecordHolder draws avatar 0 and a missing name by rules
    /// that ChampionPortrait.Show does not follow.
    /// </summary>
    AvatarComp avatarcomp = null!;
    /// <summary>
    /// The root of the plate, so switching it on shows the face and the name together.
    /// </summary>
    SceneObject avatar_on_hof = null!;
    Text txt_name = null!;

    /// <summary>
    /// The altar, the tavern and the cart give their signs no feature, and their handlers open the
    /// dialog without an unlock check. The others name the same feature in the sign and in the
    /// handler, so a change to what gates a building has to be made in both places.
    /// </summary>
    protected override Node Layout() =>
        Scene(
            "fortress_town",
            Place(
                "Fortress/place_clan",
                420f,
                0f,
                660f,
                OnClickedClan,
                Sign("UI_CLAN", GameFeature.Clan, NoticeType.CLAN)
            ),
            Place(
                    "Fortress/place_hall",
                    310f,
                    -335f,
                    810f,
                    OnClickedHallOfFame,
                    Sign("UI_HALLOFFAME", GameFeature.HallOfFame, NoticeType.HALL_OF_FAME)
                )
                .Add(
                    ChampionPortrait
                        .Face(out avatarcomp, out txt_name, "txt_name_hof")
                        .Name("img_avatar_hof")
                        .At(Anchor.Center, 0f, -36f)
                        .Bind(out avatar_on_hof)
                        .Hidden()
                ),
            Place(
                "Fortress/place_library",
                310f,
                335f,
                810f,
                OnClickedLibrary,
                Sign("UI_LIBRARY", GameFeature.Library, NoticeType.LIBRARY)
            ),
            Place(
                "Fortress/place_altar",
                290f,
                0f,
                985f,
                OnClickedAscendHero,
                Sign("UI_MENU_ALTAR", notice: NoticeType.ASCEND_HERO)
            ),
            Place(
                "Fortress/place_runes",
                300f,
                -350f,
                1200f,
                OnClickedRune,
                Sign("UI_MENU_RUNE_SHRINE", GameFeature.RuneDivine, NoticeType.RUNE_STORE_GACHA)
            ),
            Place(
                "Fortress/place_resonance",
                300f,
                350f,
                1200f,
                OnClickedUnionBlessing,
                Sign("UI_RESONATE", GameFeature.Resonate, NoticeType.UNION_BLESSING)
            ),
            Place(
                "Fortress/place_tavern",
                350f,
                0f,
                1380f,
                OnClickedTavern,
                Sign("UI_SUMMONPORTAL", notice: NoticeType.TAVERN)
            ),
            Place(
                "Fortress/place_pets",
                310f,
                -350f,
                1600f,
                OnClickedPet,
                Sign("UI_PET", GameFeature.Pet, NoticeType.PET)
            ),
            Place(
                "Fortress/place_store",
                310f,
                350f,
                1600f,
                OnClickedStore,
                Sign("UI_STORE", GameFeature.Store, NoticeType.STORE)
            ),
            Place("Fortress/place_cart", 250f, 0f, 1668f, OnClickedCart, Sign("UI_MENU_CART"))
        );
}
