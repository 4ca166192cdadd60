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
        var signs = SignatureManager.listSignatureWithOwner.GetValueOrDefault(bear) ?? [];
        Assert.Equal(started, string.Join(",", signs.Select(sign => sign.Name)));
        if (signs.Count == 0)
            return;
        var bond = Assert.IsType<SyllabearSign10>(signs[0]);
        BaseCharacter? bound = null;
        float maxHp = 0f;
        Host.StepUntil(
            () =>
            {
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
        Assert.True(bound!.MaxHP < maxHp || bound.IsDied);
    }

    [Theory]
    [InlineData(100f, 100f)]
    [InlineData(85f, 106f)]
    [InlineData(55f, 124f)]
    public void TheMoreHealthHeHasLostTheFasterHisManaComes(float healthPercent, float recovery)
    {
        Start([Syllabear, Tusker], [Tusker], HeroLevel, 10);
        var bear = Hero("Syllabear");
        var bond = Assert.IsType<SyllabearSign10>(Assert.Single(SignatureManager.listSignatureWithOwner[bear]));
        bond.manaRecoverStack = -1;
        bear.CurrentHp = bear.MaxHP * healthPercent / 100f;
        bond.OnHpChanged(bear, 0, bear.CurrentHp);
        Assert.Equal(recovery, bear.PercentManaRecover, 3);
    }
}
