/*
 * Checks the furnaces that JunkMaster's ultimate lights, which the signature keeps per foe in
 * _CachingBurned. A real ultimate lights the first one; the ability event is then raised by hand
 * with a chosen list, to compare a foe already burning with one just lit.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class JunkMasterSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int JunkMaster = 36;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void HisStormLightsAFurnaceOnEachFoeAndStokesItWithABurstOnTheirNextMeeting(int level)
    {
        Start([JunkMaster, Tusker], [Tusker, Tusker], HeroLevel, level);
        var junkMaster = Hero("JunkMaster");
        var sign = SignatureManager.Instance.listSignatureWithOwner[junkMaster].OfType<TimbleSign0>().Single();
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        UntilUltimates(junkMaster, 1);
        Host.StepUntil(() => sign._CachingBurned.Count > 0, 3f);

        var lit = sign._CachingBurned.Keys.OfType<BaseCharacter>().First();
        var furnace = sign._CachingBurned[lit];
        var attack = junkMaster.AttackDamage;
        Assert.Equal(attack * sign._Burned!.PercentBasedOnAttack._Value, furnace.DamagedCalculated, 0);
        var fresh = foes.First(foe => foe != lit);
        // Makes this foe count as never lit, whether or not the storm had reached it; removing a
        // missing key does nothing.
        sign._CachingBurned.Remove(fresh);
        var hp = lit.CurrentHp;
        var freshHp = fresh.CurrentHp;

        junkMaster.skillController!.OnAnotherAbility!(junkMaster, [lit, fresh, fresh]);

        // The foe keeps the same furnace object, and only its damage is set anew, now from
        // PercentDamagedWhenReApply instead of PercentBasedOnAttack.
        Assert.Same(furnace, sign._CachingBurned[lit]);
        Assert.Equal(
            junkMaster.AttackDamage * sign._Burned.PercentDamagedWhenReApply._Value,
            furnace.DamagedCalculated,
            0
        );
        Assert.True(lit.CurrentHp < hp, "the stoked foe took no burst");
        // Listed twice: lit at its first entry, stoked and burst at its second.
        Assert.True(fresh.CurrentHp < freshHp, "the second entry took no burst");
        Assert.Equal(
            junkMaster.AttackDamage * sign._Burned.PercentDamagedWhenReApply._Value,
            sign._CachingBurned[fresh].DamagedCalculated,
            0
        );
    }
}
