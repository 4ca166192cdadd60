/*
 * Exercises TomeeSign0, which picks the weakest enemy below a health line as Tomee's target,
 * strengthens her while she is locked on, and shares mana with friends when her ultimate kills.
 * The first test changes enemy health and calls FindTargetToLockOn after each change, as the
 * bonuses move with that call. The other two call OnUltKillTarget directly and read each friend's
 * Fury, which is set to 0 beforehand.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class TomeeSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Tomee = 71;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Builds a new list in board order; the lock-on test relies on that order when it picks foes
    /// by index.
    /// </summary>
    static List<BaseCharacter> Enemies() =>
        [
            .. GameManager
                .instance!.heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
                .Select(unit => unit.LiveCharacter),
        ];

    [Theory]
    [InlineData(0, "TomeeSign0", false)]
    [InlineData(10, "TomeeSign0", false)]
    [InlineData(20, "TomeeSign20", true)]
    [InlineData(30, "TomeeSign30", true)]
    public void SheLocksOnToTheWeakestBelowTheLineAndMovesOnWhenItRecovers(int level, string asset, bool festers)
    {
        Start([Tusker, Tomee], [Tusker, Capling, Tusker], HeroLevel, level);
        var tomee = Hero("Tomee");
        var sign = SignatureManager.Instance.listSignatureWithOwner[tomee].OfType<TomeeSign0>().Single();
        Assert.Equal(asset, sign.Name);
        var foes = Enemies();
        var (first, second) = (foes[0], foes[2]);
        var attack = tomee.AttackDamage;
        // The signature is installed as the AI's own target finder, so in battle the lock-on
        // decides whom she attacks.
        Assert.Same(sign, tomee.Controller!.aIBehavior!.FindTarget?.Target);

        // The first foe has 20 percent health and the second 25. Both are below the line, so the
        // lower one has to win, and the other stays ready as the next choice.
        first.AttributeRef.currentHP = first.MaxHP / 5;
        second.AttributeRef.currentHP = second.MaxHP / 4;
        var defense = first.Defense;
        Assert.Same(first, sign.FindTargetToLockOn());
        Assert.True(tomee.AttackDamage > attack);
        // From level 20 the lock also lowers the target's defence and keeps a grievous wounds
        // record; below that neither appears.
        Assert.Equal(festers, first.Defense < defense);
        Assert.Equal(festers, sign.targetGrievousWounds is not null);

        first.AttributeRef.currentHP = first.MaxHP;
        // Moving the lock has to undo the defence loss on the foe left behind, or every change of
        // target would leave lasting damage.
        Assert.Same(second, sign.FindTargetToLockOn());
        Assert.Equal(defense, first.Defense, 2);

        second.AttributeRef.currentHP = second.MaxHP;
        // Nobody is below the line now. The returned value is left unchecked; what counts is that
        // currentTarget is cleared and her attack is back where it started.
        sign.FindTargetToLockOn();
        Assert.Null(sign.currentTarget);
        Assert.Equal(attack, tomee.AttackDamage, 2);
    }

    [Fact]
    public void HerUltimateKillsGiveManaToEveryFriendButHerself()
    {
        Start([Tusker, Tomee, Tusker], [Capling], HeroLevel, 30);
        var tomee = Hero("Tomee");
        var sign = SignatureManager.Instance.listSignatureWithOwner[tomee].OfType<TomeeSign0>().Single();
        var friends = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Player")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        foreach (var unit in friends)
            unit.Fury = 0f;

        sign.OnUltKillTarget(Hero("Capling", "Enemy"));

        // The board holds Tomee too, so the sharing has to skip her explicitly.
        Assert.Equal(0f, tomee.Fury);
        Assert.All(friends.Where(unit => unit != tomee), unit => Assert.True(unit.Fury > 0f));
    }

    [Fact]
    public void AFriendWhoseManaAddsAUnitToTheBoardDoesNotStopTheOthersGettingTheirs()
    {
        Start([Tusker, Tomee, Tusker], [Capling], HeroLevel, 30);
        var tomee = Hero("Tomee");
        var sign = SignatureManager.Instance.listSignatureWithOwner[tomee].OfType<TomeeSign0>().Single();
        var board = Battle.heroesManager.listHeroOnBoard;
        var friends = board.Where(unit => unit.SceneObject.Tag == "Player").Select(unit => unit.LiveCharacter).ToList();
        foreach (var unit in friends)
            unit.Fury = 0f;
        // The first friend other than Tomee is chosen, so that another friend is still waiting for
        // mana when the board changes.
        var summoner = friends.First(unit => unit != tomee);
        // As a friend's ultimate that summons would, on the mana that fills it.
        summoner.PrevExecuteManaChange = mana =>
        {
            // The list grows while mana is being handed out. A foreach running directly over a
            // List throws once the list has changed, so the signature has to walk a copy. The mana
            // itself is returned unchanged.
            board.Add(board[0]);
            return mana;
        };

        sign.OnUltKillTarget(Hero("Capling", "Enemy"));

        Assert.All(friends.Where(unit => unit != tomee), unit => Assert.True(unit.Fury > 0f));
    }
}
