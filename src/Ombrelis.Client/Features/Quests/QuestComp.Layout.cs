/*
 * Builds the picture of one quest row: a card with description, progress bar, unlock text and
 * reward strip beside a claim-or-go button, then a shade and a check mark layered over it. Layout
 * only fills the fields and sets what is hidden at first; Render and the StateTo methods in the
 * other half of the class write the texts and switch the parts, so Layout must have run before
 * they do.
 */
namespace Ombrelis.Features.Quests;

public sealed partial class QuestComp
{
    Text txtDescription = null!;
    Text sliderProcessText = null!;
    Text txtUnlockRequirement = null!;
    Text btnClaimOrGoText = null!;
    ItemGrid reward = null!;
    Slider sliderProcess = null!;
    Button btnClaimOrGo = null!;
    /// <summary>
    /// Shares one button with goSprite; Face shows exactly one of the two.
    /// </summary>
    SceneObject claimSprite = null!;
    SceneObject goSprite = null!;
    SceneObject imgOverlay = null!;
    SceneObject imgCheckMark = null!;
    /// <summary>
    /// Bound to the reward strip itself, not to a separate picture; a daily or weekly claim passes
    /// it to the currency effect.
    /// </summary>
    SceneObject icon_quest = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Ui.Column(
                                Ui.Text(out txtDescription, Lettering.Label).FontSize(36f).Align(Anchor.Left),
                                Ui.Stack(
                                        Skin.Bar(out sliderProcess, Plates.Green).Height(44f),
                                        Ui.Text(out sliderProcessText, Lettering.Small).FontSize(28f).At(Anchor.Center)
                                    )
                                    .Height(44f),
                                Ui.Text(out txtUnlockRequirement, Lettering.Small).Tint(Palette.Muted).Hidden(),
                                Skin.ItemStrip(out reward, 100f).Bind(out icon_quest)
                            )
                            .Gap(10f)
                            .Grow(),
                        Ui.Stack(
                                Ui.Plate(Plates.Green).Bind(out claimSprite),
                                Ui.Plate(Plates.Blue).Bind(out goSprite).Hidden(),
                                Skin.Label(out btnClaimOrGoText)
                            )
                            .Name("btn_claim_or_go")
                            .Size(210f, 110f)
                            .OnClick(OnBtnClaimOrGoClick)
                            .Bind(out btnClaimOrGo)
                    )
                    .Gap(18f)
                    .Padding(22f)
                    .Background(Plates.Card),
                Ui.Plate(Plates.Shade with { Radius = 28f }).PassThrough().Bind(out imgOverlay).Hidden(),
                Skin.Icon("check", 110f).At(Anchor.Right, -70f, 0f).Bind(out imgCheckMark).Hidden()
            )
            .Name("QuestComp");
}
