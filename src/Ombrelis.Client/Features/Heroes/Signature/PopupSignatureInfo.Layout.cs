/*
 * Lays out the signature info dialog: a header with icon and names, a skill panel, a scrolling
 * sheet of stats and milestones, and the enhance button. The out parameters and Bind calls fill
 * the fields while Layout runs, so nothing may read them earlier.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupSignatureInfo
{
    Text txtSignatureName = null!;
    Text txtExclusive = null!;
    Text txtSignatureLevel = null!;
    Text txtSkillName = null!;
    Text txtSkillDesc = null!;
    Text txtSKillLevel0 = null!;
    Image imgSignature = null!;
    Image imgSignatureRarity = null!;
    /// <summary>
    /// Stacked with the button inside btnAction, so hiding btnAction hides the dot as well.
    /// </summary>
    SceneObject imgNoti = null!;
    /// <summary>
    /// Filled with one line per stat the signature gives, while pnlSKillBonus takes one per
    /// milestone.
    /// </summary>
    RowList<SignatureStatLine> pnlAttributes = null!;
    RowList<UISignatureBonusComp> pnlSKillBonus = null!;
    ScrollView scrollRect = null!;
    /// <summary>
    /// The column inside the scroll view, not the view itself; FixView lays it out again after its
    /// rows are filled.
    /// </summary>
    SceneObject pnlView = null!;
    SceneObject btnAction = null!;
    /// <summary>
    /// Holds the two _t texts, which show the skill's name and its first text in full. It stays
    /// hidden until the icon is tapped.
    /// </summary>
    SceneObject pnlSkillInfo = null!;
    Text txtSkillName_t = null!;
    Text txtSkillInfo_t = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            CloseDialog,
            Ui.Row(
                    Ui.Stack(
                            SignatureIcon.Of(out imgSignatureRarity, out imgSignature),
                            Skin.Label(out txtSignatureLevel).At(Anchor.Bottom, 0f, 6f)
                        )
                        .Size(SignatureIcon.Side)
                        .OnClick(OnTooltipClicked),
                    Ui.Column(
                            Skin.Heading(out txtSignatureName).Align(Anchor.Left),
                            Skin.Caption(out txtExclusive),
                            Skin.Label(out txtSkillName).Tint(Palette.Gold),
                            Skin.Caption(out txtSKillLevel0)
                        )
                        .Gap(6f)
                        .Grow()
                )
                .Gap(28f)
                .Padding(20f, 0f),
            Skin.Paper(Skin.Body(out txtSkillName_t), Skin.Body(out txtSkillInfo_t)).Bind(out pnlSkillInfo),
            Skin.Paper(
                Ui.Scroll(
                        Ui.Column(
                                Ui.Column().Gap(2f).Rows(out pnlAttributes),
                                Skin.Body(out txtSkillDesc),
                                Ui.Column().Gap(12f).Rows(out pnlSKillBonus)
                            )
                            .Gap(16f)
                            .Bind(out pnlView)
                    )
                    .Height(760f)
                    .Bind(out scrollRect)
            ),
            Ui.Stack(Skin.PrimaryButton("btn_enhance", "UI_ENHANCE", OnEnhanceClicked), Skin.RedDot(out imgNoti))
                .Hug()
                .Bind(out btnAction)
        );
}
