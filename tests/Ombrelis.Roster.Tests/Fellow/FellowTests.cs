/*
 * Battles with Fellow check the curse his passive lays, the burst a cursed death sets off, and the
 * rune that hooks enemies during his ultimate and heals him. The first test lets the fight run
 * until a cursed unit falls; the others call handlers and ticks directly so that a death lands at
 * a chosen moment. The last two concern deaths that occur while a curse is ticking, when the list
 * of fallen units grows during the work on it. KillingCurse produces such a death on demand.
 */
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

        // The two marks exist right after Start, before any step of the battle.
        Assert.Equal(2, curse.currentTargetsMarked.Count);
        Assert.All(curse.currentTargetsMarked, unit => Assert.NotEqual(fellow.IdTeam, unit.IdTeam));
        // The battle can end without a cursed death, so its end also stops the wait; the counts
        // must agree either way.
        Host.StepUntil(
            () => curse.currentTargetsMarked.Any(unit => unit.IsDied) || Battle.gamePhase == GamePhase.END,
            90f
        );
        // One more step gives the curse the chance to hear of a death from the last one.
        Host.Step();
        Assert.Equal(curse.currentTargetsMarked.Count(unit => unit.IsDied), deaths);
    }

    [Fact]
    public void TheRuneLetsGoOfTheLivingEnemiesWithinReachWhenTheUltimateEndsAndOneThatFellKeepsItsHook()
    {
        Start([Fellow, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var fellow = Hero("Fellow");
        var rune = StartRune<FellowRuneSkill>(fellow, "FellowRuneSkill", 9);
        var ultimate = fellow.skillController!.FindUltimateSkill()!;
        // Tells whether one of the enemy's damage handlers belongs to this rune; an enemy without
        // handlers gives null, which counts as not hooked.
        bool Hooked(CCharacter enemy) =>
            enemy.OnPrevCalculateTakeDamge?.GetInvocationList().Any(d => d.Target == rune) == true;
        var enemies = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != fellow.IdTeam)
            .ToList();

        rune.OnUseUlti(ultimate);
        var hooked = enemies.Where(Hooked).ToList();
        // One enemy has to fall and at least one other has to live to be released, so fewer than
        // two would prove nothing.
        Assert.True(hooked.Count >= 2, "the ultimate hooked fewer than two enemies");
        // One of them falls before the ultimate ends: the search at the end no longer finds it.
        hooked[0].ImDead();
        rune.OnCompleteUltiAbility();

        Assert.True(Hooked(hooked[0]), "the fallen enemy was let go");
        Assert.All(hooked.Skip(1), enemy => Assert.False(Hooked(enemy), "an enemy within reach kept its hook"));
    }

    [Fact]
    public void AtNineRunesTheUltimateHealsFellowByAShareOfHisOwnDamageOnly()
    {
        Start([Fellow], [Tusker], HeroLevelFor("Rare", 1));
        var fellow = Hero("Fellow");
        var rune = StartRune<FellowRuneSkill>(fellow, "FellowRuneSkill", 9);
        var enemy = Hero("Tusker", "Enemy");
        // At full health a heal could not show, so half is taken away first.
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
        /// <summary>
        /// Set after construction, because the curse and this sub-action refer to each other.
        /// </summary>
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
                // Cleared before the death is reported, so a tick reached through that report
                // finds no victim left.
                next.Value = null;
                // Reported from inside the curse's own update, which is the moment under test: its
                // collections are in use just then.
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
        // The first death gives the curse a sub-action to tick; without it nothing would report
        // the second.
        curse.IsDead(tuskers[0]);

        curse.DoUpdate(fellow, [], 0.1f, null);

        Assert.Equal(tuskers, curse.caching);
        // Each of the two deaths has its own sub-action, the second added during the update.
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
            // With 1 health left, any damage from the burst is enough to kill.
            tusker.CurrentHp = 1;
        }
        // A curse that hears every death grows its list of the fallen as each one falls.
        CurseAction fallen = new() { IsUseMessageDispatcherInstead = true };
        fallen.Act(fellow, [], null);
        fallen.caching.Add(tuskers[0]);
        // Copied so that ticking it leaves the state of Fellow's own passive untouched.
        var burst = Curse(fellow).fellowCurse!.SubActionWhenTargetDead!.DeepCopy();
        burst.DoSubAct(fellow, [tuskers[0]], null);

        try
        {
            // Hands over the live list itself, not a snapshot, so it grows under the burst as
            // units die.
            burst.DoSubUpdate(fellow, fallen.caching, 0.1f, null);
        }
        finally
        {
            // Runs even if the tick throws, so the curse does not go on hearing deaths after this
            // test.
            fallen.Remove(fellow, [], null);
        }

        Assert.All(tuskers, tusker => Assert.True(tusker.IsDied));
        // The first unit appears twice: once added by hand above and once for its own death in the
        // burst.
        Assert.Equal([tuskers[0], .. tuskers], fallen.caching);
    }
}
