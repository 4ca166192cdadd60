namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarLogComp
{
    AvatarComp avatarAtk = null!;
    AvatarComp avatarDef = null!;
    Text txtAttacker = null!;
    Text txtDefender = null!;
    Text txtResult = null!;
    Text txtWhen = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out avatarAtk).Size(100f),
                Ui.Column(
                        Ui.Text(out txtAttacker, Lettering.Label).Verbatim().Align(Anchor.Left),
                        Ui.Text(out txtResult, Lettering.Small).Align(Anchor.Left),
                        Ui.Text(out txtWhen, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left)
                    )
                    .Gap(4f)
                    .Grow(),
                Ui.Column(Ui.Text(out txtDefender, Lettering.Label).Verbatim().Align(Anchor.Right)).Grow(),
                Ui.View(out avatarDef).Size(100f)
            )
            .Gap(14f)
            .Padding(14f)
            .Background(Plates.Card)
            .Name("UIClanWarLogComp");
}
