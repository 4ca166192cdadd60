/*
 * Covers a signature that changes the hero's chill ability into one that burns and cuts healing,
 * and that restores health on kills from level 30. The first test compares the battle's copy of
 * the ability with the designed one and then waits for a real debuff. The other two call the kill
 * handler and the burn formula directly, so their results rest on set inputs and not on the course
 * of a fight.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class NekrosiusSignatureTests : HeroBattleTest
{
    const int Nekrosius = 6;
    const int Tusker = 104;

    [Theory]
    [InlineData(0, "NekrosiusSign0", false)]
    [InlineData(10, "NekrosiusSign0", false)]
    [InlineData(20, "NekrosiusSign0", false)]
    [InlineData(30, "NekrosiusSign30", true)]
    public void HisChillBurnsAndCutsDeeperAndAtItsHeightKillsFeedHim(int level, string started, bool feeds)
    {
        Start([Nekrosius], [Tusker, Tusker], 60, level);
        var nekrosius = Hero("Nekrosius");
        var lantern = Assert.IsType<NekrosiusSign0>(
            Assert.Single(SignatureManager.Instance.listSignatureWithOwner[nekrosius])
        );
        Assert.Equal(started, lantern.Name);
        var chill = HeroRelics.SkillCopies(nekrosius).Select(pair => pair.Copy).OfType<NekrosiusAbility1>().Single();
        // The designed ability is the baseline for the comparison below. The signature's cut is
        // added to it on the copy: a designed 30 and a signature 20 would read 50.
        var designed = (NekrosiusAbility1)nekrosius.skillController!.FindPassiveSkill()!.ability!;
        Assert.True(chill.isSignatureBurn);
        Assert.Equal(lantern.percentMaxHpBurn, chill.percentMaxHPBurn);
        Assert.Equal(designed.percentDecreaseHealing + lantern.percentDecreaseHealing, chill.percentDecreaseHealing, 3);
        // OnKill may have no handlers and be null, so the lifted comparison with true turns that
        // case into false.
        Assert.Equal(feeds, nekrosius.OnKill?.GetInvocationList().Any(hook => hook.Target == lantern) == true);

        // Waiting also stops when the battle ends. If no chill has landed by then, the index below
        // throws and the test fails.
        Host.StepUntil(() => chill.debuffDatas.Count > 0 || Battle.gamePhase == GamePhase.END, 30f);
        Assert.IsType<NekrosiusSignatureBurned>(chill.debuffDatas[0].signatureBurned);
    }

    [Fact]
    public void AKillFeedsHimButASummonsDoesNot()
    {
        Start([Nekrosius], [Tusker, Tusker], 60, 30);
        var nekrosius = Hero("Nekrosius");
        var lantern = (NekrosiusSign0)SignatureManager.Instance.listSignatureWithOwner[nekrosius][0];
        var foe = Hero("Tusker", "Enemy");
        // Half health leaves room for the heal; at full health a kill could show no gain.
        nekrosius.CurrentHp = nekrosius.MaxHP / 2f;
        var wounded = nekrosius.CurrentHp;

        // The same foe is passed twice with only its type changed, so the type alone decides
        // whether health is restored.
        foe._Type = CharacterType.Summon;
        lantern.OnKill(nekrosius, foe);
        Assert.Equal(wounded, nekrosius.CurrentHp);

        foe._Type = CharacterType.Character;
        lantern.OnKill(nekrosius, foe);
        Assert.True(nekrosius.CurrentHp > wounded);
    }

    [Theory]
    [InlineData(0.01f, false)]
    [InlineData(1000f, true)]
    public void TheBurnTakesAShareOfTheVictimsLifeCappedByHisAttack(float percent, bool capped)
    {
        // The two percentages fall on either side of the cap: 0.01 is a ten-thousandth of the
        // victim's life, while 1000 is ten times that life.
        Start([Nekrosius], [Tusker, Tusker], 60);
        var nekrosius = Hero("Nekrosius");
        var foe = Hero("Tusker", "Enemy");
        var burn = new NekrosiusSignatureBurned { PercentMaxHP = new(percent), capOnCasterAttackPercent = 200f };

        var tick = burn.CalculateDamagedValue(nekrosius, foe, null);

        // Both figures are percentages. With an attack of 300 the cap would be 200 * 300 / 100 =
        // 600, however much life the victim has.
        var expected = capped ? 200f * nekrosius.AttackDamage * 0.01f : percent * foe.MaxHP / 100f;
        Assert.Equal(expected, tick, 2);
    }
}
