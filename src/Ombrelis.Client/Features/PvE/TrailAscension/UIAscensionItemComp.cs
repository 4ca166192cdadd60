namespace Ombrelis.Features.PvE;

/// <summary>One final reward in the rewards view: the chapter that opens it and what it offers.</summary>
public sealed class UIAscensionItemComp : View
{
    Text txtRequireUnlock = null!;
    ItemGrid rewardContent = null!;
    SceneObject rewardCells = null!;
    SceneObject heroContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Label(out txtRequireUnlock),
                Ui.Stack(Skin.Items(out rewardContent, 4, 120f)).Bind(out rewardCells),
                Skin.Icon("summon", 110f).Bind(out heroContent).Hidden()
            )
            .Gap(12f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name("UIAscensionItemComp");

    public void LoadUI(ConfigTrailAscensionUltimateRewardRecord row)
    {
        txtRequireUnlock.Value = Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", row.unlockedAt / 100 - 1);
        // The last choice decides between the heroes' picture and the item cells.
        var anyHero =
            row.ListChoiceRewards is [.., var last]
            && last.itemId?.Contains(ConfigTrailAscensionUltimateReward.EpicHero, StringComparison.Ordinal) == true;
        heroContent.SetActive(anyHero);
        rewardCells.SetActive(!anyHero);
        if (!anyHero)
            rewardContent.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(row.ListChoiceRewards) ?? new();
    }
}
