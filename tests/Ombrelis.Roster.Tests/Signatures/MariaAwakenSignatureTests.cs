/*
 * Checks how MariaAwakenSign0 answers critical blows: a debuff limited by a cool-down, and a stun
 * with a heal after repeated blows. Blows are simulated by raising her event, and counters hooked
 * to the signature record the outcome.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class MariaAwakenSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int MariaAwaken = 88;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void CriticalBlowsDimTheFoesOncePerCoolDownAndEveryThirdStunsAndHeals(int level)
    {
        Start([MariaAwaken], [Tusker, Tusker], HeroLevel, level);
        var maria = Hero("MariaAwaken");
        var sign = SignatureManager.Instance.listSignatureWithOwner[maria].OfType<MariaAwakenSign0>().Single();
        var hitter = Hero("Tusker", "Enemy");
        List<int> draws = [];
        sign.OnMariaGetBuff += (kind, _, _) => draws.Add(kind);
        var heals = 0;
        sign.OnMariaHealed += _ => heals++;

        List<bool> stunned = [];
        for (var crit = 1; crit <= 5; crit++)
        {
            // Lifting the signature's last stun first makes IsStunned tell about the current blow
            // alone.
            hitter._Stun.Remove(hitter._Stun.Current!, sign);
            maria.OnGetCriticalDamage!(hitter, maria);
            stunned.Add(hitter.IsStunned);
        }

        // The first stun takes three blows, the next one two more, which makes two heals in five.
        Assert.Equal([false, false, true, false, true], stunned);
        Assert.Equal(2, heals);
        Assert.Single(draws);
        // The fraction is dropped: at 70 percent, 15 would become 10.
        Assert.Equal((int)(sign.PercentManaAfterReduce * 15 / 100f), hitter.PrevExecuteManaChange!(15));

        Host.StepUntil(() => !sign.isCooldown, sign.DurationAffected + 1f);
        maria.OnGetCriticalDamage!(hitter, maria);
        Assert.Equal(2, draws.Count);
    }
}
