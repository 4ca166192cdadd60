/*
 * Checks Medusa's two signatures: MedusaSign0 lets friends ignore part of a dodge while she
 * stands, and MedusaSign10 raises her attack with the number of units found near her. The first
 * test raises a friend's attack event and reads what the handler wrote into the swing. The second
 * replaces the unit finder with CountTerm and forces one update.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class MedusaSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Medusa = 42;
    const int Tusker = 104;

    [Theory]
    [InlineData(0, "MedusaSign0")]
    [InlineData(10, "MedusaSign0,MedusaSign10")]
    [InlineData(20, "MedusaSign0,MedusaSign10")]
    [InlineData(30, "MedusaSign0,MedusaSign10")]
    public void HerFriendsSeeThroughDodgesUntilSheFallsAndACrowdSharpensHer(int level, string started)
    {
        Start([Medusa, Tusker, Tusker], [Tusker, Tusker], HeroLevel, level);
        var medusa = Hero("Medusa");
        var signs = SignatureManager.Instance.listSignatureWithOwner[medusa];
        Assert.Equal(started, string.Join(",", signs.Select(sign => sign.Name)));
        var sight = signs.OfType<MedusaSign0>().Single();
        // The bonus is handed out as the battle runs, so the list may still be empty right after
        // Start.
        Host.StepUntil(() => sight._Bonused.Count > 0, 5f);
        var friend = Assert.IsAssignableFrom<BaseCharacter>(sight._Bonused[0]);
        var swing = new BasicAttackData();
        friend.OnNormalAttackWhenDo!(friend, Hero("Tusker", "Enemy"), swing);
        Assert.Equal(sight.IgnoreEvasion, swing.PercentIgnoreDodge);

        medusa.OnRealDead!(medusa);
        Assert.Empty(sight._Bonused);
        // A new swing is needed, as the first one still carries the value written into it.
        var later = new BasicAttackData();
        friend.OnNormalAttackWhenDo?.Invoke(friend, Hero("Tusker", "Enemy"), later);
        Assert.Equal(0f, later.PercentIgnoreDodge);
    }

    /// <summary>
    /// One unit gives 10 percent and each further one adds 5, up to 20, so five units give no more
    /// than three.
    /// </summary>
    [Theory]
    [InlineData(1, 10f)]
    [InlineData(2, 15f)]
    [InlineData(3, 20f)]
    [InlineData(5, 20f)]
    public void TheCrowdBonusGrowsPerUnitUpToItsCap(int near, float percent)
    {
        Start([Medusa, Tusker], [Tusker, Tusker], HeroLevel, 10);
        var medusa = Hero("Medusa");
        var focus = SignatureManager.Instance.listSignatureWithOwner[medusa].OfType<MedusaSign10>().Single();
        focus._Finder = new CountTerm(near);
        focus._IsPromimitied = false;
        // With the interval already full, an update of zero time is enough to make the signature
        // count at once.
        focus._CurrentInterval = focus._Interval;

        focus.DoUpdate(null!, 0f);

        Assert.Equal(percent, focus._AttackIncrease!.percent, 3);
    }

    /// <summary>Finds a set number of units, whoever stands where.</summary>
    sealed class CountTerm(int count) : TargetBehaviour
    {
        /// <summary>
        /// The caster stands in for every unit found, since only the length of the list matters.
        /// </summary>
        public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) =>
            [.. Enumerable.Repeat((ICharacter)Caster!, count)];
    }
}
