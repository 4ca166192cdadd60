/*
 * Builds one tower floor as layers on a card: backdrop, glow and gate, then the enemy's stage
 * beside the floor's text, rewards and battle button, and on top the gem, the marks and a friend's
 * avatar. SetupByConfig fills these parts and picks by status which are active. RescaleDoorAndGem
 * places the gate and the gem a moment later, and ShowAnim plays the state on the row's animator.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UITowerLevelComp
{
    Text txtFloor = null!;
    Text txtPowerRating = null!;
    ItemGrid rewards = null!;
    SceneObject itemContent = null!;
    /// <summary>
    /// Works apart from itemContent's active switch: the strip is active only on the current floor,
    /// and after a win this alpha holds it at 0 until the scroll has arrived, then fades it in
    /// together with btnBattleGroup.
    /// </summary>
    CanvasGroup itemContentGroup = null!;
    Button btnBattle = null!;
    CanvasGroup btnBattleGroup = null!;
    /// <summary>
    /// Inactive on passed floors; the stack of 230 units around it keeps the space, so the text
    /// column does not shift.
    /// </summary>
    StageView boss_holder = null!;
    Image imgBackground = null!;
    /// <summary>
    /// The place and size given in Layout last only until RescaleDoorAndGem runs, 0.2 seconds after
    /// setup. The width then follows the row: a race tower's 168 in a row 900 wide becomes 900 *
    /// 168 / 720 = 210, while the height stays 240.
    /// </summary>
    Image imgGate = null!;
    /// <summary>
    /// Placed by race like the gate, but its size does not follow the row's width.
    /// </summary>
    Image imgGem = null!;
    SceneObject img_victory = null!;
    /// <summary>
    /// Active only on passed floors of the Normal tower, along with the check mark that the other
    /// towers' passed floors show alone.
    /// </summary>
    SceneObject img_headstone = null!;
    SceneObject imgGemDecor = null!;
    /// <summary>
    /// Shows the first friend found on this floor and is hidden when there is none; a click opens
    /// the list of all those found.
    /// </summary>
    AvatarSlotComp friendAvatar = null!;

    /// <summary>
    /// Sits on the row's root. ShowAnim plays its states by name, so the graph loaded in Layout
    /// must keep AnimLocked, CurrentBattle and PassedBattle.
    /// </summary>
    Animator animator = null!;

    /// <summary>The row's first item cell, which every other reward cell copies.</summary>
    public ItemDetailsComp? prefItemReward => itemContent.Children.FirstOrDefault()?.GetComponent<ItemDetailsComp>();

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card),
                Ui.Stack(Ui.Image(out imgBackground).Set<Image>(image => image.KeepAspect = false))
                    .Stretch(8f)
                    .Clip(26f)
                    .Alpha(0.55f),
                Ui.Plate(Plates.Gold with { Radius = 30f }).PassThrough().Alpha(0f).Name("glow"),
                Ui.Image(out imgGate).At(Anchor.Left, 40f, 0f).Size(230f, 270f).Name("gate"),
                Ui.Row(
                        Ui.Stack(
                                Ui.Stack()
                                    .With(
                                        out boss_holder,
                                        view =>
                                            (view.Zoom, view.Origin) = (
                                                70f / FloorDoorBoss.TowerScale,
                                                new(0.5f, 0.04f)
                                            )
                                    )
                                    .Stretch()
                                    .Name("boss")
                            )
                            .Size(230f),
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
                                Skin.ItemStrip(out rewards, 110f)
                                    .Alpha(1f)
                                    .Bind(out itemContent)
                                    .Bind(out itemContentGroup),
                                Skin.PrimaryButton("btn_tower_battle", "UI_BATTLE", OnClickedBattle, out btnBattle)
                                    .Alpha(1f)
                                    .Bind(out btnBattleGroup)
                            )
                            .Gap(12f)
                            .Grow()
                    )
                    .Gap(20f)
                    .Padding(24f),
                Ui.Image(out imgGem).At(Anchor.BottomRight, -40f, 30f).Size(70f),
                Skin.Icon("check", 110f).At(Anchor.Right, -70f, 0f).Bind(out img_victory).Hidden(),
                Skin.Icon("stone", 80f).At(Anchor.BottomLeft, 40f, 30f).Bind(out img_headstone).Hidden(),
                AvatarSlotComp
                    .Answering(out friendAvatar, OnFriendAvatarClick)
                    .Size(110f)
                    .At(Anchor.TopRight, -30f, -30f)
                    .Hidden()
            )
            .MinSize(0f, 280f)
            .With(new Animator { Graph = Resources.Load<AnimatorGraph>("Interface/Motions/TowerFloor") })
            .Bind(out animator)
            .Name("UITowerLevelComp");
}
