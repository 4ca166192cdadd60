namespace Ombrelis.Features.PvE;

public sealed partial class PopupDungeonTreasureHunt
{
    HeroTierComp bossComp = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                out txtTitle,
                onClose: CloseDialog,
                Skin.Caption("UI_MYSTERY_BOSS"),
                Ui.Stack(Ui.Image(Skin.Glyph("rays")).Size(420f).PassThrough(), Ui.View(out bossComp).Size(260f))
                    .Size(420f),
                Skin.Paper(
                    Ui.Text(out txtTitleReward, Lettering.Body),
                    Ui.Row().Gap(14f).Rows(out rewardContent, Ui.View<RewardBattleItemComp>().Size(130f))
                ),
                Skin.PrimaryButton("btn_advance", "UI_ADVANCE", OnClickedAdvance)
                    .Bind(out txtButton)
                    .Bind(out btnAdvance)
            )
            .Name("PopupDungeonTreasureHunt");
}
