/*
 * Checks the bond that Syllabear's signature makes with an ally while his rage lasts, and the
 * faster mana recovery it gives him as his health drops. Some tests let the battle run until the
 * rage starts, and others call _Link and the ending handlers directly. Linking raises the ally's
 * base maximum health by a share of his own, and every way of ending the bond must bring it back
 * to the same figure. That figure has to be read before linking, since nothing outside shows the
 * loan afterwards.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class SyllabearSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Syllabear = 64;
    const int Tusker = 104;

    [Theory]
    [InlineData(0, "")]
    [InlineData(10, "SyllabearSign10")]
    [InlineData(30, "SyllabearSign10")]
    public void FromTenHisRageBindsHimToTheWeakestAllyUntilItEnds(int level, string started)
    {
        Start([Syllabear, Tusker, Tusker], [Tusker, Tusker], HeroLevel, level);
        var bear = Hero("Syllabear");
        // No signature is expected at level 0, so a missing entry is read as an empty list and the
        // test ends after comparing names.
        var signs = SignatureManager.Instance.listSignatureWithOwner.GetValueOrDefault(bear) ?? [];
        Assert.Equal(started, string.Join(",", signs.Select(sign => sign.Name)));
        if (signs.Count == 0)
            return;
        var bond = Assert.IsType<SyllabearSign10>(signs[0]);
        BaseCharacter? bound = null;
        float maxHp = 0f;
        Host.StepUntil(
            () =>
            {
                // The ally and the raised maximum are recorded at the first step that shows the
                // bond, because they are compared once it has ended. The condition then waits for
                // the bond to end, or for the battle to do so.
                if (bond._IsUsingThunderTerm && bound is null)
                    (bound, maxHp) = (bond._Teammate, bond._Teammate!.MaxHP);
                return bound is not null && !bond._IsUsingThunderTerm || Battle.gamePhase == GamePhase.END;
            },
            90f
        );
        Assert.NotNull(bound);
        Assert.NotSame(bear, bound);
        // The bond ends with the rage and gives back what it lent.
        Assert.False(bond._IsUsingThunderTerm);
        // A living ally must have a lower maximum than during the bond; one who has died is let
        // through without that comparison.
        Assert.True(bound!.MaxHP < maxHp || bound.IsDied);
    }

    [Fact]
    public void TheBondIsDrawnFromHimToTheAllyItBinds()
    {
        Start([Syllabear, Tusker, Tusker], [Tusker, Tusker], HeroLevel, 10);
        var bear = Hero("Syllabear");
        var bond = Assert.IsType<SyllabearSign10>(
            Assert.Single(SignatureManager.Instance.listSignatureWithOwner[bear])
        );
        Host.StepUntil(() => bond._IsUsingThunderTerm || Battle.gamePhase == GamePhase.END, 90f);
        Host.Step(2);
        Assert.True(bond._IsUsingThunderTerm, "the rage bound no ally");
        var (from, to) = (
            bear.profileDummy!.Get(ESpine.spine).Position,
            bond._Teammate!.profileDummy!.Get(ESpine.spine)
        );
        // Over the board: the beam may start from his feet while the effect follows him.
        static float Apart(Vector3 a, Vector3 b) => Vector3.Distance(a with { Y = 0f }, b with { Y = 0f });
        // Both lines are checked. Their points may be in local space, so Drawn turns them into
        // world positions before measuring; point 0 belongs at him and point 1 at the ally.
        foreach (var line in new[] { bond._LineIngame!, bond._SubLineIngame! })
        {
            Vector3 Drawn(int i) => line.UseWorldSpace ? line.Points[i] : line.Transform.TransformPoint(line.Points[i]);
            Assert.True(Apart(from, Drawn(0)) < 0.5f, $"the bond starts at {Drawn(0)}, not at him ({from})");
            Assert.True(Apart(to.Position, Drawn(1)) < 0.5f, $"the bond ends at {Drawn(1)}, not at the ally");
        }
    }

    [Theory]
    [InlineData(100f, 100f)]
    [InlineData(85f, 106f)]
    [InlineData(55f, 124f)]
    public void TheMoreHealthHeHasLostTheFasterHisManaComes(float healthPercent, float recovery)
    {
        Start([Syllabear, Tusker], [Tusker], HeroLevel, 10);
        var bear = Hero("Syllabear");
        var bond = Assert.IsType<SyllabearSign10>(
            Assert.Single(SignatureManager.Instance.listSignatureWithOwner[bear])
        );
        // Set to -1, a count that lost health cannot give, so that the call below has a change to
        // apply. The cases fit 6 points for each full 10 percent lost: 15 lost is one step, 106,
        // and 45 lost is four, 124.
        bond.manaRecoverStack = -1;
        bear.CurrentHp = bear.MaxHP * healthPercent / 100f;
        bond.OnHpChanged(bear, 0, bear.CurrentHp);
        Assert.Equal(recovery, bear.PercentManaRecover, 3);
    }

    [Fact]
    public void TheLentHealthGoesBackOnceHoweverManyTimesTheBondIsEnded()
    {
        Start([Syllabear, Tusker], [Tusker], HeroLevel, 10);
        var bear = Hero("Syllabear");
        var ally = Hero("Tusker");
        var bond = Assert.IsType<SyllabearSign10>(
            Assert.Single(SignatureManager.Instance.listSignatureWithOwner[bear])
        );
        var own = ally.AttributeRef.baseAttr.maxHP;
        // A healing bonus on the ally does not grow what is lent: the lent health is no heal.
        ally.DoModifyPercentHealingIsAmplified(new SoftCCValueTimer(99f, 0f, 50f), ally);
        // A quarter of full health leaves room, so the health gained with the link is not cut off
        // at the maximum.
        ally.AttributeRef.currentHP = ally.MaxHP / 4;
        var health = ally.AttributeRef.currentHP;
        bond._Link(bear);
        Assert.Same(ally, bond._Teammate);
        // The loan drops its fraction: 0.1 of 1,005 would lend 100. Current health then gains a
        // rounded share of that whole number, not of his maximum.
        var lent = (int)(bond.PercentMaxHPIncrease * bear.MaxHP);
        Assert.Equal(own + lent, ally.AttributeRef.baseAttr.maxHP);
        Assert.Equal(
            health + (long)MathF.Round(bond.PercentFactorHealingBasedOnMaxHp * lent),
            ally.AttributeRef.currentHP
        );

        // The rage completes, he dies, dies again after a revival (his death handler twice), and the battle ends.
        bond.EndAbility();
        bond.Death(bear);
        bond.Resurrects(bear, bear, default);
        bond.Death(bear);
        bond.Death(bear);
        // Five endings have now followed one link. Were the loan taken back at each, the ally's
        // base maximum would fall below its own value.
        bond.Exit(new AbilityController());
        Assert.Equal(own, ally.AttributeRef.baseAttr.maxHP);

        // A later rage lends again and gives back again.
        bond._Link(bear);
        bond.EndAbility();
        bond.Clear();
        Assert.Equal(own, ally.AttributeRef.baseAttr.maxHP);
    }
}
