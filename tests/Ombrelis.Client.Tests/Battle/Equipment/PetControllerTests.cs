/*
 * Pets are run through a real battle here, with an ability that counts its own calls standing in
 * for an ultimate. The constructor registers this assembly's types and mounts a text asset that
 * ties "wolf_Ultimate" to CountedPetAbility, so a pet with the id "wolf" loads that class. Tests
 * make their pets before Fight starts the battle, then step the host until a cast shows up in
 * abilityUltimate or OnUseUltimate.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class PetControllerTests : BattleFlowTest
{
    public PetControllerTests()
    {
        AssetTypes.Add(typeof(PetControllerTests).Assembly);
        // Mount runs at once, and only the Dispose of its result waits for the world to end, so
        // the wolf asset does not leak into later tests.
        Host.World.Ended += Resources
            .Mount([ContentFile.FromText("Pet/wolf.yaml", "wolf_Ultimate: !CountedPetAbility {}\n")])
            .Dispose;
    }

    PetController Pet(string tag)
    {
        var pet = new SceneObject(tag + "Pet") { Tag = tag }.AddComponent<PetController>();
        pet.Init(Battle, new BattlePetData { id = "wolf" });
        return pet;
    }

    [Fact]
    public void APetCastsWhenItsManaIsFullAndEachPetOwnsItsUltimate()
    {
        var mine = Pet("Player");
        var theirs = Pet("Enemy");
        // The cast empties the mana again, so a full bar can be seen only through the ratios
        // reported on the way.
        List<float> ratios = [];
        mine.UpdateMPPercent += ratios.Add;
        Fight();

        Host.StepUntil(() => mine.abilityUltimate is not null && theirs.abilityUltimate is not null, 20f);

        Assert.Equal((0, 1), (mine.IdTeam, theirs.IdTeam));
        var first = Assert.IsType<CountedPetAbility>(mine.abilityUltimate);
        var second = Assert.IsType<CountedPetAbility>(theirs.abilityUltimate);
        Assert.NotSame(first, second);
        Assert.Same(mine, first.Caster);
        Assert.Same(theirs, second.Caster);
        Assert.Contains(ratios, ratio => ratio >= 1f);
        Assert.Equal(0f, mine.currMana, 1);
    }

    [Fact]
    public void ACastBlocksForItsAnimationThenThePetIdlesAgain()
    {
        var mine = Pet("Player");
        Fight();
        Host.StepUntil(() => mine.abilityUltimate is not null, 20f);
        Assert.Same(mine.sfm.activeSkillState, mine.sfm.stateMachine.currentState);

        // The wait outlasts the cast's block, which began in the step where the ultimate appeared.
        Host.Wait(1.2f);

        Assert.Same(mine.sfm.idleState, mine.sfm.stateMachine.currentState);
        Assert.True(((CountedPetAbility)mine.abilityUltimate!).Updates > 0);
    }

    [Fact]
    public void ManaThatFillsDuringACastCastsAgainOnceTheBlockEnds()
    {
        var mine = Pet("Player");
        List<BasePetAbility> casts = [];
        mine.OnUseUltimate += casts.Add;
        Fight();
        Host.StepUntil(() => casts.Count == 1, 20f);

        // Mana is filled by hand while the first cast still blocks, so the second cast has to come
        // from the mana kept until the block ends.
        mine.currMana = mine.MAX_MANA;
        Host.Wait(1.2f);

        Assert.Equal(2, casts.Count);
    }

    [Fact]
    public void EveryCastOfABattleUsesThePetsOneUltimateAndTheNextBattleAFreshOne()
    {
        var mine = Pet("Player");
        List<BasePetAbility> casts = [];
        mine.OnUseUltimate += casts.Add;
        Fight();
        Host.StepUntil(() => casts.Count == 1, 20f);
        mine.currMana = mine.MAX_MANA;
        Host.StepUntil(() => casts.Count == 2, 20f);

        Battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);
        // A step between the two phases lets the end of the battle be processed before the next
        // one begins.
        Host.Step();
        Battle.ChangeGamePhase(GamePhase.BATTLE, BattleResult.NONE);
        mine.currMana = mine.MAX_MANA;
        Host.StepUntil(() => casts.Count == 3, 20f);

        Assert.Same(casts[0], casts[1]);
        Assert.Equal(2, ((CountedPetAbility)casts[1]).Casts);
        Assert.NotSame(casts[1], casts[2]);
        Assert.Equal(1, ((CountedPetAbility)casts[2]).Casts);
    }

    /// <summary>
    /// "Pet/wolf" spells out the folder of the mounted asset, yet it is refused too: an id has to
    /// be a bare name without separators.
    /// </summary>
    [Theory]
    [InlineData("../wolf")]
    [InlineData("Pet/wolf")]
    [InlineData("wolf\\..")]
    [InlineData("")]
    public void APetIdThatIsNotAPlainNameLoadsNoAbility(string id) =>
        Assert.Null(BasePetAbility.LoadAbility(id, "wolf_Ultimate"));

    [Fact]
    public void LeavingTheCastEndsThePetsPerformPose()
    {
        var pet = new SceneObject("PlayerPet") { Tag = "Player" };
        var animator = pet.AddComponent<Animator>();
        animator.Graph = Resources.Load<AnimatorGraph>("Puppets/Motions/Blade");
        var controller = pet.AddComponent<PetController>();
        Host.Step();
        animator.SetBool("IsPerformingSkill", true);

        controller.ExitActiveSkill();

        Assert.False(animator.GetBool("IsPerformingSkill"));
    }
}

public sealed class CountedPetAbility : BasePetAbility
{
    public PetController? Caster;
    public int Updates;

    public override void Initialize(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        Caster = petController;
        Casts++;
    }

    /// <summary>
    /// Counted per instance, once for each Initialize: two casts sharing one ability read 2, while
    /// a fresh ability reads 1 after its first.
    /// </summary>
    public int Casts;

    public override void Update() => Updates++;
}
