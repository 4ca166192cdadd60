/*
 * Checks which ability ArtifactManager starts for the gear a unit wears and how it hands that
 * ability over when the unit changes its body. The constructor replaces the static artifact table
 * with two rows and registers blank Worn abilities under the names the manager will look up. Each
 * test then fills the unit's gear list before calling InitAI, and reads the running abilities and
 * the manager's cache.
 */
namespace Ombrelis.Client.Tests.Battle;

/// <summary>The artifact table these tests put in its slot is the only one while they run, so no other test runs then.</summary>
[CollectionDefinition(nameof(ArtifactManagerTests), DisableParallelization = true)]
public sealed class ArtifactTableOfTheirOwn;

[Collection(nameof(ArtifactManagerTests))]
public sealed class ArtifactManagerTests : SkillTest
{
    public ArtifactManagerTests()
    {
        var table = GameConfigManager.ConfigArtifact;
        // Registered before the swap, with the old table already in hand, so the shipped one
        // returns when the world ends.
        Host.World.Ended += () => GameConfigManager.ConfigArtifact = table;
        GameConfigManager.ConfigArtifact = new();
        GameConfigManager.ConfigArtifact.LoadFromJson(
            """
            [{id:60001, stackCatalogId:'ZEUS_Sword', gearType:'Artifact', abilitymaps:'[1,3,5]'},
             {id:60002, stackCatalogId:'Cup', gearType:'Artifact', abilitymaps:''}]
            """
        );
        // The names show the mapping: ZEUS_Sword loses its prefix and becomes ARTIFACTSWORD,
        // followed by the threshold. For the Cup, only a level 3 ability is registered.
        foreach (
            var name in (string[])["ARTIFACTSWORD_LV1", "ARTIFACTSWORD_LV3", "ARTIFACTSWORD_LV5", "ARTIFACTCUP_LV3"]
        )
            Abilities.AllAbility[name] = new Worn { Name = name };
        artifacts = new SceneObject("Artifacts").AddComponent<ArtifactManager>();
    }

    readonly ArtifactManager artifacts;

    /// <summary>
    /// Thresholds 1, 3 and 5 mean that 4 stars start LV3, 9 start LV5 and 0 start nothing. The Cup
    /// lists no thresholds, yet 4 stars start its LV3 while 9 find no ability. The unknown id 1 is
    /// skipped without stopping the gear after it.
    /// </summary>
    [Theory]
    [InlineData("60001:0", "")]
    [InlineData("60001:4", "ARTIFACTSWORD_LV3")]
    [InlineData("60001:9", "ARTIFACTSWORD_LV5")]
    [InlineData("60002:9", "")]
    [InlineData("60001:3,60002:4", "ARTIFACTSWORD_LV3,ARTIFACTCUP_LV3")]
    [InlineData("1:4,60001:1", "ARTIFACTSWORD_LV1")]
    public void EachArtifactStartsTheAbilityOfTheHighestThresholdItsStarsReach(string worn, string started)
    {
        // Each entry reads id:stars, so 60001:4 is the sword with 4 stars.
        Unit.listGearEquipped =
        [
            .. worn.Split(',')
                .Select(entry => entry.Split(':'))
                .Select(entry => new HeroGearInfo { id = int.Parse(entry[0]), lv = int.Parse(entry[1]) }),
        ];

        artifacts.InitAI(Unit);

        var running = Abilities.AllAbilityInGame.Select(controller => controller.currentState?.Name);
        Assert.Equal(started, string.Join(",", running));
        // A unit for which nothing started must not get a cache entry.
        Assert.Equal(started.Length > 0, artifacts._Caching.ContainsKey(Unit));
    }

    [Fact]
    public void ASwitchHandsTheFirstArtifactToTheNewBody()
    {
        Unit.listGearEquipped = [new() { id = 60001, lv = 5 }];
        artifacts.InitAI(Unit);
        var body = new SceneObject("body").AddComponent<BaseCharacter>();

        artifacts.Switch(Unit, body);

        Assert.False(artifacts._Caching.ContainsKey(Unit));
        // The cache entry moves from the old unit to the new body, and the running ability itself
        // is told of its new caster.
        Assert.Same(body, ((Worn)((AbilityController)artifacts._Caching[body]).currentState!).NewOwner);
    }

    /// <summary>
    /// Does nothing when run, so a test sees only which ability was started and, through NewOwner,
    /// whom it was handed to.
    /// </summary>
    sealed class Worn : BaseArtifact
    {
        public CCharacter? NewOwner;

        public override void Initialize(AbilityController controller) { }

        public override void DoUpdate(AbilityController controller, float deltaTime) { }

        public override void Exit(AbilityController controller) { }

        public override void SwitchCaster(CCharacter newCaster) => NewOwner = newCaster;
    }
}
