/*
 * Lays out a toggle group of recruit cards and the recruit button. The toggle handler drops its
 * argument because OnToggleHeroSelected searches the cards again for the one that is on.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupRecruitHero
{
    internal RowList<RecruitCard> content = null!;
    Button btnRecruit = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                onClose: null,
                Ui.Row()
                    .Gap(20f)
                    .ToggleGroup()
                    .Rows(out content, Ui.View<RecruitCard>().OnToggle(_ => OnToggleHeroSelected())),
                Skin.PrimaryButton("btn_recruit", "UI_RECRUIT", OnClickedRecruit, out btnRecruit)
            )
            .Name("PopupRecruitHero");
}
