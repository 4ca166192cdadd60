/*
 * Builds the popularity page: a muted heading above four cards, for heroes, teams, growth and
 * pets. Entry makes each card and ties its click to OnClickedSelectPopularity, which opens the
 * popup for that card's kind. Layout also fills canvasGroup, through which SetActive fades the
 * page and turns its input on or off.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopularityTab
{
    /// <summary>
    /// Filled at the end of Layout and null until then, whatever its type says; SetActive checks
    /// for that case.
    /// </summary>
    public CanvasGroup canvasGroup = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Heading("UI_POPULARITY_DESC").Tint(Palette.Muted),
                Entry(
                    PopupPopularity.EnumPopularity.HERO,
                    "Menu/Icons/menu_heroes",
                    "UI_POPULAR_HEROES",
                    "UI_POPULAR_HEROES_DESC"
                ),
                Entry(
                    PopupPopularity.EnumPopularity.TEAM,
                    "Menu/Icons/menu_ranks",
                    "UI_POPULAR_TEAMS",
                    "UI_POPULAR_TEAMS_DESC"
                ),
                Entry(
                    PopupPopularity.EnumPopularity.GROWTH,
                    "Menu/Icons/menu_power",
                    "UI_POPULAR_GROWTH",
                    "UI_POPULAR_GROWTH_DESC"
                ),
                Entry(
                    PopupPopularity.EnumPopularity.PET,
                    "Menu/Fortress/place_pets",
                    "UI_POPULAR_PETS",
                    "UI_POPULAR_PETS_DESC"
                )
            )
            .Gap(22f)
            .Padding(new(40f, 30f, 40f, 30f))
            .With(out canvasGroup);

    /// <summary>
    /// The kind gives both the node's name and the click: HERO makes "btn_popular_hero", and its
    /// number goes to the handler, which casts it back to the enum.
    /// </summary>
    Node Entry(PopupPopularity.EnumPopularity type, string picture, string title, string description) =>
        Skin.Card(
                Ui.Image($"Sprites/{picture}").Size(150f),
                Ui.Column(Skin.Label(title).Align(Anchor.Left), Skin.Caption(description).Align(Anchor.Left))
                    .Gap(6f)
                    .Grow(),
                Skin.Icon("next", 64f)
            )
            .Name("btn_popular_" + type.ToString().ToLowerInvariant())
            .OnClick(() => OnClickedSelectPopularity((int)type));
}
