/*
 * Builds the popup's view tree and hands its pieces to the fields that the loading and click
 * methods use. The five hero cards go into enemyContent, where a card's position is the slot that
 * LoadEnemyFormation matches against an enemy's idx.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupGodsTrialBattle
{
    RowList<RuneBuffIcon> buffNode = null!;
    RowList<UIRuneTextComp> pnlBuffs = null!;
    UIRuneComp popRune = null!;
    SceneObject popRuneHolder = null!;

    /// <summary>
    /// The rune card starts hidden above the page; OnClickedBuff shows it, and its own callback
    /// switches popRuneHolder off again.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Untitled(
                    onClose: null,
                    Ui.Row(Ui.Repeat(5, _ => Ui.View<HeroTierComp>().Size(150f).BindInto(enemyContent))).Gap(14f),
                    Ui.Row().Gap(12f).Rows(out buffNode, Ui.View<RuneBuffIcon>()),
                    Ui.Scroll(Ui.Column().Gap(10f).Rows(out pnlBuffs, Ui.View<UIRuneTextComp>())).Height(420f),
                    Skin.PrimaryButton("btn_advance", "UI_ADVANCE", OnClickedAdvance, out btnAdvance)
                ),
                RuneCardOverlay.Of(out popRune, () => popRuneHolder.SetActive(false)).Bind(out popRuneHolder).Hidden()
            )
            .Name("PopupGodsTrialBattle");
}
