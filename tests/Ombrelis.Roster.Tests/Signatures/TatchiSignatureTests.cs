using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class TatchiSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Tatchi = 66;
    const int Tusker = 104;

    TatchiSign0 Sign(BaseCharacter tatchi) =>
        Assert.IsType<TatchiSign0>(Assert.Single(SignatureManager.listSignatureWithOwner[tatchi]));

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void AWideHitThrowsASwordSheStepsToOnceHurtEnoughAndHerNextSweepCutsDeeper(int level)
    {
        Start([Tatchi, Tusker], [Tusker, Tusker, Tusker], HeroLevel, level);
        var tatchi = Hero("Tatchi");
        var sign = Sign(tatchi);
        Assert.NotNull(sign.tatchiAbility1);

        sign.OnHitEnemies(sign.enemiesHitCountToTele - 1);
        Assert.Empty(sign.currentMarkingSwordProjs);
        sign.OnHitEnemies(sign.enemiesHitCountToTele);
        Assert.Single(sign.currentMarkingSwordProjs);
        Host.StepUntil(() => sign.deployedSwords.Count > 0, 3f);
        var sword = Assert.Single(sign.deployedSwords.Keys);

        var speed = tatchi.AttackSpeed;
        sign.OnChangeHPPercent(tatchi, 100f, 100f - sign.percentHpLostToTeleport / 2f);
        Assert.False(sign.teleportTriggered, "half the loss sent her");
        sign.OnChangeHPPercent(tatchi, 80f, 80f - sign.percentHpLostToTeleport / 2f);
        Assert.True(sign.teleportTriggered);
        var landing = sword.Transform.Position;
        Host.StepUntil(() => sign.justTeleported, 1f + sign.delayBeforeTeleTime);
        Assert.True(tatchi.AttackSpeed > speed, "the step gave her nothing");
        Assert.DoesNotContain(sword, sign.deployedSwords.Keys);
        Host.StepUntil(() => sign.currentTeleportToSword is null, 2f);
        Assert.True(Vector3.Distance(landing, tatchi.Position) < 2f, "she did not step to her sword");

        List<KSkill.Action?> sweep = [new CreateDamage { Name = "Plain" }];
        sign.OnBeforeApplyUltiDebuffs(sweep);
        Assert.Equal(
            sign.debuffWhenSwordStrikeEnemiesEnhanced.Select(debuff => debuff!.Name),
            sweep.Select(debuff => debuff!.Name)
        );
        Assert.False(sign.justTeleported);
        List<KSkill.Action?> next = [new CreateDamage { Name = "Plain" }];
        sign.OnBeforeApplyUltiDebuffs(next);
        Assert.Equal("Plain", Assert.Single(next)!.Name);
    }

    [Fact]
    public void EachStepOfLostHealthGivesAStackThatHealingNeverTakesBack()
    {
        Start([Tatchi, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var tatchi = Hero("Tatchi");
        var sign = Sign(tatchi);
        var step = sign.percentHPLostToApplyBuffStack;
        var plain = tatchi.Defense;

        void At(float percent)
        {
            tatchi.CurrentHp = tatchi.MaxHP * percent / 100f;
            sign.OnChangeHPPercent(tatchi, 100f, percent);
        }

        At(100f - 2.25f * step);
        Assert.Equal(2, sign.currentPercentLostStack);
        var two = tatchi.Defense;
        Assert.True(two > plain);
        At(100f - 0.5f * step);
        Assert.Equal((2, two), (sign.currentPercentLostStack, tatchi.Defense));
        At(100f - 3.05f * step);
        Assert.Equal(3, sign.currentPercentLostStack);
        Assert.Equal(plain + 1.5f * (two - plain), tatchi.Defense, 1f);
    }
}
