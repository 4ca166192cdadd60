/*
 * Covers the mark that the hero's signature puts on an enemy: the extra damage the marked unit
 * takes, the buff for friends who hurt it, and its move to another foe when the bearer falls. The
 * battle runs only until the mark is placed; after that the tests call the signature's handlers
 * directly, so the outcome does not hang on who happens to strike. A second test follows the mark
 * object itself from construction to placement.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class MrsHazardSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int MrsHazard = 44;
    const int Tusker = 104;
    const int Capling = 100;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void SheMarksTheWeakestFoeWhoseHurtersAreQuickenedAndTheMarkJumpsOnItsFall(int level)
    {
        Start([MrsHazard, Tusker], [Tusker, Capling, Tusker], HeroLevel, level);
        var hazard = Hero("MrsHazard");
        var sign = SignatureManager.Instance.listSignatureWithOwner[hazard].OfType<HazardSign0>().Single();
        Host.StepUntil(() => sign.IsMarked, sign.DelayTime + 2f);
        var marked = Assert.IsAssignableFrom<BaseCharacter>(sign._Marked._Victim);
        Assert.NotEqual(hazard.IdTeam, marked.IdTeam);
        // The hook returns the extra damage for a blow of 100, and the share is a fraction: 0.25
        // would have to give 25.
        Assert.Equal(
            (int)MathF.Round(sign.PercentIncreaseDamaged * 100f),
            marked.OnRecalculateDamaged!(100f, DamageType.Physical, false, hazard.SceneObject)
        );

        var friend = Hero("Tusker");
        var speed = friend.AttackSpeed;
        sign.BeHurted(friend, marked, new());
        sign.BeHurted(friend, marked, new());
        // Three reports yet one entry in each cache: a repeated hit by the same friend adds no
        // second buff, and the owner's own hit adds none.
        sign.BeHurted(hazard, marked, new());
        Assert.True(friend.AttackSpeed > speed, "a friend who hurt the mark was not quickened");
        Assert.Single(sign._CachingAttackSpeed);
        Assert.Single(sign._CachingCritical);

        // The fall is staged by hand, flag first and then the death callback. Two other foes still
        // stand, so the mark has somewhere to go.
        marked.IsDied = true;
        marked.OnRealDead!(marked);
        Assert.True(sign.IsMarked, "the mark did not jump");
        Assert.NotSame(marked, sign._Marked._Victim);
        // The fallen bearer must no longer carry this signature's damage hook. The invocation list
        // is null once the last handler is gone, hence the null-conditional call.
        Assert.Null(marked.OnRecalculateDamaged?.GetInvocationList().FirstOrDefault(hook => hook.Target == sign));
    }

    // One mark serves the signature for its whole life: made with it, owned by Hazard once it starts, and placed.
    [Fact]
    public void HerOneMarkIsMadeWithTheSignatureAndPlacedAsItIs()
    {
        var fresh = new HazardSign0();
        Assert.Equal((null, null, null), (fresh._Marked._Owner, fresh._Marked._Victim, fresh._Marked._OnHurt));

        Start([MrsHazard, Tusker], [Tusker, Capling, Tusker], HeroLevel, 0);
        var hazard = Hero("MrsHazard");
        var sign = SignatureManager.Instance.listSignatureWithOwner[hazard].OfType<HazardSign0>().Single();
        var mark = sign._Marked;
        Assert.Same(hazard, mark._Owner);
        Host.StepUntil(() => sign.IsMarked, sign.DelayTime + 2f);
        Assert.Same(mark, sign._Marked);
        Assert.NotNull(mark._Victim);
    }
}
