/*
 * Stacks the badge, a lock and a check mark in one clickable card. Both marks start hidden, and
 * IsLocked and IsSelected switch them.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanBadgeComp
{
    Image imgBadge = null!;
    SceneObject imgLock = null!;
    SceneObject imgSelected = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out imgBadge),
                Skin.Icon("lock", 64f).Bind(out imgLock).Hidden(),
                Skin.Icon("check", 64f).At(Anchor.TopRight).Bind(out imgSelected).Hidden()
            )
            .Background(Plates.Card)
            .Padding(10f)
            .OnClick(OnClicked)
            .Name("UIClanBadgeComp");
}
