/*
 * Tests AtharinaAwaken as feathers, storm and rune act on each other. The passive
 * TheraAwakenAbility owns the RagingFeathersManager, the ultimate and the rune each hold a
 * reference to that same passive, and the rune lays its debuffs again on each pulse of the storm.
 * The first test plays this out in a whole battle; the others set up one step by hand, a
 * withdrawal or a pulse, to check its effects exactly.
 */
namespace Ombrelis.Roster.Tests;

public sealed class AtharinaAwakenTests : HeroBattleTest
{
    const int AtharinaAwaken = 95;
    const int Bertha = 51;
    const int Ava = 13;
    const int Akyla = 1;

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 9)]
    [InlineData(5, 9)]
    public void HerStormPulsesUntouchableThroughTheFoesAroundAndHerRuneRefreshesItsDebuffsOnEachPulse(
        int skillLevel,
        int runes
    )
    {
        Start([AtharinaAwaken, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Legendary", skillLevel));
        var thera = Hero("AtharinaAwaken");
        var feathers = (TheraAwakenAbility)thera.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        Assert.Same(thera, feathers.RagingFeathersManager.ManagerOwner);
        var rune = StartRune<TheraAwakenRuneSkill>(thera, "AtharinaAwakenRuneSkill", runes);
        Assert.Same(feathers, rune.CachAbility1);
        // Nine runes raise the stack limit to NewMaxStack, while three leave it at 5.
        Assert.Equal(runes == 9 ? rune.NewMaxStack : 5, feathers.RagingFeathersConfig.MaxStackAmount);

        var withdrawn = 0;
        // Counted from before the first feather, so a withdrawal at any point of the battle is
        // seen.
        feathers.OnRemoveFeatherFromTarget += _ => withdrawn++;
        Host.StepUntil(
            () =>
                feathers.RagingFeathersManager.AllRagingFeathersElement.Values.Any(record =>
                    record._CurrentJavelin > 0
                ),
            15f
        );
        Assert.Contains(
            feathers.RagingFeathersManager.AllRagingFeathersElement,
            pair => pair.Value._CurrentJavelin > 0 && pair.Key.IdTeam != thera.IdTeam
        );

        UntilUltimates(thera, 1);
        TheraAwakenUltimate? Storm() =>
            thera.skillController.FindUltimateSkill()?._AbilityController?.CachingInit as TheraAwakenUltimate;
        // The ultimate may be seen as cast a little before the storm has its owner, hence the
        // short wait.
        Host.StepUntil(() => Storm() is { _Owner: not null }, 1f);
        var storm = Storm()!;
        Assert.True(thera.IsImmuned || storm.IsCompleted(), "immune while the storm lasts");
        Assert.Same(feathers, storm.CachAbility1);
        Host.StepUntil(() => storm.IsCompleted(), storm.Duration + 1f);

        Assert.True(storm.amount >= 2, "the storm pulsed more than once");
        Assert.NotEmpty(storm.TrackCharacterAndStack);
        // Each unit the storm reached is counted by pulses, from 1 up to the limit for one
        // ultimate.
        Assert.All(storm.TrackCharacterAndStack.Values, pulses => Assert.InRange(pulses, 1, storm.MaxStackPerUlti));
        var refreshed = (ModifierAttribute)rune.DebuffListUsed[0]!;
        Assert.NotEmpty(rune.CachEnemy);
        // Units that died since are left out, as only the living are expected to carry the debuff
        // still.
        Assert.All(rune.CachEnemy.Where(unit => !unit.IsDied), hit => Assert.True(refreshed._caching.ContainsKey(hit)));

        UntilUltimates(thera, 2);
        Host.StepUntil(() => withdrawn > 0, 20f);
        Assert.True(withdrawn > 0, "a full stack of feathers was withdrawn");
    }

    [Fact]
    public void AWithdrawalLeavesAloneTheBurstOfAnotherThatTookThePooledEffectOfAnEarlierOne()
    {
        Start([AtharinaAwaken, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Legendary", 1));
        var thera = Hero("AtharinaAwaken");
        var feathers = (TheraAwakenAbility)thera.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var burst = feathers.withdrawFeatherVfxSettings!;
        var (first, second) = (Hero("Bertha", "Enemy"), Hero("Ava", "Enemy"));

        // Plants one feather and then forces the count to 99, so that the update withdraws at once
        // without the hits a full stack would take.
        void WithdrawFrom(BaseCharacter foe)
        {
            feathers.RagingFeathersManager.ApplyNewFeather(thera, foe, feathers.RagingFeathersConfig);
            feathers.RagingFeathersManager.AllRagingFeathersElement[foe]._CurrentJavelin = 99;
            feathers.DoUpdate(null!, 0f);
        }

        WithdrawFrom(first);
        // Kept to prove later that the pool handed out this very object again.
        var earlier = feathers.withdrawFeatherVfx!.SceneObject;
        // Its time is up and the pool gives it to the next burst of the same look.
        feathers.withdrawFeatherVfx.StopEffect();
        var friend = Hero("Bertha").Transform;
        var another = new VFXSettings(burst.VfxName, 9f).Spawn(friend, false)!;
        Assert.Same(earlier, another);
        // The passive still knows its earlier effect, which by now belongs to the friend; this
        // withdrawal must not stop it.
        WithdrawFrom(second);

        Assert.True(
            BattlePool.Current.IsSpawned(another) && ReferenceEquals(another.Transform.Parent, friend),
            "a withdrawal stopped another's burst"
        );
    }

    /// <summary>
    /// Stands in for a rune debuff and only writes down its calls. Several of them share one Log,
    /// which shows the order across debuffs.
    /// </summary>
    sealed class Logged : KSkill.Action
    {
        public List<string> Log = [];

        [Authored]
        public string Tag = "";

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Log.Add("on:" + Tag);

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Log.Add("off:" + Tag);

        public override void Reset() { }
    }

    /// <summary>
    /// Each debuff is removed and applied before the next one is touched: "ab" gives off:a on:a
    /// off:b on:b, not both removals first.
    /// </summary>
    [Theory]
    [InlineData("a", "off:a on:a")]
    [InlineData("ab", "off:a on:a off:b on:b")]
    [InlineData("abc", "off:a on:a off:b on:b off:c on:c")]
    public void EachPulseOfHerStormTakesOffAndLaysAgainEveryRuneDebuffBeforeTheNext(string debuffs, string expected)
    {
        Start([AtharinaAwaken], [Bertha], HeroLevelFor("Legendary", 1));
        var thera = Hero("AtharinaAwaken");
        var rune = StartRune<TheraAwakenRuneSkill>(thera, "AtharinaAwakenRuneSkill", 3);
        List<string> log = [];
        rune.DebuffListUsed =
        [
            .. debuffs.Select(tag => (KSkill.Action?)new Logged { Tag = tag.ToString(), Log = log }),
        ];

        // Raises by hand the event the rune listens to, so one pulse happens without casting the
        // storm.
        thera.skillController!.OnAnotherAbility?.Invoke(thera, [Hero("Bertha", "Enemy")]);

        Assert.Equal(expected, string.Join(' ', log));
    }
}
