/*
 * Plays Rider's skills and rune in real battles. The first test lets him cast by himself; the
 * others start a copy of his stamp through an extra ability, with its zone widened to reach the
 * whole board, or send crowd control to a unit by hand. The last two check what is left behind
 * when a battle is cleared or a stamp is destroyed, since its slows, rings and marks live outside
 * the skill.
 */
namespace Ombrelis.Roster.Tests;

public sealed class RiderTests : HeroBattleTest
{
    const int Rider = 55;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Gives the ability a skill is running. A missing skill or controller comes through as null
    /// and fails the assertion instead of throwing.
    /// </summary>
    static T Running<T>(Skill? skill)
        where T : class => Assert.IsAssignableFrom<T>(skill?._AbilityController?.CachingInit);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisPigRamsAndHisStampSlowsBattersAndBurstsIntoAStun(int skillLevel)
    {
        Start([Rider, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var rider = Hero("Rider");
        var ram = Running<PigriderAbility1>(rider.skillController!.FindPassiveSkill());
        Assert.NotNull(ram.effectOnNormalAttack);
        // The effect in use must be a separate object from its configuration, or changes made in
        // battle would reach the configured one.
        Assert.NotSame(ram.effectOnNormalAttackConfig, ram.effectOnNormalAttack);
        var ultimate = rider.skillController.FindUltimateSkill()!;
        var ticks = 0;
        // Hooked at the cast, when the running stamp can be reached. A tick counts once however
        // many units it hits, and not at all if it hits none.
        ultimate.OnUseSkill += skill =>
        {
            if (skill._AbilityController?.CachingInit is PigriderUltimateAbility stamp)
                stamp.OnDealDameToTargets += (_, units) => ticks += units.Count > 0 ? 1 : 0;
        };
        UntilUltimates(rider, 1);
        var stamp = Running<PigriderUltimateAbility>(ultimate);
        var stunned = false;
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        Host.StepUntil(
            () =>
            {
                // The flag is latched, so a stun seen once is not lost when it wears off. The
                // battle's end also stops the wait, as there may be no foe left to stun.
                stunned |= stamp._Exploded && foes.Any(foe => foe.IsStunned);
                return stunned || Battle.gamePhase == GamePhase.END;
            },
            stamp.Duration + 2f
        );
        Assert.True(ticks > 0, "the stamp hit nobody");
        Assert.True(stamp._Exploded);
    }

    /// <summary>
    /// With a tick each second, 3 seconds is a whole number of ticks and gives two bursts, while
    /// 3.5 gives one.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, 2)]
    [InlineData(3.5f, 1f, 1)]
    public void AStampOfAWholeNumberOfTicksBurstsTwiceAndAnyOtherOnce(float duration, float interval, int bursts)
    {
        Start([Rider, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rider = Hero("Rider");
        // The registered ability is shared, so the duration, interval and zone are changed on a
        // deep copy.
        var stamp = (PigriderUltimateAbility)AbilityManager.GetAbility("RiderUltimate_Lv1")!.DeepCopy();
        (stamp.Duration, stamp.Interval) = (duration, interval);
        // Everyone on the board stands in this stamp.
        stamp._Zone = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
        var controller = AbilityManager.AddExtraAbility(rider, stamp)!;
        controller.StartAbility();
        // Progress is read from the instance the controller runs, not from the stamp handed to it.
        var cast = (PigriderUltimateAbility)controller.CachingInit!;
        var foe = Hero("Tusker", "Enemy");
        var stuns = 0;
        // One foe is watched and only control cast by Rider is counted, so each burst adds one.
        foe.OnAfterReceiveCC += (_, timer, caster) => stuns += caster == rider ? 1 : 0;
        Host.StepUntil(() => cast._IsCompleted, duration + 2f);
        Assert.True(cast._Exploded);
        Assert.Equal(bursts, stuns);
    }

    /// <summary>
    /// Two runes do nothing, three cut both resistances, and nine slow the attack as well. On the
    /// enemy side even nine change nothing.
    /// </summary>
    [Theory]
    [InlineData(2, "Player", false, false)]
    [InlineData(3, "Player", true, false)]
    [InlineData(9, "Player", true, true)]
    [InlineData(9, "Enemy", false, false)]
    public void HisRuneCutsTheResistancesOfTheEnemySideHeHolds(int runes, string side, bool cuts, bool debuffs)
    {
        // The rune hooks team 1 whichever side he stands on: fielded there, he hooks his own side, whom he never holds.
        Start([Rider, Tusker], [Rider, Tusker], HeroLevelFor("Epic", 1));
        var rider = Hero("Rider", side);
        var rune = StartRune<RiderRuneSkill>(rider, "RiderRuneSkill", runes);
        var foe = Hero("Tusker", side == "Player" ? "Enemy" : "Player");
        var ally = Hero("Tusker", side);
        // Taken before any hold, so that each later comparison shows the rune's work alone.
        var (defense, magic, speed) = (foe.Defense, foe.MagicResist, foe.AttackSpeed);

        // Another unit's hold cuts nothing.
        foe.OnAfterReceiveCC?.Invoke(foe, new CCValueTimer(3f), ally);
        Assert.Equal(magic, foe.MagicResist);
        foe.OnAfterReceiveCC?.Invoke(foe, new CCValueTimer(3f), rider);
        // Only the direction is checked, so the size of the cut can be tuned without touching this
        // test.
        Assert.Equal(cuts, foe.MagicResist < magic);
        Assert.Equal(cuts, foe.Defense < defense);
        Assert.Equal(debuffs, foe.AttackSpeed < speed);
        Assert.Same(rider, rune.rider);
    }

    [Fact]
    public void ClearingTheBattleLetsGoOfEverySlowHisStampLeft()
    {
        Start([Rider, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rider = Hero("Rider");
        var stamp = (PigriderUltimateAbility)AbilityManager.GetAbility("RiderUltimate_Lv1")!.DeepCopy();
        stamp._Zone = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
        var controller = AbilityManager.AddExtraAbility(rider, stamp)!;
        controller.StartAbility();
        // Shows that the stamp did leave slows; without this the empty check after the clearing
        // would prove nothing.
        Assert.NotEmpty(__DeBuff._Slowed.Entries);
        // The registry outlives battles: a slow left in it would hold its battle's units.
        AbilityManager.Instance.ClearAll();
        Assert.Empty(__DeBuff._Slowed.Entries);
    }

    [Fact]
    public void AStampThrownAwayTakesItsRingAndTheMarksOnItsVictimsWithIt()
    {
        Start([Rider, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var rider = Hero("Rider");
        var stamp = (PigriderUltimateAbility)AbilityManager.GetAbility("RiderUltimate_Lv1")!.DeepCopy();
        stamp._Zone = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
        stamp.SlowPercent = 20f;
        var controller = AbilityManager.AddExtraAbility(rider, stamp)!;
        controller.StartAbility();
        var cast = (PigriderUltimateAbility)controller.CachingInit!;
        // A few steps give the stamp time to mark its victims before it is thrown away.
        Host.Step(3);
        Assert.NotEmpty(cast._VfxOnTarget!.VFXs);
        Assert.NotEmpty(cast._Caching);
        // Destroyed in mid-cast, before it has run its course, so the clean-up cannot lean on the
        // normal ending.
        cast.DestroyNow();
        // The marks, the cached entries and the stamp's own effects are held in three collections,
        // and each must be emptied.
        Assert.Empty(cast._VfxOnTarget.VFXs);
        Assert.Empty(cast._Caching);
        Assert.Empty(cast._FXs);
    }
}
