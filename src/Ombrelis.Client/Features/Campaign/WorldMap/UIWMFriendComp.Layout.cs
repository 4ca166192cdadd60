/*
 * Lays out the avatar with the level at its foot and sets the fields that Load writes to, so it
 * must run before Load.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class UIWMFriendComp
{
    Text txtLevel = null!;
    AvatarComp avatarComp = null!;

    protected override Node Layout() =>
        Ui.Stack(Ui.View(out avatarComp).Size(110f), Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, -10f))
            .Size(110f);
}
