/*
 * Builds the widgets of the level-up confirmation and hands them to the rest of the class through
 * out parameters. Layout places three alternative panels above one cost row: a skill change with
 * power, a large power comparison, and a quick level-up with the hero's card. It hides none of
 * them, so SetupNormal or SetupQuick has to switch the panels each time the dialog is shown. The
 * widget fields stay null until Layout has run.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupHeroLvlUpConfirm
{
    static readonly TextStyle largePower = Lettering.Heading with { Size = 64f };

    /// <summary>
    /// Once Setup has run, exactly one of these three panels is on: the skill change or the large
    /// power for a normal level-up, the quick panel for a quick one.
    /// </summary>
    SceneObject pnl_skill_change = null!;
    SceneObject pnl_pr = null!;
    SceneObject pnl_quick = null!;
    UIHeroSkillComp img_skill1 = null!;
    UIHeroSkillComp img_skill2 = null!;
    SceneObject arrow_skill = null!;
    /// <summary>
    /// The small pair sits under the skill icons and the large pair fills pnl_pr, so SetupNormal
    /// writes only the pair whose panel it shows.
    /// </summary>
    Text txt_current_pr = null!;
    Text txt_new_pr = null!;
    Text txt_current_pr_large = null!;
    Text txt_new_pr_large = null!;
    Text txt_gold = null!;
    Text txt_hero_exp = null!;
    Text txt_hero_ess = null!;
    Text txt_current_lvl = null!;
    Text txt_new_lvl = null!;
    HeroTierComp heroComp = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_LEVEL_UP_CONFIRM",
            OnExitClick,
            Ui.Column(
                    Ui.Row(
                            Ui.View(out img_skill1),
                            Skin.Icon("next", 64f).Bind(out arrow_skill),
                            Ui.View(out img_skill2)
                        )
                        .Gap(24f),
                    Power(out txt_current_pr, out txt_new_pr, Lettering.Heading)
                )
                .Gap(20f)
                .Bind(out pnl_skill_change),
            Power(out txt_current_pr_large, out txt_new_pr_large, largePower).Bind(out pnl_pr),
            Ui.Row(
                    Ui.View(out heroComp).Size(190f),
                    Ui.Row(
                            Skin.Heading(out txt_current_lvl),
                            Skin.Icon("next", 64f),
                            Skin.Heading(out txt_new_lvl).Tint(Palette.Good)
                        )
                        .Gap(20f)
                )
                .Gap(40f)
                .Bind(out pnl_quick),
            Skin.Paper(
                Ui.Row(
                        Cost(CurrencyType.GOLD, out txt_gold),
                        Cost(CurrencyType.HERO_EXP, out txt_hero_exp),
                        Cost(CurrencyType.HERO_ESSENCE, out txt_hero_ess)
                    )
                    .Gap(30f)
            ),
            Skin.PrimaryButton("btn_level_up", "UI_LEVEL_UP_BUTTON", OnLevelUpClick)
        );

    static Node Power(out Text now, out Text then, TextStyle style) =>
        Ui.Row(
                Skin.Icon("flash", 56f),
                Ui.Text(out now, style),
                Skin.Icon("next", 56f),
                Ui.Text(out then, style with { Color = Palette.Good })
            )
            .Gap(16f);

    /// <summary>
    /// Only the icon is settled here; Setup and Redraw write the amount, with its colour tags,
    /// through MakeText.
    /// </summary>
    static Node Cost(CurrencyType currency, out Text amount) =>
        Ui.Row(
                Ui.Image(SpriteResource.Instance.GetIconCurrency(currency, noFrame: true)).Size(64f),
                Ui.Text(out amount, Lettering.Label)
            )
            .Gap(8f);
}
