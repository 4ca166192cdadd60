/*
 * Checks how Sun's signature hands out shields, both when his disc is used and when a guarded
 * friend falls to a health threshold. The tests fire the ability's OnUsingAbility callback and the
 * OnHpChanged handler by hand, so no battle time passes between steps. They then compare the
 * signature's ShieldList and Target with what ShieldSystem holds for each unit. The last entry of
 * ShieldList is read as the newest shield.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class SunSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Sun = 62;
    const int Tusker = 104;

    /// <summary>
    /// Matches by reference, so two Tuskers on the board are never mistaken for each other.
    /// </summary>
    static List<ShieldSystem.ShieldFunc> ShieldsOn(ICharacter unit) =>
        [
            .. ShieldManager.Instance.ShieldSystem._AllShields.Where(shield =>
                ReferenceEquals(shield.Shield.Target, unit)
            ),
        ];

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void EachDiscShieldsHimAndAFriendInPlaceOfHisLastShieldAndEveryOtherStanding(int level)
    {
        Start([Sun, Tusker, Tusker], [Tusker, Tusker], HeroLevel, level);
        var sun = Hero("Sun");
        var guard = Assert.Single(SignatureManager.Instance.listSignatureWithOwner[sun].OfType<SunSign0>());
        Assert.NotNull(guard.CachSunAbility);

        // Someone else's shield on a foe stands until he has a shield of his own to replace.
        var foe = Hero("Tusker", "Enemy");
        // The foe's shield is made from a deep copy, so acting with it does not touch the
        // signature's own shield asset or ShieldList.
        var other = (CreateShield)guard._Shield!.DeepCopy();
        other.Act(foe, [foe], null);
        Assert.NotEmpty(ShieldsOn(foe));

        guard.CachSunAbility!.OnUsingAbility!();
        var first = guard.ShieldList.GetAt(0).Key;
        Assert.Contains(sun, guard.Target);
        Assert.Equal(2, guard.Target.Count);
        Assert.All(guard.Target, unit => Assert.NotEmpty(ShieldsOn(unit)));
        Assert.NotEmpty(ShieldsOn(foe));
        // Read while the first shield's buffs are on, so it serves twice: the second disc must
        // leave Defense equal to it, and breaking the shield must bring it lower.
        var armour = sun.Defense;

        guard.CachSunAbility.OnUsingAbility!();
        var (second, held) = guard.ShieldList.GetAt(guard.ShieldList.Count - 1);
        Assert.NotSame(first, second);
        Assert.DoesNotContain(first, guard.ShieldList.Keys);
        // The value stored with a shield is the number of units holding it, here Sun and one
        // friend.
        Assert.Equal(guard.Target.Count, held);
        Assert.Single(ShieldsOn(sun));
        // His second disc strips every shield that stood, the foe's too.
        Assert.Empty(ShieldsOn(foe));
        // The buffs are given afresh, not stacked.
        Assert.Equal(armour, sun.Defense);

        // A broken shield takes its holder's buffs along.
        second.Break(sun);
        Assert.True(sun.Defense < armour, "the warmth stayed after the shield broke");
    }

    [Theory]
    [InlineData(new[] { 60, 30 }, 2)]
    [InlineData(new[] { 50 }, 1)]
    [InlineData(new int[0], 0)]
    public void AGuardedFriendFallingLowBringsANewShieldAtMostOncePerThreshold(int[] thresholds, int shields)
    {
        Start([Sun, Tusker, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var sun = Hero("Sun");
        var guard = SignatureManager.Instance.listSignatureWithOwner[sun].OfType<SunSign0>().Single();
        guard.HealthToTriggerShield = [.. thresholds];
        var made = 0;
        // Fills Target without making a shield, so each shield counted below comes from a health
        // change.
        guard.FindTarget();
        var friend = (BaseCharacter)guard.Target.First(unit => unit != sun);
        // With thresholds 60 and 30, 45 passes the first and 25 the second, while 40 and 10 pass
        // nothing new: two shields. With 50 alone only 45 counts. The previous health is given as
        // 100 each time, so a spent threshold has to be remembered by the signature itself.
        foreach (var hp in new[] { 70f, 45f, 40f, 25f, 10f })
        {
            // Compares the newest key and not the count, because a new shield can replace the old
            // one and leave the count unchanged.
            var before = guard.ShieldList.Count > 0 ? guard.ShieldList.GetAt(guard.ShieldList.Count - 1).Key : null;
            guard.OnHpChanged(friend, 100f, hp);
            if (guard.ShieldList.Count > 0 && guard.ShieldList.GetAt(guard.ShieldList.Count - 1).Key != before)
                made++;
        }
        Assert.Equal(shields, made);
    }
}
