namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupEngraveHero
{
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_ENGRAVESYSTEM",
            OnClickExit,
            Ui.Stack(
                Ui.Column(
                        Ui.Stack(
                                Ui.Plate(Plates.Night with { Radius = 28f }).OnClick(OnClickedBackground),
                                // The weapon model of the hero's race and class goes here, with its tree.
                                Ui.Stack().Stretch(0f).Bind(out wp_hero),
                                // The ring template: its one copy is moved to the chosen node.
                                Ui.Plate(Plates.Clear with { IsEllipse = true, Outline = new(Palette.Gold, 8f) })
                                    .PassThrough()
                                    .Bind(out highlight)
                                    .Hidden(),
                                Skin.IconButton("btn_engrave_detail", "info", OnClickedDetail)
                                    .At(Anchor.TopRight, -16f, -16f)
                            )
                            .Height(760f),
                        Ui.Text(out textLevel, Lettering.Heading),
                        Ui.Stack(
                                Ui.Row(
                                        Ui.View(out ability).Name("skill_30"),
                                        Ui.View(out ultimate).Name("skill_60"),
                                        Ui.View(out buff).Name("skill_80")
                                    )
                                    .Gap(70f)
                                    .Bind(out pnl_skills)
                                    .Name("pnl_skills"),
                                Ui.View(out pnl_update).Name("pnl_update").Hidden()
                            )
                            // The skill row and the node panel take turns in the same place.
                            .With(
                                new Animator
                                {
                                    Graph = Resources.Load<AnimatorGraph>("Interface/Motions/EngraveSkills"),
                                }
                            )
                            .Bind(out animSkill)
                            .MinSize(height: 330f),
                        // A long skill scrolls within its paper, so that the dialog stays on the screen.
                        Ui.Scroll(
                                Skin.Paper(
                                        // The steps first, where the eye lands; the skill's own text, long, reads after them.
                                        Ui.Text(out text_skill_level_unlock, Lettering.Body)
                                            .Tint(Palette.PaperText)
                                            .Align(Anchor.Left),
                                        Ui.Text(out title_skill, Lettering.Body)
                                            .Tint(Palette.PaperText)
                                            .Align(Anchor.Left)
                                    )
                                    .Gap(10f)
                                    .Bind(out filter)
                            )
                            .Height(400f)
                            .Bind(out pnl_skill_detail)
                            .Hidden()
                    )
                    .Gap(20f),
                Ui.View(out pnl_detail).Stretch(0f).Hidden()
            )
        );

    void OnClickedDetail() => pnl_detail.SceneObject.SetActive(true);
}
