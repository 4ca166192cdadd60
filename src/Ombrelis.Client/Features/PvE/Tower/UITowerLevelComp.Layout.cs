namespace Ombrelis.Features.PvE;

public sealed partial class UITowerLevelComp
{
    Text txtFloor = null!;
    Text txtPowerRating = null!;
    ItemGrid rewards = null!;
    SceneObject itemContent = null!;
    Button btnBattle = null!;
    SceneObject boss_holder = null!;
    Image imgModel = null!;
    SceneObject img_victory = null!;
    SceneObject img_headstone = null!;
    SceneObject imgGemDecor = null!;
    SceneObject imgLocked = null!;
    SceneObject imgCurrentGlow = null!;
    AvatarSlotComp friendAvatar = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card),
                Ui.Plate(Plates.Gold with { Radius = 30f })
                    .PassThrough()
                    .Alpha(0.25f)
                    .Bind(out imgCurrentGlow)
                    .Hidden(),
                Ui.Row(
                        Ui.Stack(Ui.Image(out imgModel).Size(220f)).Size(230f).Bind(out boss_holder),
                        Ui.Column(
                                Ui.Row(
                                        Ui.Text(out txtFloor, Lettering.Heading)
                                            .FontSize(46f)
                                            .Align(Anchor.Left)
                                            .Grow(),
                                        Skin.Icon("sparkle", 60f).Bind(out imgGemDecor)
                                    )
                                    .Gap(10f),
                                Ui.Text(out txtPowerRating, Lettering.Small).Hidden(),
                                Skin.ItemStrip(out rewards, 110f).Bind(out itemContent),
                                Skin.PrimaryButton("btn_tower_battle", "UI_BATTLE", OnClickedBattle, out btnBattle)
                            )
                            .Gap(12f)
                            .Grow()
                    )
                    .Gap(20f)
                    .Padding(24f),
                Skin.Icon("check", 110f).At(Anchor.Right, -70f, 0f).Bind(out img_victory).Hidden(),
                Skin.Icon("stone", 80f).At(Anchor.BottomLeft, 40f, 30f).Bind(out img_headstone).Hidden(),
                Skin.Icon("lock", 90f).At(Anchor.Right, -70f, 0f).Bind(out imgLocked).Hidden(),
                Ui.View(out friendAvatar)
                    .Size(110f)
                    .At(Anchor.TopRight, -30f, -30f)
                    .OnClick(OnFriendAvatarClick)
                    .Hidden()
            )
            .MinSize(0f, 280f)
            .Name("UITowerLevelComp");
}
