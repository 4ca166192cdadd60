/*
 * Checks a hero's chill, which cuts healing and armour for nearby foes, and a rune that redirects
 * his ultimate. Check drives the chill's periodic scan by hand, so foes can be made to enter and
 * leave together without waiting for movement. Marks and Note replace the chill's visual effect
 * and write each foe into a shared list when its mark is put away, which makes the order of
 * release visible.
 */
namespace Ombrelis.Roster.Tests;

public sealed class NekrosiusTests : HeroBattleTest
{
    const int Nekrosius = 6;
    const int Tusker = 104;
    const int Capling = 100;

    static NekrosiusAbility1 Chill(BaseCharacter nekrosius) =>
        HeroRelics.SkillCopies(nekrosius).Select(pair => pair.Copy).OfType<NekrosiusAbility1>().Single();

    /// <summary>
    /// Winds the timer up to the interval, so that a tiny step is enough to set off one scan. No
    /// controller is passed, so this path must do without one.
    /// </summary>
    static void Check(NekrosiusAbility1 chill)
    {
        chill.currentCheckTime = chill.checkInsideInterval;
        chill.DoUpdate(null!, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisChillCutsTheHealingOfTheFoesAboutHimAndRotsTheirArmour(int skillLevel)
    {
        Start([Nekrosius, Capling], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var nekrosius = Hero("Nekrosius");
        var chill = Chill(nekrosius);
        Host.StepUntil(() => chill.debuffDatas.Count > 0 || Battle.gamePhase == GamePhase.END, 30f);
        var record = Assert.IsType<NekrosiusAbility1.EnemyDebuffData>(chill.debuffDatas[0]);
        var foe = Assert.IsAssignableFrom<CCharacter>(record.character);
        Assert.NotEqual(nekrosius.IdTeam, foe.IdTeam);
        Assert.NotNull(record.modifyPhysicResistTimer);
        // The share is cut and the rest truncated to a whole number: a cut of 30 leaves 700 of
        // 1000.
        var cut = (long)(1000 * (1f - chill.percentDecreaseHealing / 100f));
        Assert.Equal(cut, foe.PreReceiveHp!(foe, 1000));
        UntilUltimates(nekrosius, 2);
    }

    /// <summary>
    /// A cut of 30 leaves 70.7 of 101, truncated to 70. A cut of 140 would give -200 for 500, so
    /// the result is held at 0.
    /// </summary>
    [Theory]
    [InlineData(30f, 101L, 70L)]
    [InlineData(100f, 500L, 0L)]
    [InlineData(140f, 500L, 0L)]
    public void AHealIsCutAndNeverTurnsIntoAWound(float cut, long heal, long received)
    {
        var chill = new NekrosiusAbility1 { percentDecreaseHealing = cut };

        Assert.Equal(received, chill.RecalculateHPReceive(null!, heal));
    }

    [Fact]
    public void FoesThatLeaveTogetherAreEachReleasedAndThoseThatStayAreAfflictedOnce()
    {
        Start([Nekrosius], [Tusker, Tusker, Tusker], 60);
        var nekrosius = Hero("Nekrosius");
        var chill = Chill(nekrosius);
        // The wide range takes in all the foes wherever they stand, so who is afflicted depends on
        // the relationship alone.
        chill.nekroPassiveAOETerm = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
        List<Transform?> released = [];
        chill.grievousWoundsVfxSettings = new Marks(released);
        Check(chill);
        // The second scan finds the same foes again and must not add a record or a second healing
        // hook for them.
        Check(chill);
        Assert.Equal(3, chill.debuffDatas.Count);
        var foes = chill.debuffDatas.Select(record => (CCharacter)record.character!).ToList();
        Assert.All(foes, foe => Assert.Single(foe.PreReceiveHp!.GetInvocationList(), hook => hook.Target == chill));

        // Switching to teammates makes all three foes leave in one scan. Removing records while
        // walking the list could skip some, so each must be released, and in the order recorded.
        chill.nekroPassiveAOETerm = new AOETerm { Range = 99, relationShip = RelationShip.Teamate };
        Check(chill);

        Assert.Empty(chill.debuffDatas);
        Assert.Equal(foes.Select(foe => foe._Transform), released);
        Assert.All(
            foes,
            foe => Assert.DoesNotContain(chill, foe.PreReceiveHp?.GetInvocationList().Select(h => h.Target) ?? [])
        );
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HisRuneRetargetsHisUltimateAndAtNineAFallingFriendCallsItFree(int runes, bool retargets, bool calls)
    {
        Start([Nekrosius, Tusker, Capling], [Tusker, Tusker], 60);
        var nekrosius = Hero("Nekrosius");
        var rune = StartRune<NekrosiusRuneSkill>(nekrosius, "NekrosiusRuneSkill", runes);
        var ultimate = nekrosius.skillController!.FindUltimateSkill()!;
        Assert.Equal(retargets, ultimate.OnUseSkill?.GetInvocationList().Any(hook => hook.Target == rune) == true);
        // With the full rune it watches his two friends and not himself.
        Assert.Equal(calls ? 2 : 0, rune.allTeamates.Count);
        var casts = 0;
        ultimate.OnUseSkill += _ => casts++;
        var friend = Hero("Tusker");
        nekrosius.Fury = 30f;

        // Five points below the trigger: if that were 30, the friend would stand at 25% health.
        friend.CurrentHp = friend.MaxHP * (rune.teamateHPToTriggerUlti - 5f) / 100f;
        friend.OnCurrentHPChange?.Invoke(friend, friend.MaxHP, friend.CurrentHp);
        // The same low health is told twice, and the second telling must not call another cast.
        friend.OnCurrentHPChange?.Invoke(friend, friend.MaxHP, friend.CurrentHp);

        Assert.Equal(calls ? 1 : 0, casts);
        // The called cast is free: the 30 fury he had is still there.
        Assert.Equal(30f, nekrosius.Fury, 3);
        if (!calls)
            return;
        var cast = Assert.IsType<AbilityOverTime>(ultimate._AbilityController!.CachingInit);
        Assert.Same(rune.newTargetsFinderForUlti, cast.ActionsOverTimeController[0].TargetFinder);
        // The cast starts from the endangered friend's position, although the caster himself is
        // passed in.
        Assert.Equal(friend.Position, cast.ActionsOverTimeController[0].ModifyPrevPoint!(nekrosius));
    }

    // A mark per foe that notes the foe when it is put away, so the order of release shows.
    sealed class Marks(List<Transform?> released) : VFXSettings
    {
        public override SceneObject? Spawn(Transform? parent, bool isUseAnotherUpdate, float _Duration = -1f)
        {
            var mark = new SceneObject("mark");
            mark.AddComponent(new Note(released, parent));
            return mark;
        }
    }

    sealed class Note(List<Transform?> released, Transform? foe) : Component
    {
        /// <summary>
        /// Runs when the mark is switched off or destroyed, so either way of putting it away is
        /// noted.
        /// </summary>
        protected override void OnDisable() => released.Add(foe);
    }
}
