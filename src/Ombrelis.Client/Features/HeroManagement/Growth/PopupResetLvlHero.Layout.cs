/*
 * Lays out the reset dialog: wallet, preview area, three filter rows, hero list and buttons. The
 * tutorial text and the reset preview share one area of fixed height, and the class shows one or
 * the other depending on whether a hero is chosen. The filter rows and the hero list are empty
 * here; Init fills the filters once and Setup fills the list. The wallet and list builders are
 * static and take out parameters, so they depend on no instance of this dialog.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupResetLvlHero
{
    internal const int Columns = 5;
    internal const float Portrait = 150f;

    Text txt_gold = null!;
    Text txt_hero_exp = null!;
    Text txt_hero_ess = null!;
    HeroTierComp target_hero = null!;
    ItemGrid itemGrid = null!;
    SceneObject tutorial = null!;
    SceneObject reset_content = null!;
    RowList<HeroTierComp> heroes = null!;
    RowList<FilterChip> styleChips = null!;
    RowList<FilterChip> classChips = null!;
    RowList<FilterChip> raceChips = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_RESET_HERO",
            OnExitClick,
            Wallet(out txt_gold, out txt_hero_exp, out txt_hero_ess),
            Ui.Stack(
                    Skin.Paper(Skin.Body("UI_RESET_HERO_DESC")).Stretch(0f).Bind(out tutorial),
                    Ui.Row(
                            Ui.View(out target_hero).Size(190f),
                            Skin.Icon("next", 60f),
                            Skin.Well(Skin.ScrollingItems(out itemGrid, rows: 2f, columns: 4, size: 112f)).Grow()
                        )
                        .Gap(18f)
                        .Bind(out reset_content)
                )
                .Height(300f),
            Ui.Row().Gap(10f).Rows(out styleChips),
            Ui.Row().Gap(10f).Rows(out classChips),
            Ui.Row().Gap(10f).Rows(out raceChips),
            HeroList(out heroes),
            Skin.Buttons(
                Skin.SecondaryButton("btn_retire", "UI_RETIRE_HEROES", ShowPopupRetire),
                Skin.PrimaryButton("btn_reset", "UI_RESET", OnResetClick)
            )
        );

    internal static Node Wallet(out Text gold, out Text exp, out Text essence) =>
        Ui.Row(
                Amount(CurrencyType.GOLD, out gold),
                Amount(CurrencyType.HERO_EXP, out exp),
                Amount(CurrencyType.HERO_ESSENCE, out essence)
            )
            .Gap(24f);

    internal static Node Amount(CurrencyType currency, out Text amount) =>
        Ui.Row(
                Ui.Image(SpriteResource.Instance.GetIconCurrency(currency, noFrame: true)).Size(60f),
                Skin.Label(out amount)
            )
            .Gap(8f)
            .Padding(18f, 6f)
            .Background(Plates.Well.Round());

    /// <summary>
    /// A cell is Portrait + 20 high with a gap of 12, so one row takes 150 + 32 = 182 and the view
    /// is 2.6 rows, about 473, high. The cut third row shows that the list scrolls. Change the cell
    /// height or gap and the 32 must follow.
    /// </summary>
    internal static Node HeroList(out RowList<HeroTierComp> heroes) =>
        Skin.Well(
            Ui.Scroll(Ui.Grid(Columns).Cells(Portrait, Portrait + 20f).Gap(12f, 12f).Padding(8f, 12f).Rows(out heroes))
                .Height(2.6f * (Portrait + 32f))
        );
}
