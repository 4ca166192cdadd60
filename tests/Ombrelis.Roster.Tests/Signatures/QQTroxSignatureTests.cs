/*
 * Covers a demon power that strengthens a limited number of ultimates with a lasting attack bonus
 * and a short spell of immunity and life steal. Most cases attach the power to a plain hero, which
 * allows any use limit to be tried without another signature in the way. They then call the
 * power's handler directly; the last test lets Astaroth cast a real ultimate with the demon as his
 * second signature.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>QQTrox's signature: Astaroth's demon, beside his hands, at every signature level.</summary>
public sealed class QQTroxSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Tusker = 104;
    const int Astaroth = 7;

    /// <summary>
    /// Builds an asset with the given limit, attaches it to the hero and starts it. What it returns
    /// is the controller's running instance and not the asset, because the counters and timers
    /// change on the instance.
    /// </summary>
    QQTroxSign0 Demon(BaseCharacter hero, int uses, float percent = 10f)
    {
        var asset = new QQTroxSign0
        {
            maxUsageCount = uses,
            attackRatingBuffPercent = percent,
            immuneBuffDuration = 3f,
            PercentLifeSteal = new ModifierAttribute
            {
                SoftProperties = [new("ModifyLifeLeech", new SoftCCValueTimer(3f, 0f, 0f))],
            },
            changeMaterialsConfig = new ChangeMaterials(),
        };
        var controller = AbilityManager.AddExtraAbility(hero, asset)!;
        controller.StartAbility();
        return (QQTroxSign0)controller.CachingInit!;
    }

    /// <summary>
    /// Tells whether this demon listens to the ultimate. The event is null when nobody listens, and
    /// comparing with true makes that read as false.
    /// </summary>
    static bool Hooked(Skill ultimate, QQTroxSign0 demon) =>
        ultimate.OnUseSkill?.GetInvocationList().Any(hook => hook.Target == demon) == true;

    // After each use of the ultimate: its attack bonus in percent. Past the last empowered use the handler goes and
    // the bonus stays; a limit that the count never meets empowers every use.
    [Theory]
    [InlineData(2, "10,20,20,20", 2, false)]
    [InlineData(0, "0,0", 0, false)]
    [InlineData(-1, "10,20,30", 3, true)]
    public void EachEmpoweredUltimateRaisesHisAttackForGoodAndTheRestGiveNothing(
        int uses,
        string bonuses,
        int empowered,
        bool stillHooked
    )
    {
        Start([Tusker], [Tusker], HeroLevel);
        var hero = Hero("Tusker");
        var ultimate = hero.skillController!.FindUltimateSkill()!;
        var demon = Demon(hero, uses);
        // The handler is attached even with a limit of 0; it goes only when a use finds the limit
        // reached.
        Assert.True(Hooked(ultimate, demon));

        List<float> seen = [];
        foreach (var _ in bonuses.Split(','))
        {
            // The direct call reaches the demon even after it has let go of the event. With a
            // limit of 2, the third and fourth calls therefore show that the bonus stays at 20 and
            // the count at 2.
            demon.UseDemonicPower(ultimate);
            seen.Add(demon.attackRatingBuffTimer!.percent);
        }

        Assert.Equal(bonuses, string.Join(",", seen));
        Assert.Equal(stillHooked, Hooked(ultimate, demon));
        Assert.Equal(empowered, demon.currentUsageCount);
    }

    [Fact]
    public void AnEmpoweredUseMakesHimImmuneAndUnmovableStealingLifeForAWhile()
    {
        Start([Tusker], [Tusker], HeroLevel);
        var hero = Hero("Tusker");
        // A limit of 1 makes the single call below an empowered one.
        var demon = Demon(hero, 1);
        var attack = hero.AttackDamage;
        var leech = hero.LifeLeech;

        demon.UseDemonicPower(hero.skillController!.FindUltimateSkill()!);

        Assert.True(hero.IsImmuned && hero.IsCantChangedPosition);
        Assert.Equal(leech + 20f, hero.LifeLeech, 3);
        Assert.True(hero.AttackDamage > attack);
        Assert.Equal(3f, demon.changeMaterials!.TimeExists);
        // The designer's action keeps its own value: the battle writes its copy.
        Assert.Equal(0f, demon.PercentLifeSteal!.SoftProperties[0].valueModify.flatValue);

        // Half a second more than the 3 seconds of immunity, so the immunity has run out while the
        // attack bonus has to remain.
        Host.Wait(3.5f);
        Assert.False(hero.IsImmuned || hero.IsCantChangedPosition);
        Assert.True(hero.AttackDamage > attack, "the attack bonus went with the immunity");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void AstarothFightsWithHisDemonBesideHisHands(int level)
    {
        Start([Astaroth, Tusker], [Tusker, Tusker], HeroLevel, level);
        var astaroth = Hero("Astaroth");
        var signs = SignatureManager.Instance.listSignatureWithOwner[astaroth];
        // The order of the list is part of the check: his own signature comes first and the demon
        // second.
        Assert.IsType<AstarothSign0>(signs[0]);
        var demon = Assert.IsType<QQTroxSign0>(signs[1]);

        UntilUltimates(astaroth, 1);

        // One real cast must reach the demon through the skill's event, and the bonus then equals
        // a single step of its configured percentage.
        Assert.Equal(1, demon.currentUsageCount);
        Assert.Equal(demon.attackRatingBuffPercent, demon.attackRatingBuffTimer!.percent);
    }
}
