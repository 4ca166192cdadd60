/*
 * Tests Tolan's ultimate for whom it strikes and when its cast ends. The first test plays a fight
 * and picks up the live cast through the skill's events; the others start an ability through
 * AbilityManager.AddExtraAbility and read the running cast from the controller's CachingInit after
 * StartAbility.
 */
namespace Ombrelis.Roster.Tests;

public sealed class TolanTests : HeroBattleTest
{
    const int Tolan = 69;
    const int Tusker = 104;
    const int Capling = 100;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisShadowStepStrikesTheWeakestAndToldWhoItHit(int skillLevel)
    {
        Start([Tusker, Tolan], [Tusker, Capling], HeroLevelFor("Epic", skillLevel));
        var tolan = Hero("Tolan");
        var weakest = Hero("Capling", "Enemy");
        // Halved health marks the Capling as the weakest, and hp is read after the cut so that the
        // last comparison counts only later damage.
        weakest.AttributeRef.currentHP = weakest.MaxHP / 2;
        var hp = weakest.CurrentHp;
        TolanUltimateAbility? cast = null;
        var struck = new List<ICharacter>();
        var ultimate = tolan.skillController!.FindUltimateSkill()!;
        ultimate.OnUseSkill += skill =>
            skill._AbilityController!.OnAbilityAfterStart += (_, ability) =>
            {
                // Only the first cast is kept, so a later ultimate cannot add its hits to the
                // list.
                if (cast is null && ability is TolanUltimateAbility started)
                {
                    cast = started;
                    cast.OnUltimateDamageEnemy += struck.Add;
                }
            };

        tolan.Fury = 100f;
        Host.StepUntil(() => cast is not null, 10f);
        // The view's hits are keyed by the cast: the entry must exist once the cast has started
        // and be gone within 3 seconds of its end.
        Assert.Contains(weakest, ViewUltimate._UltimateHit._Hits[cast!]);
        Host.StepUntil(cast!.IsCompleted, 5f);

        Assert.Equal([weakest], struck);
        Assert.True(weakest.CurrentHp < hp || weakest.IsDied, "the strike missed the weakest");
        Host.StepUntil(() => !ViewUltimate._UltimateHit._Hits.ContainsKey(cast), 3f);
        Assert.False(ViewUltimate._UltimateHit._Hits.ContainsKey(cast), "the ultimate's units stayed on view");
    }

    [Fact]
    public void WithNobodyToReachTheCastEndsWithoutAStrike()
    {
        Start([Tolan], [Capling], HeroLevelFor("Epic", 1));
        var tolan = Hero("Tolan");
        var step = (TolanUltimateAbility)AbilityManager.GetAbility("TolanUltimate_Lv1")!.DeepCopy();
        // A range of 0.01 leaves the jump no enemy to reach. The change is made on a deep copy,
        // not on the asset itself.
        step.Teleport!.targetMoveTo = new UnitTerm { relationShip = RelationShip.Enemies, Range = 0.01f };
        var controller = AbilityManager.AddExtraAbility(tolan, step)!;
        var struck = 0;

        controller.StartAbility();
        var cast = (TolanUltimateAbility)controller.CachingInit!;
        cast.OnUltimateDamageEnemy += _ => struck++;
        // Ten ticks of 0.1 give the cast one second; the bound turns a cast that never ends into a
        // failed assertion instead of a hang.
        for (var i = 0; i < 10 && !cast.IsCompleted(); i++)
            cast.DoUpdate(controller, 0.1f);

        Assert.True(cast.IsCompleted());
        Assert.Equal(0, struck);
    }

    [Fact]
    public void ACastWithoutAJumpEndsAtOnce()
    {
        Start([Tolan], [Capling], HeroLevelFor("Epic", 1));
        // No jump is set on this ability and no update follows, so StartAbility itself has to
        // complete the cast.
        var controller = AbilityManager.AddExtraAbility(Hero("Tolan"), new TolanUltimateAbility())!;

        controller.StartAbility();

        Assert.True(((TolanUltimateAbility)controller.CachingInit!).IsCompleted());
    }
}
