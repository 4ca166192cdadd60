/*
 * Lays out the avatar, a name that grows into the spare width, and the level, setting the fields
 * that Setup fills, so it must run before Setup.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class UIWMFriendProgressComp
{
    Text txtName = null!;
    Text txtLevel = null!;
    AvatarComp avatarComp = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out avatarComp).Size(120f),
                Ui.Text(out txtName, Lettering.Label).Verbatim().Grow(),
                Ui.Row(Ui.Term("UI_LV", Lettering.Small), Ui.Text(out txtLevel, Lettering.Small)).Gap(6f)
            )
            .Gap(20f)
            .Padding(16f)
            .Background(Plates.Card);
}
