/*
 * Lays out one chest row: the chest picture with its lock and glow, a progress or claimed text,
 * the leading friend's portrait and the collect button, with two panels below for rewards and
 * friends. The parts that depend on state start hidden or empty; LoadUI and LoadTopFriendAvatar
 * switch them, and clicks on the chest and the portrait open the panels.
 */
namespace Ombrelis.Features.Events;

public sealed partial class UITheCollectorChestComp
{
    /// <summary>
    /// LoadUI hides this text through its parent, so the row wrapped around it matters: without the
    /// wrapper the parent would be the column that also holds the claimed label, and both would
    /// vanish together.
    /// </summary>
    Text txtProgress = null!;
    Text txtCollected = null!;
    Image imgChest = null!;
    /// <summary>
    /// Holds the open chest and its overlay as one object, so a single switch swaps them against
    /// the closed picture.
    /// </summary>
    SceneObject imgChestClaimed = null!;
    Image imgChestOpen = null!;
    Image imgChestOverlay = null!;
    /// <summary>
    /// Its parent is the clickable btn_friends stack; hiding that parent removes the click target
    /// along with the portrait when no friend stands at this chest.
    /// </summary>
    Image imgAvatarFriend = null!;
    Image imgFrameFriend = null!;
    SceneObject btnCollect = null!;
    SceneObject lockGO = null!;
    SceneObject vfxFinalChest = null!;
    SceneObject pnlItemReward = null!;
    ItemGrid itemReward = null!;
    SceneObject pnlFriendProgress = null!;
    RowList<UILeaderboardComp> friendContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Stack(
                                Skin.Rays().Size(240f).Bind(out vfxFinalChest).PassThrough().Hidden(),
                                Ui.Image(out imgChest).Size(170f),
                                Ui.Stack(Ui.Image(out imgChestOpen), Ui.Image(out imgChestOverlay))
                                    .Size(170f)
                                    .Bind(out imgChestClaimed)
                                    .Hidden(),
                                Skin.Icon("lock", 64f).At(Anchor.BottomRight, 0f, 0f).Bind(out lockGO)
                            )
                            .Size(180f)
                            .Name("btn_chest")
                            .OnClick(OnClickedLoadItemReward),
                        Ui.Column(
                                Ui.Row(Ui.Text(out txtProgress, Lettering.Small)).Align(Anchor.Left),
                                Ui.Term("UI_THE_COLLECTOR_CLAIMED", Lettering.Small)
                                    .Bind(out txtCollected)
                                    .Align(Anchor.Left)
                                    .Hidden()
                            )
                            .Gap(6f)
                            .Grow(),
                        Ui.Stack(Ui.Image(out imgAvatarFriend), Ui.Image(out imgFrameFriend))
                            .Size(110f)
                            .Name("btn_friends")
                            .OnClick(OnClickedLoadFriendProgress),
                        Skin.SecondaryButton("btn_collect", "UI_COLLECT", OnClickedClaimChest)
                            .Bind(out btnCollect)
                            .Hidden()
                    )
                    .Gap(16f),
                Ui.Stack(Skin.Items(out itemReward)).Bind(out pnlItemReward).Hidden(),
                Ui.Column()
                    .Gap(8f)
                    .Rows(out friendContent, Ui.View<UILeaderboardComp>())
                    .Bind(out pnlFriendProgress)
                    .Hidden()
            )
            .Gap(12f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name("UITheCollectorChestComp");
}
