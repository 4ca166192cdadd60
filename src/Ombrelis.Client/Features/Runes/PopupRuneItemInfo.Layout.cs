/*
 * Builds the rune dialog's tree of nodes and keeps the changing ones in fields: picture, level and
 * name on top, then three stat rows, the skill block and the footer buttons. SetUpData and its
 * helpers write to those fields, so Layout has to run before them. The button handlers are bound
 * here by method name.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class PopupRuneItemInfo
{
    /// <summary>
    /// Filled by Layout in display order: race stat, class stat, hero bonus. SetUpStats pairs these
    /// rows by index with a table of three entries, so a fourth row would read past its end.
    /// </summary>
    readonly List<ArtifactEffectDetailComp> statDetails = [];
    /// <summary>
    /// SetUpSkill gives row 0 the threshold of 3 bound runes and any later row 9, so the order here
    /// decides which text appears where.
    /// </summary>
    readonly List<ArtifactEffectDetailComp> skillDetails = [];

    Image imageAvatar = null!;
    Text TxtArtifactName = null!;
    Text runeLevel = null!;
    /// <summary>
    /// Holds the skill heading and both skill rows, so that SetUpSkill can hide them together for a
    /// rune without a hero bonus.
    /// </summary>
    SceneObject RuneActiveSkill = null!;
    SceneObject main_content = null!;
    Text TxtNameSkill = null!;
    SceneObject FooterTs = null!;
    SceneObject BtnRemove = null!;
    Button EnhanceOrEquip = null!;
    Text txtEnhanceOrEquip = null!;
    SceneObject BtnChange = null!;
    SceneObject IconNoti = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_RUNE_DIVINE",
                CloseDialog,
                Ui.Row(
                        Ui.Stack(
                                Skin.Rays().Size(300f).At(Anchor.Center).Alpha(0.6f),
                                Ui.Image(out imageAvatar).Size(220f),
                                Skin.Heading(out runeLevel).Tint(Palette.Good).At(Anchor.BottomRight, -6f, 6f)
                            )
                            .Size(240f),
                        Skin.Heading(out TxtArtifactName).Align(Anchor.Left).Grow()
                    )
                    .Gap(24f),
                Skin.Paper(
                    Ui.Column(Ui.Repeat(3, _ => ArtifactEffectDetailComp.Into(statDetails, pictureMark: true))).Gap(10f)
                ),
                Skin.Paper(
                        Ui.Text(out TxtNameSkill, Lettering.PaperHeading),
                        Ui.Column(Ui.Repeat(2, _ => ArtifactEffectDetailComp.Into(skillDetails))).Gap(8f)
                    )
                    .Bind(out RuneActiveSkill),
                Ui.Stack(
                        Skin.Buttons(
                            Skin.DangerButton("btn_remove_rune", "UI_REMOVE", OnRemoveRune).Bind(out BtnRemove),
                            Skin.SecondaryButton("btn_change_rune", "UI_CHANGE", OnChangeRune).Bind(out BtnChange),
                            Skin.Button("btn_equip_rune", Plates.Gold, OnEquipRune, Skin.Label(out txtEnhanceOrEquip))
                                .Bind(out EnhanceOrEquip)
                        ),
                        Skin.RedDot(out IconNoti).At(Anchor.TopRight, 0f, 0f)
                    )
                    .Bind(out FooterTs)
            )
            .Bind(out main_content);
}
