/*
 * Plays whole battles and checks Wukong's clone skill, his whirl and the rune that changes both. A
 * test places units with Start, steps the host until a condition holds or the battle ends, then
 * inspects the live ability objects. Casting moves him into a new body and turns the one he left
 * into the clone, so tests fetch the passive skill before the first cast and ask Current for the
 * body afterwards. Effects are replaced by Counted, whose static list records the units acted on
 * and is emptied before each test case.
 */
namespace Ombrelis.Roster.Tests;

public sealed class WukongTests : HeroBattleTest
{
    const int Wukong = 61;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this clears the shared list each time.
    /// Without it, units recorded by an earlier case would spoil the exact counts.
    /// </summary>
    public WukongTests() => Counted.Acted.Clear();

    /// <summary>
    /// Call this before the first cast: the cast moves the skill controller to the new body and
    /// leaves null on the old one. The returned Skill stays usable after that, since its own
    /// controller reference follows him.
    /// </summary>
    static Skill Passive(BaseCharacter wukong) => wukong.skillController!.FindPassiveSkill()!;

    /// <summary>The body that holds his skills now.</summary>
    BaseCharacter Current() =>
        Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .First(unit => unit.Id == Wukong && unit._Type == CharacterType.Character);

    /// <summary>
    /// Steps the battle until the passive has left at least the given number of bodies, and returns
    /// the ability that holds them. The ability is read anew at each step because the controller
    /// may not exist before the first use.
    /// </summary>
    WukongAbility1 UntilCloned(Skill passive, int casts)
    {
        WukongAbility1? clones = null;
        Host.StepUntil(
            () =>
                Battle.gamePhase == GamePhase.END
                || (clones = passive._AbilityController?.CachingInit as WukongAbility1)?._Caching.Count >= casts,
            40f
        );
        // The wait also stops when the battle ends or after 40 seconds, so the count is checked
        // again. With no ability found the comparison with null is false, and the message reports
        // 0 bodies.
        Assert.True(clones?._Caching.Count >= casts, $"he shed {clones?._Caching.Count ?? 0} bodies");
        return clones!;
    }

    /// <summary>
    /// Counts how often one method of one particular object is subscribed, comparing the target by
    /// reference. A hook without listeners is null and counts as 0.
    /// </summary>
    static int Handlers(Delegate? hook, object target, string method) =>
        hook?.GetInvocationList().Count(handler => handler.Target == target && handler.Method.Name == method) ?? 0;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HeLeavesAWeakerCloneBehindAndWhirlsHisStaffInTheNewBody(int skillLevel)
    {
        Start([Wukong, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var first = Hero("Wukong");
        var passive = Passive(first);
        // Read before the cast, because the same object becomes the weaker clone and its attack
        // damage drops.
        var fullAttack = first.AttributeRef.baseAttr.atkDamage;

        var clones = UntilCloned(passive, 1);
        var body = Current();
        // The body that was placed at the start is the one that becomes the illusion; the new
        // object takes over its instance id, full damage and skill controller.
        Assert.Same(first, clones._Caching[0]);
        Assert.NotSame(first, body);
        Assert.Equal(CharacterType.Illusions, first._Type);
        Assert.Same(body.skillController, passive.SkillController);
        Assert.Null(first.skillController);
        Assert.Equal((first.InstanceId, fullAttack), (body.InstanceId, body.AttributeRef.baseAttr.atkDamage));
        // The clone's share comes from the ability itself, so the check holds at each skill level.
        // A difference of up to 1 is allowed for rounding.
        Assert.Equal(fullAttack * clones.PercentCopyAttribute, first.AttributeRef.baseAttr.atkDamage, 1f);

        UntilUltimates(first, 1);
        // He may have cast the clone skill again while the ultimate was awaited, so the body is
        // looked up once more.
        body = Current();
        var whirl = Assert.IsType<WukongUltimateAbility>(
            body.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit
        );
        Host.StepUntil(() => whirl._IsCompleted || Battle.gamePhase == GamePhase.END, 6f);
        Assert.True(whirl.AmountExecute > 1, "the whirl struck once or never");
    }

    [Fact]
    public void EveryCastAddsTheCloneEndAndSeatsTheNewBodyOnAFreeCellOfItsOwn()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var passive = Passive(Hero("Wukong"));
        var clones = UntilCloned(passive, 1);
        // Cleared between the two casts, so the checks on the second body's cell do not rest on
        // this field.
        clones.teleportWhenClone = null;
        clones = UntilCloned(passive, 2);

        var body = Current();
        // Index 1 is the body left by the second cast, which is the one the first cast had
        // created.
        var clone = clones._Caching[1];
        // Each cast adds the end to the body it leaves, and the new body takes that body's listeners.
        Assert.Equal(2, Handlers(body.OnRealDead, clones, nameof(WukongAbility1.EndAbility)));
        Assert.True(body.GridPoint.GridValid(), "the new body has no cell");
        // Looks the cell up on the board as well, so the body's own grid point and the board must
        // agree about who stands there.
        Assert.Same(body.SceneObject, BoardSet._Board.PieceAtGrid(body.GridPoint));
        Assert.NotEqual(clone.GridPoint, body.GridPoint);
    }

    [Fact]
    public void TheCloneFallingBeforeItsTimeHurtsItsNeighboursOnceAndEndsTheCast()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var passive = Passive(Hero("Wukong"));
        var clones = UntilCloned(passive, 1);
        // Kept in a local because the ability sets _Illusion to null once the cast ends.
        var clone = clones._Illusion!;
        clones.debuffsForEnemiesWhenCloneDies = [new Counted()];
        var foe = Hero("Tusker", "Enemy");
        // Puts the foe on the very spot of the clone, so that distance cannot keep it out of the
        // blow.
        foe.Transform.Position = clone.Position;

        clone.ImDead();
        Host.Step();

        Assert.Contains(foe, Counted.Acted);
        // Other enemies may be hit too, so the total is not fixed; what must hold is that no unit
        // appears twice. A list of foe, foe would give 1 distinct against 2 and fail.
        Assert.Equal(Counted.Acted.Distinct().Count(), Counted.Acted.Count);
        Assert.True(clones._IsCompleted, "the cast outlived its clone");
        Assert.Null(clones._Illusion);
    }

    // Whoever watched the body he left (a foe's poison, say) still hears it fall as a clone, and hears the new body too.
    [Fact]
    public void TheCloneAndTheNewBodyBothKeepTheListenersOfTheBodyHeLeft()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var first = Hero("Wukong");
        List<CCharacter> heard = [];
        // Subscribed before the first cast, so the new body can only be heard if the cast hands
        // the listener on.
        first.OnRealDead += heard.Add;
        var clones = UntilCloned(Passive(first), 1);
        var body = Current();

        clones._Illusion!.ImDead();
        Host.Step();
        body.ImDead();

        // The order matters, as the clone falls first, and so does the length: a listener attached
        // twice would add a third entry.
        Assert.Equal([first, body], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCloneStrikesItsPartingBlowOnceWhenItsTimeIsUpOrHeFalls(bool heFalls)
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var passive = Passive(Hero("Wukong"));
        var clones = UntilCloned(passive, 1);
        var clone = clones._Illusion!;
        clones.debuffsForEnemiesWhenCloneDies = [new Counted()];
        var foe = Hero("Tusker", "Enemy");
        foe.Transform.Position = clone.Position;

        // Ends the cast in one of two ways: his present body dies, or the elapsed time is set to
        // the clone's whole lifetime so that it runs out without a long wait.
        if (heFalls)
            Current().ImDead();
        else
            clones._CurrentTime = clones.TimeExsist._Value;
        Host.StepUntil(() => clone.IsDied, 1f);
        // One more step after the death gives a second blow the chance to show up in the list.
        Host.Step();

        Assert.True(clones._IsCompleted, "the cast outlived its clone");
        Assert.True(clone.IsDied, "the clone outlived its cast");
        Assert.Contains(foe, Counted.Acted);
        Assert.Equal(Counted.Acted.Distinct().Count(), Counted.Acted.Count);
    }

    [Fact]
    public void ACastOnAFallenBodyMakesNothing()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var wukong = Hero("Wukong");
        // Only the flag is set, without a call to ImDead, and the ability is then added and
        // started by hand. The cast must finish at once, with no body shed and no unit added to
        // the board.
        wukong.IsDied = true;
        var controller = AbilityManager.AddExtraAbility(wukong, AbilityManager.GetAbility("WukongAbility1_Lv1")!)!;
        var units = Battle.heroesManager.listHeroOnBoard.Count;

        controller.StartAbility();

        var cast = Assert.IsType<WukongAbility1>(controller.CachingInit);
        Assert.True(cast._IsCompleted);
        Assert.Empty(cast._Caching);
        Assert.Equal(units, Battle.heroesManager.listHeroOnBoard.Count);
    }

    [Fact]
    public void TheNewBodyCarriesHisTallyOnceAndTheBattleLogCountsOneWukong()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var passive = Passive(Hero("Wukong"));
        // One entry for each cast. After starts at -1, so a cast that never reports its new body
        // fails the comparison at the end.
        List<(long Before, long After)> casts = [];
        var hooked = false;
        System.Action<AbilityController, BaseAbility?> beforeStart = (cast, starting) =>
        {
            if (starting is not WukongAbility1 clones || cast._CharacterOwner is not BaseCharacter wukong)
                return;
            // The damage tally is taken just before the cast starts, while he is still in the old
            // body.
            casts.Add((wukong.totalDealDamage, -1));
            if (hooked)
                return;
            hooked = true;
            // Fills in the latest entry with the sum over both bodies. If 300 damage were copied
            // instead of moved, the sum would be 600 and differ from the 300 noted before.
            clones.OnCreateNewWukong += (body, old) =>
                casts[^1] = (casts[^1].Before, body.totalDealDamage + old.totalDealDamage);
        };
        passive.OnUseSkill += skill =>
        {
            // Removing before adding keeps one subscription however often the skill is used;
            // removing a handler that is not there does nothing.
            skill._AbilityController!.OnAbilityBeforeStart -= beforeStart;
            skill._AbilityController.OnAbilityBeforeStart += beforeStart;
        };
        UntilCloned(passive, 2);
        // At least one cast must come after he has dealt damage, otherwise the comparison would
        // only show that 0 equals 0.
        Assert.Contains(casts, cast => cast.Before > 0);
        Assert.All(casts, cast => Assert.Equal(cast.Before, cast.After));

        // Filters by id alone and not by type, so the damage of the clones on the list is included
        // in the sum that the single record must match.
        var dealt = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.Id == Wukong)
            .Sum(body => body.totalDealDamage);
        var record = Assert.Single(Battle.GetUnitStatistics(), entry => entry.Record.heroId == Wukong);
        Assert.Equal(dealt, record.Record.dealDamage);
    }

    [Fact]
    public void StrikesFallAtTheDelayAndEachIntervalAndOnlyTheFirstThrows()
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var wukong = Hero("Wukong");
        var foe = Hero("Tusker", "Enemy");
        // Nobody falls meanwhile: the whirl would end with his death or his victory.
        foreach (var unit in Battle.heroesManager.listHeroOnBoard)
            unit.LiveCharacter.IgnoreDmgByGameMode = true;
        // Works on a deep copy, so the changed timings stay out of the ability that AbilityManager
        // hands out.
        var whirl = (WukongUltimateAbility)AbilityManager.GetAbility("WukongUltimate_Lv1")!.DeepCopy();
        (whirl.firstDash, whirl.DelayTimeToFisrtCall, whirl.Interval, whirl.Duration) = (null, 0f, 0.5f, 3f);
        whirl.FindCharacter = new Found([foe]);
        whirl.firstHitDebuffs = [new Counted()];

        var controller = AbilityManager.AddExtraAbility(wukong, whirl)!;
        controller.StartAbility();
        var cast = (WukongUltimateAbility)controller.CachingInit!;
        Host.StepUntil(() => cast._IsCompleted, 5f);

        // With no delay, strikes fall at 0, 0.5, 1 and so on up to 3 seconds: 3 / 0.5 + 1 = 7, the
        // one at the very end included.
        Assert.Equal(7, cast.AmountExecute);
        // Only a foe's first strike throws it and weakens it.
        Assert.Equal([foe], Counted.Acted);
    }

    [Fact]
    public void TheAwakenedAresGuardsEachNewBodyAndLetsTheCloneGo()
    {
        const int AresAwaken = 93;
        Start([AresAwaken, Wukong], [Tusker, Tusker], 60);
        var first = Hero("Wukong");
        var guard = AbilityManager
            .Instance.AllAbilityInGame.Select(each => each.CachingInit)
            .OfType<AresAwakenSkill>()
            .Single();
        UntilCloned(Passive(first), 1);
        var body = Current();

        // Each body is looked up in the guard's own record: the effect kept for the new body must
        // be active, while the one kept for the body he left must be gone.
        Assert.True(body.ExtraResistDebuff!.IsExists(guard.RemoveCCCharacterDictionary[body], guard));
        Assert.False(first.ExtraResistDebuff!.IsExists(guard.RemoveCCCharacterDictionary[first], guard));
    }

    [Theory]
    [InlineData(0f, DamageType.Physical)]
    [InlineData(100f, DamageType.Pure)]
    public void AtNineRunesEachStrikeRollsItsOwnDamageType(float chance, DamageType expected)
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var wukong = Hero("Wukong");
        // A chance of 0 or 100 makes the roll certain, so the outcome does not hang on luck. At 0
        // the strikes stay physical even though the rune names Pure.
        var rune = StartRune<WukongRuneSkill>(wukong, "WukongRuneSkill", 9);
        (rune.percentToChangeUltiDmgType, rune.damageType) = (chance, DamageType.Pure);
        var ultimate = wukong.skillController!.FindUltimateSkill()!;
        // Only the whirl's strikes: his clone skill and his staff deal their own damage.
        bool Whirling() => ultimate._AbilityController?.CachingInit is WukongUltimateAbility { _IsCompleted: false };
        List<DamageType> struck = [];
        foreach (var foe in Battle.heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy"))
            foe.LiveCharacter.OnTakeDameFromSkill += (attacker, _, hit) =>
            {
                if (attacker.Id == Wukong && Whirling())
                    struck.Add(hit.TypeOfDamaged);
            };

        // His whirl deals physical damage of its own.
        UntilUltimates(wukong, 1);
        // Waits for two strikes, since a single one could not show that the type holds from strike
        // to strike.
        Host.StepUntil(() => struck.Count >= 2 || Battle.gamePhase == GamePhase.END, 5f);

        Assert.True(struck.Count >= 2, $"{struck.Count} strikes landed");
        Assert.All(struck, type => Assert.Equal(expected, type));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void FromThreeRunesEveryCloneBurstsOnceWhenItFalls(int runes, int bursts)
    {
        Start([Wukong, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var wukong = Hero("Wukong");
        var rune = StartRune<WukongRuneSkill>(wukong, "WukongRuneSkill", runes);
        // Swaps the rune's effects for the counter and its target search for one fixed foe, so
        // each burst adds exactly one entry.
        rune.actionsWhenCloneDead = [new Counted()];
        rune.targetsFinderCloneDeadActions = new Found([Hero("Tusker", "Enemy")]);

        var clones = UntilCloned(Passive(wukong), 1);
        var clone = clones._Illusion!;
        clone.ImDead();
        // Raises the death event a second time by hand. With three runes a burst that was still
        // subscribed would count 2 instead of 1.
        clone.OnRealDead?.Invoke(clone);

        Assert.Equal(bursts, Counted.Acted.Count);
    }

    /// <summary>Finds the units it was given, wherever it looks.</summary>
    sealed class Found(List<ICharacter> units) : AOETerm
    {
        /// <summary>
        /// Hands out a new list at each call, so a caller that changes its result leaves the given
        /// units as they were.
        /// </summary>
        public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [.. units];
    }

    /// <summary>Writes down every unit it acts on, whichever copy of it acts: the abilities act through copies.</summary>
    sealed class Counted : KSkill.Action
    {
        public static readonly List<ICharacter> Acted = [];

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Acted.AddRange(targets);

        /// <summary>
        /// Does nothing, so a unit stays recorded after the effect is taken off it; Reset leaves
        /// the list alone for the same reason.
        /// </summary>
        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }
    }
}
