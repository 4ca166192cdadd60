namespace Ombrelis.Features.PvE;

/// <summary>One final reward in the rewards view: the chapter that opens it and what it offers.</summary>
public sealed class UIAscensionItemComp : View
{
    Text txtRequireUnlock = null!;
    RowList<ItemRewardComp> rewardContent = null!;
    SceneObject rewardCells = null!;
    SceneObject heroContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Label(out txtRequireUnlock),
                Ui.Row().Gap(12f).Rows(out rewardContent, Ui.View<ItemRewardComp>().Size(120f)).Bind(out rewardCells),
                Skin.Icon("summon", 110f).Bind(out heroContent).Hidden()
            )
            .Gap(12f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name("UIAscensionItemComp");

    /// <summary>The choices as the row lists them, each in a cell of its own.</summary>
    public IEnumerable<ItemRewardComp> Cells => rewardContent.Shown;

    public void LoadUI(ConfigTrailAscensionUltimateRewardRecord row)
    {
        txtRequireUnlock.Value = Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", row.unlockedAt / 100 - 1);
        // Each choice in turn decides between the heroes' picture and the item cells, so the last one holds.
        rewardContent.Show(row.ListChoiceRewards, (cell, choice) => ShowChoice(cell, choice));
    }

    void ShowChoice(ItemRewardComp cell, CustomItemReward choice)
    {
        var hero = choice.itemId?.Contains(TrailAscensionChoices.EpicHero, StringComparison.Ordinal) == true;
        heroContent.SetActive(hero);
        rewardCells.SetActive(!hero);
        if (!hero)
            cell.SetupUI(choice.itemId ?? "", choice.quantity);
    }
}
