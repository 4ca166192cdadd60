/*
 * Plays the Gumiho's charm ultimate in running battles. The first test lets her cast it by herself
 * at each skill level, then follows that cast's running ability from its first touched enemy to
 * its end and on to a second ultimate. The other two start the level 1 ability as an extra one and
 * call its hit step by hand, which leaves the test to choose who is reached and in what order.
 * They read the running ability from its controller, so the controller has to be started first.
 */
namespace Ombrelis.Roster.Tests;

public sealed class GumihoTests : HeroBattleTest
{
    const int Gumiho = 30;
    const int Tusker = 104;
    const int Cobble = 101;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HerSparksCharmAndSilenceTheEnemiesTheyTouchAndTheCastEnds(int skillLevel)
    {
        Start([Gumiho, Cobble, Cobble], [Cobble, Cobble, Cobble], HeroLevelFor("Rare", skillLevel));
        var gumiho = Hero("Gumiho");
        var designed = ((GumihoUltimateAbility)AbilityManager.GetAbility($"GumihoUltimate_Lv{skillLevel}")!)
            ._Damaged!
            .PercentLifeLeech;

        UntilUltimates(gumiho, 1);
        var charm = (GumihoUltimateAbility)
            gumiho.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Host.StepUntil(() => charm._BeHitted.Count > 0, 4f);

        // Assert.All passes on an empty list, so the checks below would prove nothing unless
        // somebody was touched.
        Assert.NotEmpty(charm._BeHitted);
        Assert.All(
            charm._BeHitted,
            unit => Assert.True(((CCharacter)unit).IsMesmerized && ((CCharacter)unit).IsSilenced)
        );
        Assert.All(charm._BeHitted, unit => Assert.NotEqual(gumiho.IdTeam, unit.IdTeam));
        // Past level 20 the cast leeches through its own copy; the designer's damage keeps its leech.
        Assert.Equal(
            gumiho.level > 20 ? charm.AbilitySpellVampAmount : designed._Value,
            charm._DamagedUsed!.PercentLifeLeech._Value
        );
        Assert.Same(
            designed,
            ((GumihoUltimateAbility)AbilityManager.GetAbility($"GumihoUltimate_Lv{skillLevel}")!)
                ._Damaged!
                .PercentLifeLeech
        );
        Host.StepUntil(() => charm.IsCompleted(), 6f);
        Assert.True(
            charm.IsCompleted(),
            $"the sparks never all landed: {charm._Current?.Projectiles?.Count} {charm._Current?.Projectiles?.Count(p => p.IsCompleted())}"
        );
        UntilUltimates(gumiho, 2);
    }

    [Fact]
    public void AUnitReachedTwiceInOneCastIsCharmedAndHurtOnce()
    {
        Start([Gumiho], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var gumiho = Hero("Gumiho");
        var enemy = Hero("Tusker", "Enemy");
        var controller = AbilityManager.AddExtraAbility(gumiho, AbilityManager.GetAbility("GumihoUltimate_Lv1")!)!;
        controller.StartAbility();
        var charm = (GumihoUltimateAbility)controller.CachingInit!;
        // Starting the cast may already have reached someone; an emptied list makes the direct hit
        // below the first.
        charm._BeHitted.Clear();

        charm._Hit(gumiho, [enemy, gumiho], null!);
        // Health is read between the two hits: the first may hurt, while the second finds the
        // enemy already listed and must leave this number as it is.
        var health = enemy.CurrentHp;
        charm._Hit(gumiho, [enemy], null!);

        Assert.Equal([enemy], charm._BeHitted);
        Assert.Equal(health, enemy.CurrentHp);
        Assert.False(gumiho.IsMesmerized, "her own side was charmed");
    }

    [Fact]
    public void ACharmedGumihoNoLongerSparesHerOwnSide()
    {
        Start([Gumiho, Tusker], [Tusker], HeroLevelFor("Rare", 1));
        var gumiho = Hero("Gumiho");
        var friend = Hero("Tusker");
        var controller = AbilityManager.AddExtraAbility(gumiho, AbilityManager.GetAbility("GumihoUltimate_Lv1")!)!;
        controller.StartAbility();
        var charm = (GumihoUltimateAbility)controller.CachingInit!;
        charm._BeHitted.Clear();
        // The charm must be on her before the hit, since it is her state at that moment that lets
        // a friend be charmed.
        gumiho.DoMesmerize(new CCValueTimer(5f), this);

        charm._Hit(gumiho, [friend], null!);

        Assert.True(friend.IsMesmerized);
    }
}
