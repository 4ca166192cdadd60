using System.Runtime.CompilerServices;

namespace Ombrelis.Roster.Tests;

public sealed class FellowTests : HeroBattleTest
{
    const int Fellow = 3;
    const int Tusker = 104;

    static FellowAbility1 Curse(BaseCharacter fellow) =>
        (FellowAbility1)fellow.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void FellowCursesTheSturdiestAndHearsEachCursedDeath(int skillLevel)
    {
        Start([Fellow, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var fellow = Hero("Fellow");
        var curse = Curse(fellow);
        var deaths = 0;
        curse.OnATargetDead += () => deaths++;

        Assert.Equal(2, curse.currentTargetsMarked.Count);
        Assert.All(curse.currentTargetsMarked, unit => Assert.NotEqual(fellow.IdTeam, unit.IdTeam));
        Host.StepUntil(
            () => curse.currentTargetsMarked.Any(unit => unit.IsDied) || Battle.gamePhase == GamePhase.END,
            90f
        );
        Host.Step();
        Assert.Equal(curse.currentTargetsMarked.Count(unit => unit.IsDied), deaths);
    }

    [Fact]
    public void TheRuneLetsGoOfEveryEnemyItHookedWhenTheUltimateEnds()
    {
        Start([Fellow, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var fellow = Hero("Fellow");
        var rune = StartRune<FellowRuneSkill>(fellow, "FellowRuneSkill", 9);
        var ultimate = fellow.skillController!.FindUltimateSkill()!;

        rune.OnUseUlti(ultimate);
        var hooked = rune.hookedEnemies.ToList();
        Assert.NotEmpty(hooked);
        // One of them walks far away before the ultimate ends: it is let go all the same.
        hooked[0].Transform.Position += new Vector3(60f, 0f, 0f);
        rune.OnCompleteUltiAbility();

        Assert.All(
            hooked,
            enemy =>
                Assert.DoesNotContain(enemy.OnPrevCalculateTakeDamge?.GetInvocationList() ?? [], d => d.Target == rune)
        );
    }

    [Fact]
    public void AtNineRunesTheUltimateHealsFellowByAShareOfHisOwnDamageOnly()
    {
        Start([Fellow], [Tusker], HeroLevelFor("Rare", 1));
        var fellow = Hero("Fellow");
        var rune = StartRune<FellowRuneSkill>(fellow, "FellowRuneSkill", 9);
        var enemy = Hero("Tusker", "Enemy");
        fellow.CurrentHp = fellow.MaxHP / 2;
        var health = fellow.CurrentHp;

        rune.OnEmemyPrevCalculateTakeDamge(enemy, enemy, 1000f);
        Assert.Equal(health, fellow.CurrentHp);
        rune.OnEmemyPrevCalculateTakeDamge(fellow, enemy, 1000f);
        Assert.True(fellow.CurrentHp > health, "his own damage did not heal him");
    }

    /// <summary>A curse whose tick kills another unit, as one of Fellow's curses may finish a cursed neighbour.</summary>
    sealed class KillingCurse : SubActionOT
    {
        public CurseAction? curse;

        // The copies that the curse makes share it, so that only the first of them kills.
        public StrongBox<CCharacter?> next = new(null);

        public override void DoSubUpdate(
            IAbilityExecuter caster,
            List<ICharacter> units,
            float step,
            List<IVisitor>? extra
        )
        {
            if (next.Value is { } victim)
            {
                next.Value = null;
                curse!.IsDead(victim);
            }
        }
    }

    [Fact]
    public void ADeathThatACurseCausesWhileItTicksJoinsTheCursedAtTheNextTick()
    {
        Start([Fellow], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var fellow = Hero("Fellow");
        var tuskers = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != fellow.IdTeam)
            .ToList();
        KillingCurse sub = new() { next = new(tuskers[1]) };
        CurseAction curse = new() { SubActionWhenTargetDead = sub };
        sub.curse = curse;
        curse.Act(fellow, [], null);
        curse.IsDead(tuskers[0]);

        curse.DoUpdate(fellow, [], 0.1f, null);

        Assert.Equal(tuskers, curse.caching);
        Assert.Equal(2, curse.SubInGamePerTrigger.Count);
        curse.Remove(fellow, [], null);
    }

    [Fact]
    public void ABurstThatFellsAnEnemyWhileItTicksGoesOnOverTheUnitsItWasHanded()
    {
        Start([Fellow], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var fellow = Hero("Fellow");
        var tuskers = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != fellow.IdTeam)
            .ToList();
        // The cursed stand together and all but spent, so that the burst around the first fells the others.
        foreach (var tusker in tuskers)
        {
            tusker.Transform.Position = tuskers[0].Transform.Position;
            tusker.CurrentHp = 1;
        }
        // A curse that hears every death grows its list of the fallen as each one falls.
        CurseAction fallen = new() { IsUseMessageDispatcherInstead = true };
        fallen.Act(fellow, [], null);
        fallen.caching.Add(tuskers[0]);
        var burst = Curse(fellow).fellowCurse!.SubActionWhenTargetDead!.DeepCopy();
        burst.DoSubAct(fellow, [tuskers[0]], null);

        try
        {
            burst.DoSubUpdate(fellow, fallen.caching, 0.1f, null);
        }
        finally
        {
            fallen.Remove(fellow, [], null);
        }

        Assert.All(tuskers, tusker => Assert.True(tusker.IsDied));
        Assert.Equal([tuskers[0], .. tuskers], fallen.caching);
    }
}
