using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>
/// The event bosses grow to the player's average grade in their fights, so the badge on their screens names that
/// grade, not the rarity their table row was written with.
/// </summary>
public sealed class EventBossBadgeTests : ConnectedTest
{
    public EventBossBadgeTests() => Connect();

    [Theory]
    [InlineData(UIDialogName.PopupEventLunarBoss, 18)]
    [InlineData(UIDialogName.PopupEventNagaBoss, 48)]
    public void TheBadgeNamesTheGradeTheBossFightsAt(UIDialogName dialog, int bossId)
    {
        var player = GameManager.PlayerMe!;
        player.Data.KeyEvent.lunar.flagSeenBossDaily = true;
        player.UpdateDataFromPayload(
            new GetPlayerCombinedInfoResultPayload
            {
                UserInventory = [.. Enumerable.Range(0, 5).Select(index => Hero(index, tier: 2, division: 1))],
            }
        );
        var rarity = (int)GameConfigManager.configBoss.GetConfigRecordById(bossId)!.GetHeroRarity;
        Assert.NotEqual(rarity, player.TierAverage);

        UIManager.ShowDialog(dialog);
        Settle();

        var badge = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<HeroTierInfoComp>()
            .Single();
        var texts = badge.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value);
        Assert.Equal([Localization.Get(HeroTierInfoComp.TermOf(player.TierAverage))], texts);
    }

    static ItemInstance Hero(int index, int tier, int division)
    {
        ItemInstance hero = new()
        {
            ItemId = "hero_Ava",
            ItemInstanceId = $"badge-hero-{index}",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetTier(hero, tier);
        PFHero.SetDivision(hero, division);
        PFHero.SetLevel(hero, 60);
        return hero;
    }

    // The boss stands on the interface's own layer, and the naga queen's challenge button is there and opens nothing.
    [Theory]
    [InlineData(UIDialogName.PopupEventLunarBoss)]
    [InlineData(UIDialogName.PopupEventNagaBoss)]
    public void TheBossStandsOnTheInterfaceLayerBehindItsChallengeButton(UIDialogName dialog)
    {
        GameManager.PlayerMe!.Data.KeyEvent.lunar.flagSeenBossDaily = true;
        UIManager.ShowDialog(dialog);
        Settle();

        var shown = UIManager.Instance.GetTopDialogShowing()!;
        var model = shown.SceneObject.GetComponentsInChildren<CharacterAnimatorController>().Single().SceneObject;
        Assert.Equal(5, model.Layer);
        var challenge = shown
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(button => button.SceneObject.Name == "btn_boss_challenge");
        Assert.True(challenge.SceneObject.ActiveInHierarchy);
    }

    // The drop count-down ticks as the popup opens: with a second and a half of drops left and the day's challenges
    // used, the challenge button is not greyed, since the drops are over by then.
    [Theory]
    [InlineData(1.5, false)]
    [InlineData(90, true)]
    public void TheChallengeGreysOnlyWhileTheDropsRunPastTheFirstTick(double secondsLeft, bool greyed)
    {
        var shipped = GameConfigManager.configEvent;
        Host.World.Ended += () => GameConfigManager.configEvent = shipped;
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            """[{"id":1,"eventType":"Lunar","active":true,"maxDailyActive":2,"activeAt":"2000-01-01 00:00:00","concludedAt":"2000-01-01 00:00:00","expiredAt":"2100-01-01 00:00:00"}]"""
        );
        ConfigEvent.GetEvent(GameEventType.Lunar)!.dtConcludedAt = UtcTime.Now.AddSeconds(secondsLeft);
        var lunar = GameManager.PlayerMe!.Data.KeyEvent.lunar;
        (lunar.flagSeenBossDaily, lunar.countDailyActive) = (true, 2);

        UIManager.ShowDialog(UIDialogName.PopupEventLunarBoss);
        Settle();

        var challenge = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(button => button.SceneObject.Name == "btn_boss_challenge");
        Assert.Equal(
            greyed,
            challenge.GetComponentsInChildren<FillableGraphic>().All(picture => picture.Material is { Grey: > 0f })
        );
    }
}
