/*
 * Sets up small battles around one succubus and checks how her passive, charm, rune and opening
 * skill change defence, damage dealt and fury. The first theory lets the battle clock run to a
 * real cast; the other tests call the ability handlers by hand, so that the order of blows, holds
 * and ticks is exact. Tests of the passive share two pieces of its live state: CachTimer, which
 * maps a foe to its running cuts, and CachCurrentAttackTarget, her present focus. Where a test
 * needs a clean history, it empties both after Start and before the first handler call.
 */
namespace Ombrelis.Roster.Tests;

public sealed class SuccubusAwakenTests : HeroBattleTest
{
    const int SuccubusAwaken = 92;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Returns the very instance the battle runs, so clearing or setting its fields changes the
    /// live fight. A unit without a passive, or with one of another type, fails here with an
    /// exception.
    /// </summary>
    static SuccubusAwakenAbility1 Passive(BaseCharacter succubus) =>
        (SuccubusAwakenAbility1)succubus.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    List<BaseCharacter> Side(string side) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == side)
                .Select(unit => unit.LiveCharacter),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerCharmTakesTheFiercestFoesWhoStrikeTheirOwnSideHarder(int skillLevel)
    {
        Start([SuccubusAwaken, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Legendary", skillLevel));
        var succubus = Hero("SuccubusAwaken");
        var passive = Passive(succubus);
        SuccubusAwakenUltimate? charm = null;
        var focused = false;
        List<ICharacter> cut = [];
        // Heard after her passive, so its cuts are in place.
        succubus.OnSpecialTriggerCallback += action =>
        {
            // Only the first cast is recorded. Once charm is set, later triggers return early, so
            // the focus and cuts below stay those of that one moment.
            if (charm is not null || action is not SuccubusAwakenUltimate cast)
                return;
            charm = cast;
            // A missing focus counts as not living, since null == true is false. The value is
            // taken during the cast because the focus may die before the assertions run.
            focused = passive.CachCurrentAttackTarget?.IsAlive() == true;
            cut = [.. passive.CachTimer.Keys];
        };

        UntilUltimates(succubus, 1);
        Host.StepUntil(() => charm is not null, 3f);
        Assert.NotNull(charm);
        Assert.NotEmpty(charm!.CachEnemy);
        Assert.All(
            charm.CachEnemy.OfType<CCharacter>(),
            unit =>
            {
                Assert.True(unit.IsMesmerized && unit.IsSilenced, "a target was not charmed");
                // The ability holds a percentage and the unit a multiplier: a factor of 150 must
                // arrive as 1.5.
                Assert.Equal(charm.MesmerDamageFactor / 100f, unit.attackDamageFactorWhenBeingMesmerised, 3);
            }
        );
        // With a living focus every other charmed foe loses its guard; her focus is cut by her blows alone.
        Assert.All(
            charm.CachEnemy.Where(unit => !ReferenceEquals(unit, passive.CachCurrentAttackTarget)),
            unit => Assert.Equal(focused, cut.Contains(unit))
        );
    }

    /// <summary>
    /// Feeds the passive blows one at a time. From a clean state the first blow on Tusker cuts at
    /// once; the first on Capling only moves the focus and frees Tusker; the second on Capling cuts
    /// it.
    /// </summary>
    [Fact]
    public void AFoeIsCutFromHerSecondBlowInARowAndTheOldFocusIsReleased()
    {
        Start([SuccubusAwaken], [Tusker, Capling], HeroLevelFor("Legendary", 1));
        var succubus = Hero("SuccubusAwaken");
        var passive = Passive(succubus);
        var (first, second) = (Hero("Tusker", "Enemy"), Hero("Capling", "Enemy"));
        // Without this reset, anything that happened during Start could make the next blow count
        // as a later one. The baseline defence is read after it.
        passive.CachTimer.Clear();
        passive.CachCurrentAttackTarget = null;
        var defense = first.Defense;

        passive.OnNormalAttackHitted(succubus, first, new BasicAttackData(), 1f);
        Assert.True(first.Defense < defense, "the first blow of the battle did not cut");
        passive.OnNormalAttackHitted(succubus, second, new BasicAttackData(), 1f);
        Assert.Equal(defense, first.Defense, 3);
        Assert.False(passive.CachTimer.ContainsKey(second), "a new foe was cut at its first blow");
        passive.OnNormalAttackHitted(succubus, second, new BasicAttackData(), 1f);
        Assert.True(passive.CachTimer.ContainsKey(second));

        // A hold on the focus itself adds nothing; one on another foe cuts it for the hold's length.
        passive.OnGetCC(second, new CCValueTimer(2f), null);
        // The focus keeps the 99 seconds its cut got from the blows; the 2-second hold neither
        // shortens nor replaces it.
        Assert.Equal(99f, passive.CachTimer[second][0].TotalTime, 3);
        passive.OnGetCC(first, new CCValueTimer(2f), null);
        Assert.Equal(2f, passive.CachTimer[first][0].TotalTime, 3);

        // Her charm cuts the charmed foes other than her focus for the charm's length.
        var charm = new SuccubusAwakenUltimate { Duration = 1.5f, CachEnemy = [first, second] };
        passive.OnSpecialTriggerCallback(charm);
        Assert.Equal(1.5f, passive.CachTimer[first][0].TotalTime, 3);
        Assert.Equal(99f, passive.CachTimer[second][0].TotalTime, 3);
    }

    [Fact]
    public void AHoldBeforeHerFirstBlowCutsNobody()
    {
        Start([SuccubusAwaken], [Tusker, Capling], HeroLevelFor("Legendary", 1));
        var succubus = Hero("SuccubusAwaken");
        var passive = Passive(succubus);
        passive.CachTimer.Clear();
        passive.CachCurrentAttackTarget = null;

        passive.OnGetCC(Hero("Capling", "Enemy"), new CCValueTimer(2f), null);

        Assert.Empty(passive.CachTimer);
    }

    /// <summary>
    /// The rows step through the rune counts: two give neither effect, three add the extra damage,
    /// nine add the doubled cuts as well.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HerRuneSharpensTheCharmedAndAFallenCutFoeDoublesHerCuts(int runes, bool sharpens, bool doubles)
    {
        Start([SuccubusAwaken], [Tusker, Capling, Tusker], HeroLevelFor("Legendary", 1));
        var succubus = Hero("SuccubusAwaken");
        var passive = Passive(succubus);
        var rune = StartRune<SuccubusAwakenRuneSkill>(succubus, "SuccubusAwakenRuneSkill", runes);
        var (victim, charmed) = (Hero("Capling", "Enemy"), Hero("Tusker", "Enemy"));
        var charm = new SuccubusAwakenUltimate { Duration = 3f, MesmerDamageFactor = 150f };

        bool Sharpened() => charmed.ExtraPercentDamageDeal!.IsExistsWithoutTimer(succubus);
        charm.Act(succubus, [charmed], null);
        // Act is called directly on a hand-made charm, so the skill controller's event is raised
        // here by hand for whoever listens to it.
        succubus.skillController!.OnAnotherAbility?.Invoke(succubus, [charmed]);
        Assert.Equal(sharpens, Sharpened());
        // A charm ended early leaves the extra damage to run out by its own clock.
        charmed.OnEndMesmerise?.Invoke(charmed);
        Assert.Equal(sharpens, Sharpened());

        // The victim must already carry a cut when it dies, so one long enough to outlast the test
        // is put on it first.
        passive.ApplyActions(null, victim, 99f);
        victim.ImDead();
        // DoUpdate takes the controller that carries the rune, which is found by matching the
        // instance.
        var controller = AbilityManager.Instance.AllAbilityInGame.First(each => each.CachingInit == rune);
        rune.DoUpdate(controller, 0.1f);
        Assert.Equal(doubles ? rune.ReduceResMultiply : 1f, passive.ResReduceMultiplier);
        if (!doubles)
            return;
        // The window closes once its time has run out, an exact end included.
        rune.DoUpdate(controller, rune.ReduceResExtraDuration - 0.1f);
        Assert.Equal(1f, passive.ResReduceMultiplier);
    }

    [Fact]
    public void ACharmCastAgainOnTheCharmedAddsItsExtraDamageAndTheCharmsEndTakesNeitherOff()
    {
        Start([SuccubusAwaken], [Tusker, Tusker], HeroLevelFor("Legendary", 1));
        var succubus = Hero("SuccubusAwaken");
        StartRune<SuccubusAwakenRuneSkill>(succubus, "SuccubusAwakenRuneSkill", 3);
        var charmed = Hero("Tusker", "Enemy");
        var charm = new SuccubusAwakenUltimate { Duration = 3f, MesmerDamageFactor = 150f };
        // Counts the effects filed under the succubus as giver; no entry for her reads as zero.
        var given = () => charmed.ExtraPercentDamageDeal!.Effected.GetValueOrDefault(succubus)?.Count ?? 0;

        charm.Act(succubus, [charmed], null);
        succubus.skillController!.OnAnotherAbility?.Invoke(succubus, [charmed]);
        charm.Act(succubus, [charmed], null);
        // Two casts must leave two effects, not one refreshed effect, nor three because of the
        // event raised between them.
        Assert.Equal(2, given());

        charmed.OnEndMesmerise?.Invoke(charmed);
        Assert.Equal(2, given());
    }

    [Fact]
    public void HerAwakeningSlowsHerFoesFuryAndAFallGivesHerFriendsFuryOnceACooldown()
    {
        Start([SuccubusAwaken, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Legendary", 1), 0);
        var succubus = Hero("SuccubusAwaken");
        var skill = AbilityManager
            .Instance.AllAbilityInGame.Select(each => each.CachingInit)
            .OfType<SuccubusAwakenSkill>()
            .Single();
        Assert.All(Side("Enemy"), foe => Assert.True(skill._Caching.ContainsKey(foe), "a foe's fury was left alone"));
        var friend = Side("Player").First(unit => unit != succubus);
        (friend.Fury, succubus.Fury) = (0f, 0f);

        // The handler is called without killing anyone. No time passes between the two calls, so
        // the second falls within the cooldown; a second payment would show as twice
        // ManaGainWhenEnemyDie.
        skill.OnEnemyDied(Side("Enemy")[0]);
        skill.OnEnemyDied(Side("Enemy")[1]);

        Assert.Equal(skill.ManaGainWhenEnemyDie, friend.Fury, 3);
        Assert.Equal(0f, succubus.Fury);
    }
}
