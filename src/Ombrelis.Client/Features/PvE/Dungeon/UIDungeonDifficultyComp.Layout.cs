namespace Ombrelis.Features.PvE;

public sealed partial class UIDungeonDifficultyComp
{
    public Toggle toggleDifficulty = null!;
    Text txtMode = null!;
    Text txtModeDesc = null!;
    Image imgMode = null!;
    Image glow = null!;

    protected override Node Layout() =>
        Ui.Toggle(
                "toggle_difficulty",
                Ui.Plate(Plates.Card),
                Ui.Plate(Plates.Violet with { Radius = 28f }),
                Ui.Column(
                        Ui.Stack(
                                Ui.Image(Skin.Glyph("rays")).Size(300f).Bind(out glow).Hidden().PassThrough(),
                                Ui.Image(out imgMode).Size(220f)
                            )
                            .Size(260f),
                        Ui.Text(out txtMode, Lettering.Heading),
                        Ui.Text(out txtModeDesc, Lettering.Caption).Height(190f),
                        Skin.SecondaryButton("btn_choose", "UI_CHOOSE", OnClickedChoose)
                    )
                    .Gap(12f)
                    .Padding(24f, 24f)
            )
            .Width(400f)
            .OnToggle(OnToggle)
            .Bind(out toggleDifficulty);
}
