/*
 * Builds the boss panel's node tree and, while doing so, fills the widget fields through out
 * parameters and Bind. The other half of the class writes health, fills, portrait and skill texts
 * into those fields, so they are usable only once Layout has run.
 */
namespace Ombrelis.Battle;

public sealed partial class UIBossHudComp
{
    const float Portrait = 120f;

    public Image fillHPBar = null!;
    public Image fillHPDamage = null!;
    public Text txtBossHP = null!;
    public Image imgAvatarBoss = null!;
    public SceneObject bossSkillContent = null!;
    public SceneObject pnlBossSkill = null!;
    public Text txtSkillName = null!;
    public Text txtSkillInfo = null!;

    /// <summary>
    /// The damage gauge is stacked before the health gauge, so health covers it and only the part
    /// just lost shows. With health at 0.6 and damage still at 1, the trail is seen from 0.6 to 1
    /// until HandleHPConsume shrinks it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Plate(
                                Plates.Red with
                                {
                                    Radius = 30f,
                                },
                                Ui.Image(out imgAvatarBoss).Size(Portrait - 14f).Clip(24f)
                            )
                            .Size(Portrait),
                        Ui.Column(
                                Ui.Stack(
                                        Gauge(out fillHPDamage, "hud_hp_trail"),
                                        Gauge(out fillHPBar, "hud_hp_red"),
                                        Ui.Text(out txtBossHP, Lettering.Small with { Size = 30f })
                                    )
                                    .Background(Plates.Groove)
                                    .Padding(6f)
                                    .Height(54f),
                                Ui.Row(SkillRow()).Gap(10f).Align(Anchor.Left).Bind(out bossSkillContent)
                            )
                            .Gap(6f)
                            .Grow()
                    )
                    .Gap(16f),
                Skin.Bubble(
                        Ui.Text(out txtSkillName, Lettering.Label with { Size = 34f }),
                        Ui.Text(out txtSkillInfo, Lettering.Small)
                    )
                    .OnClick(() => pnlBossSkill.SetActive(false))
                    .Bind(out pnlBossSkill)
                    .Hidden()
            )
            .Gap(8f)
            .Padding(16f, 12f)
            .Background(Plates.Strip with { Radius = 34f });

    /// <summary>
    /// ShowSkill looks in a skill's row for an Image to carry the icon and a Button to take the
    /// tap, and skips whichever is absent, so changing this shape can silently lose either.
    /// </summary>
    Node SkillRow() =>
        Ui.Plate(Plates.Card with { Radius = 16f }, Ui.Image().Size(58f))
            .Size(66f)
            .OnClick(() => pnlBossSkill.SetActive(false));

    /// <summary>
    /// The sprite may stretch to the bar's shape, and the fill runs from the left, so FillAmount
    /// can be set straight to a share from 0 to 1.
    /// </summary>
    static Node Gauge(out Image image, string sprite) =>
        Ui.Image(out image, Catalogs.Sprites.Find(sprite))
            .Set<Image>(gauge => gauge.KeepAspect = false)
            .Filled(FillMethod.LeftToRight);
}
