/*
 * Starts battles with August on the player's side and checks his meteors at three points: the
 * throw, the ultimate and the lingering blows. The throw and ultimate tests reach the running
 * passive through its controller's CachingInit and read the meteor data it holds there. The
 * lingering test calls the static Linger with a dictionary built by hand and the Lingering double
 * declared below. Start has to run before Hero in each test, since Hero looks up units of the
 * battle that Start sets up.
 */
namespace Ombrelis.Roster.Tests;

public sealed class AugustTests : HeroBattleTest
{
    const int August = 78;
    const int Bertha = 51;
    const int Ava = 13;

    [Theory]
    [InlineData(0f, 12f, 0f)]
    [InlineData(-3f, 8f, 2.5f)]
    public void AMeteorLeavesFromTheStartItIsGivenAndTheAssetKeepsItsSpeedAndNoStartOfItsOwn(float x, float y, float z)
    {
        Start([August, Bertha, Bertha], [August, Bertha, Ava], HeroLevelFor("Rare", 1));
        var august = Hero("August");
        var court = (AugustAbility1)august.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var meteors = court.currentMeteorData!;
        var asset = meteors.meteor!.rocket;
        var speed = asset.Speed;
        // InitMeteor is called directly here instead of through a cast, so the test names the
        // thrower itself first.
        meteors.august = august;

        meteors.InitMeteor(Hero("Ava", "Enemy"), new(x, y, z));

        // The newest meteor is the last in the list, so this reads the one just thrown even when
        // others are already there.
        var thrown = meteors.currentMeteors[^1].rocket;
        Assert.Equal(new Vector3(x, y, z), thrown.customStartPos);
        // The thrown rocket has its own speed between 20 and 30. The asset must still show the
        // speed read before the throw and a zero start, or one throw would change the next.
        Assert.InRange(thrown.Speed, 20f, 30f);
        Assert.Equal(speed, asset.Speed);
        Assert.Equal(Vector3.Zero, asset.customStartPos);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AugustWalksInHisZoneAndRainsMeteorsWithoutGainingFury(int skillLevel)
    {
        Start([August, Bertha, Bertha], [August, Bertha, Ava], HeroLevelFor("Rare", skillLevel));
        var august = Hero("August");
        var court = (AugustAbility1)august.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        Assert.NotNull(court.currentDeadlyZone);
        // Skill levels count from 1 and the array from 0, so level 3 must pick entry 2.
        Assert.Same(court.augustUltiMeteorDatas[skillLevel - 1], court.currentMeteorData);
        var hits = 0;
        // The handler is attached at each cast to the state that cast runs, so hits adds up over
        // both ultimates.
        august.skillController.FindUltimateSkill()!.OnUseSkill += skill =>
            ((AugustUltimate)skill._AbilityController!.CachingInit!).hitEnemiesAction += () => hits++;

        UntilUltimates(august, 1);
        Host.Wait(1f);
        // Fury is read one second into the ultimate and compared 1.5 seconds later. A drop passes
        // as well as no change, and so does his death.
        var fury = august.Fury;
        Host.Wait(1.5f);
        Assert.True(august.IsDied || august.Fury <= fury, "no fury while the stars fall");

        UntilUltimates(august, 2);
        Assert.True(hits > 0, "the meteors struck enemies");
    }

    [Fact]
    public void AHitEnemyKeepsItsLingeringBlowsUntilItsListIsEmpty()
    {
        Start([August], [Bertha], HeroLevelFor("Rare", 1));
        var august = Hero("August");
        var (spent, other) = (Hero("Bertha", "Enemy"), Hero("August"));
        Lingering done = new() { IsCompleted = true };
        // One unit holds a single action that is already completed, the other an empty list. After
        // one call the first must still be a key, with its action updated once, and the second
        // must be gone.
        Dictionary<ICharacter, List<ActionOverTime?>> lingering = new() { [spent] = [done], [other] = [] };

        AugustMeteors.Linger(lingering, august, 0.1f);

        Assert.Equal([spent], lingering.Keys);
        Assert.Equal(1, done.Updates);
    }

    sealed class Lingering : ActionOverTime
    {
        public int Updates;

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }

        public override void DoUpdate(
            IAbilityExecuter caster,
            List<ICharacter> targets,
            float delaTime,
            List<IVisitor>? extra
        ) => Updates++;
    }
}
