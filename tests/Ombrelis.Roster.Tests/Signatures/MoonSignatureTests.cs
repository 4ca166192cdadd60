/*
 * Checks how MoonSign0 turns a special slash into a run of critical blows and one stronger heal,
 * and when the blessing after that heal ends. The signature hooks into her passive ability and her
 * PreReceiveHp event, so the tests trigger a slash or call OnInitAbility and then pass heals
 * through that event. The last test makes sure that AbilityManager's ClearAll detaches it.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class MoonSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Moon = 43;
    const int Tusker = 104;

    MoonSign0 Sign(BaseCharacter moon) =>
        SignatureManager.Instance.listSignatureWithOwner[moon].OfType<MoonSign0>().Single();

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void EachSlashMakesHerNextBlowsCriticalAndArmsAStrongerHeal(int level)
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevel, level);
        var moon = Hero("Moon");
        var sign = Sign(moon);
        var slashes = (MoonAbility1)moon.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        // The signature listens beside her rune, not in its place.
        var rune = StartRune<MoonRuneSkill>(moon, "MoonRuneSkill", 9);
        Assert.Same(slashes, sign.moonAbility1);

        var crit = moon.CriticalRate;
        slashes.InitSpecialSlash(true);
        Assert.True(moon.CriticalRate > crit);
        // Each blow that lands uses up one of the promised criticals, so after this loop her rate
        // must be back where it began.
        for (var i = 0; i < sign.nextAttacksBecomeCrit; i++)
            moon.OnReachPointAttack!(moon);
        Assert.Equal(crit, moon.CriticalRate, 3);

        // The first heal after a slash is raised by half, from 100 to 150, and uses up the bonus:
        // the next 100 stays 100.
        Assert.Equal(150L, moon.PreReceiveHp!(moon, 100));
        Assert.True(sign.signInited);
        Assert.Equal(100L, moon.PreReceiveHp?.Invoke(moon, 100) ?? 100L);
        Assert.Contains(rune, MoonRune(slashes));
    }

    /// <summary>
    /// The callback field is not public, so reflection reads it to list who listens. No listeners
    /// gives an empty sequence.
    /// </summary>
    static IEnumerable<object?> MoonRune(MoonAbility1 slashes) =>
        typeof(MoonAbility1)
            .GetField(
                nameof(MoonAbility1.initAbilityCallBack),
                System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic
            )!
            .GetValue(slashes)
            is Delegate heard
            ? heard.GetInvocationList().Select(hook => hook.Target)
            : [];

    /// <summary>
    /// Drops are judged one by one and not summed: 15 and 15 take 30 in all and the blessing holds,
    /// while a single 20 ends it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 15f, 15f }, true)]
    [InlineData(new[] { 20f }, false)]
    public void TheBlessingEndsOnlyWithOneBigBlow(float[] drops, bool holds)
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var moon = Hero("Moon");
        var sign = Sign(moon);
        sign.OnInitAbility([]);
        // The blessing begins with the heal that follows the slash, so one must pass before the
        // drops.
        moon.PreReceiveHp!(moon, 100);
        var percent = 100f;
        foreach (var drop in drops)
        {
            sign.OnCurrentHPPercentChange(moon, percent, percent - drop);
            percent -= drop;
        }
        Assert.Equal(holds, sign.signInited);
    }

    [Fact]
    public void TheResetTakesHerSignatureOffHerSoARetriedFightIsNotBlessedByTheOldOne()
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var moon = Hero("Moon");
        Sign(moon).OnInitAbility([]);

        // A retry fights again with the very same Moon, in the same scene and shield system.
        AbilityManager.Instance.ClearAll();

        // A handler left behind would turn this into 150, because the slash just before had armed
        // it.
        Assert.Equal(100L, moon.PreReceiveHp?.Invoke(moon, 100) ?? 100L);
    }
}
