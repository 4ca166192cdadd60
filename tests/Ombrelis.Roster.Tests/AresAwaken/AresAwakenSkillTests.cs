/*
 * Follows the AresAwakenSkill that starts with the battle, from the resistances it gives to allies
 * through to its end when Ares dies. RemoveCCCharacterDictionary, which maps each ally to its
 * resist modifier, is the thread through both tests.
 */
namespace Ombrelis.Roster.Tests;

public sealed class AresAwakenSkillTests : HeroBattleTest
{
    const int AresAwaken = 93;
    const int Ava = 13;
    const int Bell = 14;
    const int Neptune = 46;

    static AresAwakenSkill Running() =>
        AbilityManager.Instance.AllAbilityInGame.Select(each => each.CachingInit).OfType<AresAwakenSkill>().Single();

    [Fact]
    public void HisAlliesResistCrowdControlAreMendedWhenTheyShakeItOffAndResistHarderWhenHurt()
    {
        Start([AresAwaken, Ava, Bell], [Neptune], 60);
        var skill = Running();
        var (ares, ava) = (Hero("AresAwaken"), Hero("Ava"));

        Assert.Equal([Hero("Ava"), Hero("Bell")], skill.RemoveCCCharacterDictionary.Keys.OrderBy(unit => unit.Id));
        Assert.False(skill.RemoveCCCharacterDictionary.ContainsKey(ares));
        Assert.DoesNotContain(Hero("Neptune", "Enemy"), skill.RemoveCCCharacterDictionary.Keys);
        var resist = skill.RemoveCCCharacterDictionary[ava];
        Assert.True(ava.ExtraResistDebuff!.IsExists(resist, skill));
        Assert.True(ava.ExtraReduceCC!.IsExists(skill.ReduceCCTimer!, skill));

        // Half health leaves room for the mend to show in full.
        ava.CurrentHp = ava.MaxHP / 2;
        var hp = ava.CurrentHp;
        ava.OnBlockBySkill!(null, ava);
        // The mend is a percentage of the base maximum health of Ares, not of Ava: a HealAmount of
        // 10 with a base of 2000 would give 200.
        Assert.Equal(hp + skill.HealAmount / 100f * ares.AttributeRef.baseAttr.maxHP, ava.CurrentHp, 1f);

        Assert.Equal(skill.RemoveCCChance, resist.flatValue);
        ava.CurrentHp = ava.MaxHP * 0.3f;
        Assert.Equal(skill.NewRemoveCCChance, resist.flatValue);
        // Healing back to full does not undo the raised chance, so the change goes one way.
        ava.CurrentHp = ava.MaxHP;
        Assert.Equal(skill.NewRemoveCCChance, resist.flatValue);
    }

    [Fact]
    public void HisDeathTakesTheBuffsBack()
    {
        Start([AresAwaken, Ava], [Neptune], 60);
        var skill = Running();
        var ava = Hero("Ava");
        Hero("AresAwaken").ImDead();
        Host.Step(3);
        Assert.True(skill._IsCompleted);
        // The dictionary still holds the entry for Ava after the end, and the modifier found there
        // must be gone from her own list.
        Assert.False(ava.ExtraResistDebuff!.IsExists(skill.RemoveCCCharacterDictionary[ava], skill));
    }
}
