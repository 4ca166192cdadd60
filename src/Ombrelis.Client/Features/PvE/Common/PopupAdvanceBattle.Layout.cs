namespace Ombrelis.Features.PvE;

public partial class PopupAdvanceBattle
{
    // The titles and the reward strip are the preview's own; a mode that draws its preview otherwise may leave them out.
    protected Text? txtTitle;
    protected Text? txtTitleReward;
    protected Text? txtButton;
    protected readonly List<HeroTierComp> enemyContent = [];
    protected RowList<RewardBattleItemComp>? rewardContent;
    protected Button btnAdvance = null!;

    /// <summary>What a mode shows above the enemy team; none by default.</summary>
    protected virtual Node? Header() => null;

    protected override Node Layout() =>
        Skin.Dialog(
                out txtTitle,
                onClose: null,
                Header(),
                Ui.Row(Ui.Repeat(Slots, _ => Ui.View(out HeroTierComp card).Size(150f).BindInto(enemyContent)))
                    .Gap(12f),
                Rewards(),
                AdvanceButton()
            )
            .Name("PopupAdvanceBattle");

    /// <summary>What the battle may bring, under its heading.</summary>
    protected Node Rewards() =>
        Skin.Paper(
            Ui.Text(out txtTitleReward, Lettering.Body),
            Ui.Row().Gap(14f).Rows(out rewardContent, Ui.View<RewardBattleItemComp>().Size(130f))
        );

    protected Node AdvanceButton() =>
        Skin.PrimaryButton("btn_advance", "UI_ADVANCE", OnClickedAdvance)
            .Bind<Text>(out txtButton)
            .Bind(out btnAdvance);
}
