using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class SkillTabTests : ConnectedTest
{
    public SkillTabTests() => Connect();

    [Fact]
    public void ASkillThatGrewSinceTheHeroWasLastSeenGlowsOnceAndOnlyForThatCopy()
    {
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Ava")!;
        var thresholds = GameConfigManager.configSkillLevel.GetLevelRequire(row.GetHeroRarity, 0);
        var (before, after) = (thresholds[1] - 1, thresholds[1]);
        Give("ava-other", 1);
        var hero = Give("ava-seen", before);
        Ui.Canvas("List", 0, Ui.Row(Ui.View(out HeroTierComp card))).Build();
        card.source = HeroTierComp.Source.HeroesTab;
        card.IsMyHero = true;
        card.LoadUI(hero, isGetTrueLevel: true, changeItemName: true);
        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(card));
        Host.Wait(0.5f);
        var tab = UIManager.Instance.GetTopDialogShowing()!.SceneObject.GetComponentInChildren<UISkillTab>()!;
        Assert.Equal(before, tab.cachedLevels[row.prefab]);

        PFHero.SetLevel(hero, after);
        card.LoadUI(hero, isGetTrueLevel: true, changeItemName: true);
        MessageBus.Send(MessageType.OnOpenSkillTab, this, card);
        Host.Wait(0.1f);
        Assert.Equal((true, false), (tab.skillUltimate.IsGlowing, tab.skill1.IsGlowing));

        Host.Wait(1.5f);
        MessageBus.Send(MessageType.OnOpenSkillTab, this, card);
        Host.Wait(0.1f);
        Assert.False(tab.skillUltimate.IsGlowing);
        Assert.Equal(after, tab.cachedLevels[row.prefab]);
    }

    static ItemInstance Give(string id, int level)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = id,
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetLevel(hero, level);
        GameManager.PlayerMe.Inventory.Set(hero);
        return hero;
    }
}
