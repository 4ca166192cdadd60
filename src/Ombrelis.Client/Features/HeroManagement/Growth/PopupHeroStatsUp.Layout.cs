/*
 * Builds two full celebration pages, one for a level-up and one for an ascension, stacked with a
 * clear plate that blocks taps. Both pages are built whichever is needed, and ShowPages later
 * picks one. The ascension page holds two parts of its own, the stats and the signature unlock,
 * which are switched separately. Taps on either page go to the same OnBackgroundClick, which
 * leaves the answer to the current state.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupHeroStatsUp
{
    SceneObject blockRaycast = null!;
    SceneObject pnl_level_up = null!;
    /// <summary>
    /// Each page has its own five stat rows, these for the level-up and those ending in _as for the
    /// ascension; Rows fills either set, so a new stat needs a widget in both.
    /// </summary>
    HeroStatsUpComp power = null!;
    HeroStatsUpComp max_lvl = null!;
    HeroStatsUpComp health = null!;
    HeroStatsUpComp attack = null!;
    HeroStatsUpComp defense = null!;
    Text txt_ability = null!;
    /// <summary>
    /// ShowAbility uses these as two alternatives: img_unlock alone for a skill at level 1, or old
    /// icon, arrow and new icon for a skill raised to level 2 or more.
    /// </summary>
    UIHeroSkillComp img_unlock = null!;
    UIHeroSkillComp img_skill_old = null!;
    UIHeroSkillComp img_skill_new = null!;
    SceneObject img_arrow = null!;
    SceneObject pnl_ascend_success = null!;
    SceneObject pnlStats = null!;
    HeroStatsUpComp power_as = null!;
    HeroStatsUpComp max_lvl_as = null!;
    HeroStatsUpComp health_as = null!;
    HeroStatsUpComp attack_as = null!;
    HeroStatsUpComp defense_as = null!;
    HeroTierComp old_avatar = null!;
    HeroTierComp avatar = null!;
    SceneObject pnlHolyDroplet = null!;
    Text txtDropletReward = null!;
    SceneObject pnlUnlockSignature = null!;
    SceneObject imgSig = null!;
    Image imgSigRarity = null!;

    /// <summary>
    /// The clear plate comes last so that it lies over both pages. It starts hidden, and Shown
    /// turns it on for the first second.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(LevelUpPage(), AscendPage(), Ui.Plate(Plates.Clear).Stretch(0f).Bind(out blockRaycast).Hidden());

    Node LevelUpPage() =>
        Skin.Celebration(
                Skin.Heading("UI_LEVEL_UP"),
                OnBackgroundClick,
                Skin.Paper(
                    Ui.View(out power),
                    Ui.View(out max_lvl),
                    Ui.View(out health),
                    Ui.View(out attack),
                    Ui.View(out defense)
                ),
                Skin.Label(out txt_ability).Tint(Palette.Gold),
                Ui.Row(
                        Ui.View(out img_unlock),
                        Ui.View(out img_skill_old),
                        Skin.Icon("next", 64f).Bind(out img_arrow),
                        Ui.View(out img_skill_new)
                    )
                    .Gap(20f)
            )
            .Bind(out pnl_level_up);

    /// <summary>
    /// The new portrait is scaled to 1.5 against 1.3 for the old one and has rays behind it, so the
    /// eye goes to the result. LoadAscendInfo fills both from the same hero at two grades.
    /// </summary>
    Node AscendPage() =>
        Skin.Celebration(
                Skin.Heading("UI_ASCEND_SUCCESS"),
                OnBackgroundClick,
                Ui.Column(
                        Ui.Row(
                                Ui.View(out old_avatar).Size(AscendSlot.Side).Scale(1.3f),
                                Skin.Icon("next", 80f),
                                Ui.Stack(
                                    Skin.Rays().Size(280f).At(Anchor.Center),
                                    Ui.View(out avatar).Size(AscendSlot.Side).Scale(1.5f)
                                )
                            )
                            .Gap(90f)
                            .Height(240f),
                        Skin.Paper(
                            Ui.View(out power_as),
                            Ui.View(out max_lvl_as),
                            Ui.View(out health_as),
                            Ui.View(out attack_as),
                            Ui.View(out defense_as)
                        ),
                        Ui.Row(
                                Skin.Icon("sparkle", 70f),
                                Skin.Label("UI_HOLY_DROPLET_GAINED"),
                                Skin.Heading(out txtDropletReward).Tint(Palette.Gold)
                            )
                            .Gap(14f)
                            .Bind(out pnlHolyDroplet)
                    )
                    .Gap(24f)
                    .Bind(out pnlStats),
                Ui.Column(
                        Ui.Stack(
                                Skin.Rays().Size(360f).At(Anchor.Center),
                                Ui.Image(out imgSigRarity).Size(220f),
                                Ui.Image(out _).Bind(out imgSig).Hidden()
                            )
                            .Size(260f),
                        Skin.Label("UI_SIGNATURE_UNLOCKED")
                    )
                    .Gap(20f)
                    .Bind(out pnlUnlockSignature)
            )
            .Bind(out pnl_ascend_success);
}
