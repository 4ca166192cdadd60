/*
 * Starts artifacts on one owner unit and checks the numbers they produce. Started adds an artifact
 * as an extra ability and returns the running state, whose timers the tests read. The tests then
 * act as the battle would: they invoke the owner's attack, damage and crowd control events, or
 * call DoUpdate with the seconds that have passed. Event data objects are changed in place by the
 * artifact, so the results are read from the same object after the call.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ArtifactAbilityTests : SkillTest
{
    readonly BaseCharacter owner;

    public ArtifactAbilityTests() => owner = Armed.Unit("owner");

    T Started<T>(T artifact)
        where T : BaseArtifact
    {
        var controller = AbilityManager.AddExtraAbility(owner, artifact)!;
        controller.StartAbility();
        return (T)controller.currentState!;
    }

    [Fact]
    public void EveryArtifactHasAnAbilityForEachStepThatStartsOnAUnit()
    {
        // One name is built for each threshold of each row, and the fixed count below makes a lost
        // row or threshold fail instead of just shortening the loop.
        var names = GameConfigManager
            .ConfigArtifact.Records.SelectMany(row =>
                row.AbilityMaps.Select(threshold => ArtifactManager.AbilityName(row.stackCatalogId, threshold))
            )
            .ToList();

        Assert.Equal(75, names.Count);
        foreach (var name in names)
        {
            var asset = AbilityManager.GetAbility(name);
            // The name is passed as the message so that a failure tells which ability is missing
            // or of the wrong type.
            Assert.True(asset is BaseArtifact, name);
            AbilityManager.AddExtraAbility(owner, asset!)!.StartAbility();
        }
    }

    [Fact]
    public void AnAegisOnAnOwnerWithoutSkillsWritesItsLineAsAnError()
    {
        List<string> errors = [];
        void Heard(string message, Exception? problem) => errors.Add(message);
        Log.ErrorLogged += Heard;
        // A bare BaseCharacter has had no skill controller set up, which is the case the artifact
        // must report.
        var mech = new SceneObject("mech").AddComponent<BaseCharacter>();

        AbilityManager.AddExtraAbility(mech, new ArtifactAegis())!.StartAbility();
        Log.ErrorLogged -= Heard;

        Assert.Contains("[ArtifactAegis] _Owner.skillController null", errors);
    }

    /// <summary>
    /// The bonus is 5 plus 5 for every 10 HP percent lost below 80, with the count of steps rounded
    /// half to even. At 55 that is 2.5 steps, rounded to 2, so 15; at 45 it is 3.5, rounded to 4,
    /// so 25. Below 20 the loss stops counting: 6 steps give 35 at 20 and at 5 alike, short of the
    /// cap of 40.
    /// </summary>
    [Theory]
    [InlineData(90f, 5f)]
    [InlineData(80f, 5f)]
    [InlineData(55f, 15f)]
    [InlineData(45f, 25f)]
    [InlineData(20f, 35f)]
    [InlineData(5f, 35f)]
    public void DrapeAmplifiesHealingByStepsOfLostHpHalvesToEven(float hp, float bonus)
    {
        var drape = Started(
            new ArtifactDrape
            {
                PercentHealingAmplified = 5,
                PercentHpAbove = 80,
                PercentHpUnder = 20,
                PercentPerUnit = 5,
                HPPerUnit = 10,
                MaxPercentHealing = 40,
            }
        );

        drape.Reach(hp);

        Assert.Equal(bonus, drape._HealingTimer.flatValue);
    }

    [Fact]
    public void ADrapeWithAZeroStepKeepsItsBonusInsteadOfDividingByZero()
    {
        // HPPerUnit is left out and so stays 0, and 30 lies between the two bounds, where the
        // steps would be counted.
        var drape = Started(
            new ArtifactDrape
            {
                PercentHealingAmplified = 5,
                PercentHpAbove = 80,
                PercentHpUnder = 20,
                PercentPerUnit = 5,
                MaxPercentHealing = 40,
            }
        );

        drape.Reach(30f);

        Assert.Equal(5f, drape._HealingTimer.flatValue);
    }

    [Fact]
    public void DecimatorAmplifiesEveryAttackAfterItsCountAndMakesItPure()
    {
        Started(new ArtifactDecimator { amplifyNextAttackAfterAttackCount = 3, moreDamagePercent = 50 });
        List<int> amplified = [];

        for (var attack = 1; attack <= 10; attack++)
        {
            BasicAttackData data = new() { dmgDealt = 100f, dmgType = DamageType.Physical };
            owner.OnNormalAttackWhenDo?.Invoke(owner, owner, data);
            if (data.dmgType == DamageType.Pure)
                amplified.Add(attack);
            Assert.Equal(data.dmgType == DamageType.Pure ? 150f : 100f, data.dmgDealt);
        }

        // Three plain attacks precede the first amplified one, but only two separate the later
        // ones, because the amplified attack itself counts as the first of the next three.
        Assert.Equal([4, 7, 10], amplified);
    }

    [Fact]
    public void MasterBoltGrowsByAtMostItsStepEveryTickWithoutACap()
    {
        var bolt = Started(
            new ArtifactMasterBolt
            {
                PercentAttackDamaged = 10,
                Tick = 5,
                Max = 4,
            }
        );
        // The ability started last is at the end of the list; DoUpdate needs its controller as an
        // argument.
        var controller = Abilities.AllAbilityInGame[^1];

        foreach (var _ in Enumerable.Range(0, 11))
            bolt.DoUpdate(controller, 1f);

        // Eleven seconds hold two full ticks of 5. Each would add 10 but is limited to 4 by Max,
        // so 10 + 4 + 4 = 18; Max bounds the step, not the total.
        Assert.Equal(18f, bolt._AttackTimer.percent);
    }

    [Fact]
    public void DarknessVeilBlocksTheFirstCrowdControlAndThenOneAnInterval()
    {
        var veil = Started(new ArtifactDarknessVeil { immuneNextCCReceiveInterval = 8 });
        var controller = Abilities.AllAbilityInGame[^1];
        // Sends a fresh 2 second stun through the owner's event; a blocked one comes back with no
        // time left.
        CCValueTimer Effect()
        {
            CCValueTimer stun = new(2f);
            owner.OnBeforeReceiveCC?.Invoke(owner, null, stun);
            return stun;
        }

        Assert.Equal(0f, Effect().RemainTime);
        Assert.Equal(2f, Effect().RemainTime);
        veil.DoUpdate(controller, 8f);
        Assert.Equal(0f, Effect().RemainTime);
    }

    [Fact]
    public void ArrowGripCancelsHeavyHitsWhileItHasCharges()
    {
        Started(
            new ArtifactArrowGrip
            {
                ignoreDamageCount = 2,
                percentDmgToHpToTrigger = 0.1f,
                intervalToApplyEffect = 5,
            }
        );
        // The handler returns a correction to the damage, so -200 cancels a hit of 200 entirely
        // and 0 leaves the hit alone.
        int Hit(float damage) => owner.OnRecalculateDamaged!(damage, DamageType.Physical, false, owner.SceneObject);

        Assert.Equal(0, Hit(50f));
        Assert.Equal(-200, Hit(200f));
        Assert.Equal(-150, Hit(150f));
        // The hit of 50 was too light to use a charge, the next two used both, and no time has
        // passed to bring any back, so even 300 goes through.
        Assert.Equal(0, Hit(300f));
    }

    [Fact]
    public void TempestTwinAmplifiesTheFirstAttackAfterEachInterval()
    {
        var twin = Started(
            new ArtifactTempestTwin { moreNormalAttackDamagePercent = 100, intervalToAddMoreDamage = 4 }
        );
        var controller = Abilities.AllAbilityInGame[^1];
        float Attack()
        {
            BasicAttackData data = new() { dmgDealt = 10f };
            owner.OnNormalAttackWhenDo?.Invoke(owner, owner, data);
            return data.dmgDealt;
        }

        // No interval has passed yet, so the first attack is plain; after 4 seconds one attack is
        // doubled and the bonus is spent.
        Assert.Equal(10f, Attack());
        twin.DoUpdate(controller, 4f);
        Assert.Equal(20f, Attack());
        Assert.Equal(10f, Attack());
    }
}
