/*
 * Builds the retire dialog's tree and, through out arguments and Bind, fills the fields that the
 * handlers elsewhere in this class read, so those fields are null until the layout has run. The
 * hint and the chosen slots occupy one stack of fixed height, and showing one in place of the
 * other doesn't move the filters and the hero list below. The confirmation panel is added on top
 * of the dialog and has its own item grid for the refund preview.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupRetireHero
{
    Text txt_gold = null!;
    Text txt_HE = null!;
    Text txt_hero_coin = null!;
    /// <summary>
    /// Shares a stack with choosenHeroes; ResetView and RefreshChosen switch the two in opposition,
    /// so the hint gives way once a hero is chosen.
    /// </summary>
    SceneObject infoContent = null!;
    SceneObject choosenHeroes = null!;
    RowList<RetireSlot> chosenSlots = null!;
    RowList<HeroTierComp> heroes = null!;
    RowList<FilterChip> classChips = null!;
    RowList<FilterChip> raceChips = null!;
    /// <summary>
    /// Active just while at least one hero is chosen, so an empty selection offers no button to
    /// open the confirmation.
    /// </summary>
    SceneObject retireBtn = null!;
    Toggle toggle_autoretire = null!;
    /// <summary>
    /// Built with null where the auto-ascend overlay passes its close handler; here the No and Yes
    /// buttons hide it.
    /// </summary>
    SceneObject pnl_YesNo = null!;
    ItemGrid _itemGrid = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_RETIRE_HEROES",
                OnExitClick,
                Ui.Row(
                        PopupResetLvlHero.Amount(CurrencyType.GOLD, out txt_gold),
                        PopupResetLvlHero.Amount(CurrencyType.HERO_ESSENCE, out txt_HE),
                        PopupResetLvlHero.Amount(CurrencyType.HERO_COIN, out txt_hero_coin),
                        Skin.IconButton("btn_store", "treasure", OnStoreClick)
                    )
                    .Gap(18f),
                Ui.Stack(
                        Skin.Paper(Skin.Body("UI_RETIRE_HERO_DESC")).Stretch(0f).Bind(out infoContent),
                        Ui.Grid(5)
                            .Cells(RetireSlot.Side, RetireSlot.Side)
                            .Gap(12f, 12f)
                            .Rows(out chosenSlots)
                            .Bind(out choosenHeroes)
                    )
                    .Height(290f),
                Ui.Row().Gap(10f).Rows(out classChips),
                Ui.Row().Gap(10f).Rows(out raceChips),
                PopupResetLvlHero.HeroList(out heroes),
                Ui.Row(
                        Skin.Switch("toggle_autoretire", out toggle_autoretire).OnToggle(OnToggleAutoRetireChanged),
                        Skin.Label("UI_AUTO_RETIRE")
                    )
                    .Gap(16f),
                Skin.Buttons(
                    Skin.SecondaryButton("btn_to_reset", "UI_RESET_HERO", ShowPopupReset),
                    Skin.PrimaryButton("btn_retire", "UI_RETIRE", OnClickedRetire).Bind(out retireBtn)
                )
            )
            .Add(
                GrowthOverlay
                    .Of(
                        null,
                        920f,
                        Skin.Heading("UI_RETIRE_CONFIRM"),
                        Skin.Well(Skin.ScrollingItems(out _itemGrid, rows: 2.2f)),
                        Skin.Buttons(
                            Skin.SecondaryButton("btn_no", "UI_NO", OnCloseYesNoPanel),
                            Skin.PrimaryButton("btn_yes", "UI_YES", OnRetireClick)
                        )
                    )
                    .Bind(out pnl_YesNo)
            );
}
