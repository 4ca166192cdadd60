/*
 * Follows Dusk's javelins from sticking in a foe to being torn out, along with the defense cut,
 * stun and effect tied to them. The battle tests count through the passive's events or inspect the
 * ultimate's actions. The others call IncreaseStack directly, one javelin per call, so the stack
 * on the foe is known exactly.
 */
namespace Ombrelis.Roster.Tests;

public sealed class DuskTests : HeroBattleTest
{
    const int Dusk = 67;
    const int Tusker = 104;
    const int Cobble = 101;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void DuskSticksJavelinsAndTearsThemOutAndHisUltimateThrowsMore(int skillLevel)
    {
        Start([Dusk, Tusker, Cobble], [Dusk, Tusker, Cobble], HeroLevelFor("Rare", skillLevel));
        var dusk = Hero("Dusk");
        var javelins = (DuskAbility1)dusk.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var (stuck, torn, fromUltimate) = (0, 0, 0);
        javelins.OnAddAcuityToTarget += _ => stuck++;
        javelins.OnRemoveAcuityFromTarget += _ => torn++;
        dusk.skillController.OnAnotherAbility += (_, hits) => fromUltimate += hits.Count;
        List<ICharacter> stunned = [];
        // The stun is read at the moment of tearing out, since it could have worn off by the time
        // the asserts run.
        javelins.OnRemoveAcuityFromTarget += target =>
        {
            if (target is CCharacter { IsStunned: true })
                stunned.Add(target);
        };

        UntilUltimates(dusk, 2);
        Assert.True(stuck > 0, "no javelin was stuck");
        Assert.True(fromUltimate > 0, "the ultimate's javelins hit nobody");
        // Two ultimates may pass before a set is complete, so the battle runs on for up to 30
        // seconds to see one torn out.
        Host.StepUntil(() => torn > 0 || Battle.gamePhase == GamePhase.END, 30f);
        Assert.True(torn > 0, "no set was torn out");
        Assert.Equal(skillLevel >= 2, javelins.IsLevel2);
        // The stun must appear from skill level 3 and must be absent at levels 1 and 2.
        Assert.Equal(skillLevel >= 3, stunned.Count > 0);
    }

    [Fact]
    public void AFoeRaisedAfterFallingWithJavelinsInItLosesDefenseAgainToItsNextSet()
    {
        Start([Dusk, Tusker, Cobble], [Tusker, Cobble, Cobble], HeroLevelFor("Rare", 2));
        var dusk = Hero("Dusk");
        var foe = Hero("Tusker", "Enemy");
        var javelins = (DuskAbility1)dusk.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        Assert.True(javelins.IsLevel2);
        javelins.IncreaseStack(dusk, foe, null!, 0f);
        // The modifier is kept per foe, and this reference is needed below to remove exactly that
        // cut.
        var first = javelins.cachingInGame[foe];

        // It falls with the javelin in it, so the set is dropped untorn; raised again, it is free of the old cut.
        javelins._AcuityManager.IsDead(foe);
        // Without this removal the first cut could still be on the foe and blur what the second
        // set adds.
        foe.RemoveModifyDefense(first, dusk);
        javelins.IncreaseStack(dusk, foe, null!, 0f);

        var cut = javelins.cachingInGame[foe];
        // A foe with no extra defense record yields null, which fails the comparison with true
        // instead of throwing.
        Assert.True(foe.ExtraDefense?.IsExists(cut, dusk) == true, "the new set cuts its defense");
        Assert.Equal(javelins.PercentDefense._Value, cut.percent);
    }

    [Fact]
    public void TheJavelinEffectLightsItsSecondSkullAtTheThirdJavelin()
    {
        Start([Dusk, Tusker, Cobble], [Tusker, Cobble, Cobble], HeroLevelFor("Rare", 1));
        var dusk = Hero("Dusk");
        var foe = Hero("Tusker", "Enemy");
        var javelins = (DuskAbility1)dusk.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

        // The effect is looked up anew at each call, so the result reflects the stack as it is
        // then; a missing part makes First throw.
        bool[] Skulls()
        {
            var effect = javelins._AcuityManager.AllAcuityElement[foe].javelinEffectBeh!.SceneObject;
            var parts = effect.SelfAndDescendants(true).ToList();
            return [.. new[] { "Skull2", "Skull3" }.Select(name => parts.First(part => part.Name == name).ActiveSelf)];
        }

        javelins.IncreaseStack(dusk, foe, null!, 0f);
        Assert.Equal([false, false], Skulls());
        javelins.IncreaseStack(dusk, foe, null!, 0f);
        Assert.Equal([false, false], Skulls());
        // One and two javelins leave both skulls dark; the third lights Skull2 while Skull3 stays
        // off.
        javelins.IncreaseStack(dusk, foe, null!, 0f);
        Assert.Equal([true, false], Skulls());
    }

    // From the third immortal rune his ultimate throws the rune's own volley for its level in place of the designed one.
    [Theory]
    [InlineData(1, 5)]
    [InlineData(4, 7)]
    public void WithThreeImmortalRunesTheUltimateThrowsTheRunesVolley(int skillLevel, int daggers)
    {
        Start([Dusk, Tusker, Cobble], [Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var dusk = Hero("Dusk");
        StartRune<DuskRuneSkill>(dusk, "DuskRuneSkill", 3);

        UntilUltimates(dusk, 1);

        var ultimate = (StateAbility)dusk.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        // Exactly one action may sit in the first timed step, so a designed volley left beside the
        // rune's would fail here.
        var volley = Assert.IsType<DarkJavelinProjectile>(
            Assert.Single(ultimate.ActionsOverTimeController[0].__Actions!)
        );
        Assert.Equal(daggers, volley.DarkJavelin.Dagger.MaxDaggerPerwave);
    }
}
