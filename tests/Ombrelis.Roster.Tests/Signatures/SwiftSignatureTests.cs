/*
 * Checks the bond between Swift and the wolf her signature summons, for her plain and her awakened
 * form. Attacks are reported by calling OnOwnerAttack and OnSummonAttack directly, which fixes
 * their order and their prey. Biting the prey she has struck turns on a buff that raises her
 * attack speed, and a bite on another target takes it off. The remaining checks cover what happens
 * when either of them dies, and that two Swifts on opposite sides keep their state apart.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class SwiftSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Swift = 63;
    const int SwiftAwaken = 94;
    const int Tusker = 104;

    [Theory]
    [InlineData(Swift, 0)]
    [InlineData(Swift, 10)]
    [InlineData(Swift, 20)]
    [InlineData(Swift, 30)]
    [InlineData(SwiftAwaken, 0)]
    [InlineData(SwiftAwaken, 30)]
    public void HerWolfRunsWithHerAndTheirFocusSharpensThemUntilItBitesElsewhere(int hero, int level)
    {
        Start([hero, Tusker, Tusker], [Tusker, Tusker], HeroLevel, level);
        // Found by Id, as the two forms run through the same body and differ only in that number.
        var swift = Battle.heroesManager.listHeroOnBoard.First(unit => unit.LiveCharacter.Id == hero).LiveCharacter;
        var sign = Assert.IsType<SwiftSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[swift]));
        var wolf = sign.SummonUnitList[0]!._Summon!;
        Assert.Equal(CharacterType.Summon, wolf._Type);
        Assert.Equal([swift, wolf], sign.CharacterList);
        // It stands on a cell of its own, not on a friend's.
        var cells = Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter.GridPoint).ToList();
        Assert.Single(cells, cell => cell.Equals(wolf.GridPoint));
        // Beyond standing alone on its cell, the wolf must be registered there with BoardSet.
        Assert.True(BoardSet.IsVisiting(wolf.GridPoint, wolf), "the wolf holds no cell");

        var (prey, other) = (Hero("Tusker", "Enemy"), Battle.heroesManager.listHeroOnBoard[^1].LiveCharacter);
        var speed = swift.AttackSpeed;
        // The order matters: a bite with no blow of hers before it must not start the buff. Once
        // she has struck the same prey, the wolf's two further bites do.
        sign.OnSummonAttack(wolf, prey, new BasicAttackData());
        Assert.False(sign.isActivateBuff, "a bite before her first blow sharpened them");
        sign.OnOwnerAttack(swift, prey, new BasicAttackData());
        sign.OnSummonAttack(wolf, prey, new BasicAttackData());
        sign.OnSummonAttack(wolf, prey, new BasicAttackData());
        Assert.True(sign.isActivateBuff);
        var sharpened = swift.AttackSpeed;
        Assert.True(sharpened > speed, "the shared prey did not sharpen her");
        // Changing prey must bring her speed back to the value read before the buff, within three
        // decimals, so nothing may be left over from it.
        sign.OnSummonAttack(wolf, other, new BasicAttackData());
        Assert.Equal(speed, swift.AttackSpeed, 3);

        var attack = swift.AttackDamage;
        wolf.ImDead();
        Assert.True(swift.AttackDamage > attack, "her wolf's fall left her unmoved");
    }

    [Fact]
    public void WhenSheFallsHerLivingWolvesFallWithHerAndAFallenOneIsLeftBe()
    {
        Start([Swift, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var swift = Hero("Swift");
        var sign = (SwiftSign0)SignatureManager.Instance.listSignatureWithOwner[swift][0];
        var wolf = sign.SummonUnitList[0]!._Summon!;
        var deaths = 0;
        // Counts real deaths. Her fall kills the wolf once, and the repeated OnOwnerDied call
        // below must not raise the count for a wolf already dead.
        wolf.OnRealDead += _ => deaths++;

        swift.ImDead();
        Assert.True(wolf.IsDied);
        sign.OnOwnerDied(swift);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void TwoSwiftsEachTakeBackOnlyTheirOwnFocusBuffs()
    {
        Start([Swift, Tusker], [Swift, Tusker], HeroLevel, 0);
        var (left, right) = (Hero("Swift"), Hero("Swift", "Enemy"));
        SwiftSign0 Sign(BaseCharacter swift) => (SwiftSign0)SignatureManager.Instance.listSignatureWithOwner[swift][0];
        var (mine, theirs) = (Sign(left), Sign(right));
        var (speed, other) = (left.AttackSpeed, right.AttackSpeed);
        // Builds the buff for one Swift in the order it needs: her blow first, then her wolf's
        // bite on the same prey.
        void Focus(SwiftSign0 sign, BaseCharacter swift, BaseCharacter prey)
        {
            sign.OnOwnerAttack(swift, prey, new BasicAttackData());
            sign.OnSummonAttack(sign.SummonUnitList[0]!._Summon!, prey, new BasicAttackData());
        }
        Focus(mine, left, Hero("Tusker", "Enemy"));
        Focus(theirs, right, Hero("Tusker"));

        // The left wolf turns from its Tusker to the right Swift. That must end the left buff
        // alone, although both sides carry buffs from the same signature.
        mine.OnSummonAttack(mine.SummonUnitList[0]!._Summon!, right, new BasicAttackData());

        Assert.Equal(speed, left.AttackSpeed, 3);
        Assert.True(right.AttackSpeed > other, "one Swift took back the other's buffs");
        // Each signature needs its own summon entry, or one side's wolf would be taken for the
        // other's.
        Assert.NotSame(mine.SummonUnitList[0], theirs.SummonUnitList[0]);
    }
}
