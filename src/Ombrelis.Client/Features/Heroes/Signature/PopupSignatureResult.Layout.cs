/*
 * Lays out the result dialog: the item on its frame with the level over it, the stat list, and a
 * skill panel that can be hidden. Layout fills the fields through its out parameters and Bind
 * calls, so they are usable only after it has run.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupSignatureResult
{
    Image imgSignature = null!;
    Image imgSigRarity = null!;
    Text txtSignatureLevel = null!;
    Text txtSKillTitle = null!;
    Text txtSkillDesc = null!;
    SceneObject pnlSkillInfo = null!;
    RowList<UIResultAttrComp> pnlAttributes = null!;
    SceneObject pnlView = null!;

    protected override Node Layout() =>
        Skin.Celebration(
            CloseDialog,
            Ui.Stack(
                    SignatureIcon.Of(out imgSigRarity, out imgSignature, 240f),
                    Skin.Heading(out txtSignatureLevel).At(Anchor.Bottom, 0f, 20f)
                )
                .Height(300f),
            Skin.Paper(Ui.Column().Gap(2f).Rows(out pnlAttributes)).Bind(out pnlView),
            Skin.Paper(Skin.Body(out txtSKillTitle), Skin.Body(out txtSkillDesc)).Bind(out pnlSkillInfo)
        );
}
