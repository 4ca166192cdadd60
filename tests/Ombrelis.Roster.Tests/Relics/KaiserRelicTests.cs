/*
 * Runs over the shared engrave totals, including a result with no relic at all, and compares
 * strikes and burns with the relic's values. The last argument of First and Second is the hero's
 * own value, to be expected when a tier does not apply.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Kaiser's relic on him in a battle, at each engrave total and star.</summary>
public sealed class KaiserRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HisRageScorchesHarderAndFromSixtyItsFireBurnsHotter(int total, int star)
    {
        var kaiser = Field("Kaiser");
        var relic = Engraved<KaiserRelicAbility>(kaiser, total, star);

        Assert.Equal(First(relic?.Level30Buff ?? [], star, relic, 50f), Strike(kaiser, "KaiserHellishRage"));
        Assert.Equal(50f, Strike(kaiser, "KaiserBossSweep"));

        float Fire(IAbilityExecuter owner)
        {
            var fire = new IgniteBurned { PercentBasedOnAttack = new(0.1f) };
            fire.owner = owner;
            kaiser.OnCreateBurnDamage?.Invoke(fire);
            return fire.PercentBasedOnAttack._Value;
        }
        // The fallback is 10 and not 0.1, because the result is divided by 100 to match the
        // fraction on the burn.
        Assert.Equal(Second(relic?.Level60Buff ?? [], star, relic, 10f) / 100f, Fire(kaiser), 4);
        // Another's fire keeps its own heat.
        Assert.Equal(0.1f, Fire(Hero("Tusker", "Enemy")), 4);
    }
}
