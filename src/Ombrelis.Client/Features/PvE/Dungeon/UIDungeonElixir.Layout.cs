/*
 * Builds two panels side by side in one stack, both hidden at first: the main one with the elixir
 * count, hero grid and buttons, and the one shown when no elixir is left. Open and
 * OnClickedConfirm decide which of them is visible.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIDungeonElixir
{
    RowList<HeroTierComp> heroContent = null!;
    Text txtElixirOwned = null!;
    Button btnFree = null!;
    SceneObject iconAds = null!;

    /// <summary>Shown in place of the panel when no elixir is left; it stays when the panel hides itself.</summary>
    public SceneObject pnl_not_enough = null!;

    /// <summary>The panel itself, without the one that leads to the quests.</summary>
    public SceneObject pnlMain = null!;

    /// <summary>
    /// The panels are siblings, so hiding pnlMain leaves pnl_not_enough on screen.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(Main().Bind(out pnlMain).Hidden(), NotEnough().Bind(out pnl_not_enough).Hidden());

    /// <summary>
    /// The close handlers are lambdas that read pnl_not_enough when pressed. The field is bound
    /// only after this method returns, so its value must not be captured earlier.
    /// </summary>
    Node NotEnough() =>
        Ui.Stack(
            Ui.Plate(Plates.Shade).Stretch(-400f),
            Skin.Backdrop(() => pnl_not_enough.SetActive(false)),
            Skin.Untitled(
                    () => pnl_not_enough.SetActive(false),
                    Skin.Paper(Skin.Body("UI_DUNGEON_ELIXIR_NOT_ENOUGH")),
                    Skin.PrimaryButton("btn_find_more", "UI_FIND_MORE", OnClickedFindMore)
                )
                .Width(900f)
                .At(Anchor.Center)
        );

    /// <summary>
    /// Both the backdrop and the dialog's own closing call Close. The advert icon sits inside the
    /// stack bound to btnFree, so hiding that stack hides the icon as well.
    /// </summary>
    Node Main() =>
        Ui.Stack(
            Ui.Plate(Plates.Shade).Stretch(-400f),
            Skin.Backdrop(Close),
            Skin.Untitled(
                    Close,
                    Ui.Row(Ui.Image("Sprites/PvE/Dungeon/dn_elixir").Size(110f), Skin.Label(out txtElixirOwned))
                        .Gap(12f),
                    Ui.Scroll(Ui.Grid(5).Gap(12f).Rows(out heroContent, Ui.View<HeroTierComp>().Size(150f)))
                        .Height(340f),
                    Ui.Row(
                            Ui.Stack(
                                    Skin.SecondaryButton("btn_free_elixir", "UI_FREE", OnClickedAdsReward),
                                    Skin.Icon("flash", 40f).At(Anchor.TopRight, 0f, 0f).Bind(out iconAds)
                                )
                                .Bind(out btnFree),
                            Skin.PrimaryButton("btn_use_elixir", "UI_USE", OnClickedConfirm)
                        )
                        .Gap(20f)
                )
                .Width(960f)
                .At(Anchor.Center)
        );
}
