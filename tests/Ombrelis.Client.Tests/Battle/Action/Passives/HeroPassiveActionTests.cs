namespace Ombrelis.Client.Tests;

public sealed class HeroPassiveActionTests : HeroActionTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter knight;
    readonly BaseCharacter raider;

    public HeroPassiveActionTests()
    {
        (caster, knight, raider) = (Hero("11"), Hero("21"), Hero("24", team: 1));
        knight.AttributeRef.baseAttr.defense = 50;
        knight.InitOriginAttribute(knight.AttributeRef);
        knight.CreateModifierSets();
    }

    [Theory]
    [InlineData(1000f, 1f)]
    [InlineData(910f, 1.5f)]
    [InlineData(800f, 2f)]
    [InlineData(550f, 3f)]
    public void AGolemStunsTheLongerTheMoreHealthItHasLost(float health, float seconds)
    {
        caster.CurrentHp = health;
        GolemPassive1Level3 stun = new()
        {
            TimeStun = 1f,
            TimeStunConvert = 0.5f,
            UnitIncrease = 10f,
            MaxStun = 3f,
        };

        stun.Act(caster, [raider], null);

        Assert.True(raider.IsStunned);
        Fight(seconds - 0.05f);
        Assert.True(raider.IsStunned);
        Fight(0.1f);
        Assert.False(raider.IsStunned);
    }

    void Fight(float seconds)
    {
        for (var step = 0; step < Time.StepsIn(seconds); step++)
            raider.DoUpdateCCTimer(Timer.FixedDeltaTime);
    }

    void HitKnight(ReactiveArmor armor, int times)
    {
        for (var i = 0; i < times; i++)
            knight.OnReceiveNormalAttack?.Invoke(knight, raider);
    }

    sealed class CountedArmor : ReactiveArmor
    {
        public int Tops;

        public override void DoWhenReachMaxStack(ICharacter unit) => Tops++;
    }

    [Theory]
    [InlineData(1, 51f, 0)]
    [InlineData(3, 53f, 0)]
    [InlineData(4, 54f, 1)]
    [InlineData(6, 54f, 1)]
    public void EachBasicAttackTakenStacksDefenseUpToTheTop(int hits, float defense, int tops)
    {
        var renewed = 0;
        CountedArmor armor = new() { PercentDefensePerStack = 2f };
        armor.Act(caster, [knight], null);
        knight.OnResetSoft += (_, _, _) => renewed++;

        HitKnight(armor, hits);

        Assert.Equal(defense, knight.Defense, 3);
        Assert.Equal(hits - 1, renewed);
        Assert.Equal(tops, armor.Tops);
    }

    [Fact]
    public void AStackThatNoHitRenewsFallsOffHalfwayThroughItsTimeAndDoesNotComeBack()
    {
        ReactiveArmor armor = new();
        armor.Act(caster, [knight], null);
        HitKnight(armor, 1);
        Assert.Equal(51f, knight.Defense, 3);

        for (var step = 0; step < Time.StepsIn(5.1f); step++)
        {
            knight.DoUpdateExtraAttribute(Timer.FixedDeltaTime);
            armor.DoUpdate(caster, [knight], Timer.FixedDeltaTime, null);
        }
        Assert.Equal(50f, knight.Defense, 3);

        HitKnight(armor, 1);
        Assert.Equal(50f, knight.Defense, 3);
    }

    [Fact]
    public void AnArmourTakesItsBonusOffAtTheResetAndStartsAfreshAtTheNextHit()
    {
        ReactiveArmor armor = new();
        armor.Act(caster, [knight], null);
        HitKnight(armor, 2);

        armor.Reset();
        Assert.Equal(50f, knight.Defense, 3);
        Assert.Empty(armor.MappingCharacterWithStack);

        HitKnight(armor, 1);
        Assert.Equal(51f, knight.Defense, 3);
        Assert.Equal(1, armor.MappingCharacterWithStack[knight].CurrentStack);
    }

    [Fact]
    public void ATinkersArmourStartsOneFollowUpForAUnitAtTheTopStack()
    {
        Witness followUp = new();
        TimblePassive1Level3 armor = new()
        {
            subAction = new() { FindCharacter = new FixedTerm(raider), subActionsBasedOnTargetBeaviour = [followUp] },
        };
        armor.Act(caster, [knight], null);

        HitKnight(armor, 6);

        Assert.Equal([raider], followUp.Acted);
        Assert.Single(armor.SubInGamePerTrigger);
        Assert.True(armor.mappingSubWithTarget.ContainsKey(knight));
    }

    [Fact]
    public void AGolemusShieldOnAUnitThatKillsIsCountedAfresh()
    {
        GolemusPassive1 shield = new()
        {
            PercentBasedOnMaxHP = 0.2f,
            EffectOnTarget = new(),
            damageType = DamageType.All,
        };
        shield.Act(caster, [knight], null);
        Assert.Equal(200f, shield.CacheShieldWithObject[knight]);
        shield.CacheShieldWithObject[knight] = 40f;
        knight.percentShieldingIsAmplified = 50f;

        knight.OnKill?.Invoke(knight, raider);

        Assert.Equal(300f, shield.CacheShieldWithObject[knight]);
        shield.Reset();
        Assert.Null(knight.OnKill);
    }
}
