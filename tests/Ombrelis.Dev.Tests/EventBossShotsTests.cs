/*
 * Stages each event boss's sample screen in a sandbox and compares the grade on its badge with one
 * worked out separately. The second grade comes from loading the sample player's items into a new
 * player, as a login payload would.
 */
using Ombrelis.Backend;
using Ombrelis.Battle;
using Ombrelis.Dev.Shots;
using Ombrelis.Engine;
using Ombrelis.Features.HeroScreens;
using Ombrelis.Model;
using Ombrelis.UI;

namespace Ombrelis.Dev.Tests;

/// <summary>The event bosses' samples badge the grade that the sample player's heroes would give it at a login.</summary>
public sealed class EventBossShotsTests
{
    [Theory]
    [InlineData("lunar-boss")]
    [InlineData("naga-boss")]
    [InlineData("world-boss")]
    public void TheBossesBadgeNamesTheGradeALoginOfTheSampleHeroesGives(string name) =>
        Sandbox.Run(
            host =>
            {
                Shot.Named(name).Stage(host);
                var badge = UIManager
                    .Instance.GetTopDialogShowing()!
                    .SceneObject.GetComponentsInChildren<HeroTierInfoComp>()
                    .Single();

                // A separate player makes the grade come from the loaded items, not from what the
                // staged screen already holds.
                ClientDataPlayer loaded = new("LOADEDSAMPLE");
                loaded.UpdateDataFromPayload(
                    new GetPlayerCombinedInfoResultPayload { UserInventory = [.. GameManager.PlayerMe.Inventory.Items] }
                );
                var grade = Localization.Get(HeroTierInfoComp.TermOf(loaded.TierAverage));
                // Rules out a match in which both sides merely show Common.
                Assert.NotEqual(Localization.Get(HeroTierInfoComp.TermOf((int)ItemRarity.Common)), grade);
                Assert.Equal([grade], badge.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value));
            },
            residents: 0
        );
}
