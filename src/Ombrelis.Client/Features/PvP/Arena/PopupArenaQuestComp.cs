namespace Ombrelis.Features.PvP;

/// <summary>The arena's weekly chests: the week's fights fill the bar, each chest opened once until Monday.</summary>
public sealed class PopupArenaQuestComp : View
{
    QuestTabComp arenaWeeklyQuest = null!;
    SceneObject chestRewardTooltip = null!;
    ItemGrid chestRewards = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.View(out arenaWeeklyQuest).Height(210f),
                PopupQuest
                    .ChestTooltip(out chestRewards, () => chestRewardTooltip.SetActive(false))
                    .Bind(out chestRewardTooltip)
            )
            .Gap(4f)
            .Name("arena_weekly");

    /// <summary>Draws the week's chest bar for the current player.</summary>
    public void SetupArenaWeeklyQuest()
    {
        chestRewardTooltip.SetActive(false);
        (arenaWeeklyQuest.chestRewardTooltip, arenaWeeklyQuest.chestRewards) = (chestRewardTooltip, chestRewards);
        if (GameManager.PlayerMe is { } player)
            arenaWeeklyQuest.RenderChests(QuestLineName.ARENA_WEEKLY, player);
    }

    /// <inheritdoc cref="SetupArenaWeeklyQuest"/>
    public void setup() => SetupArenaWeeklyQuest();
}
