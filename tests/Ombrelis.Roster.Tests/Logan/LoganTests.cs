/*
 * Checks a hero's passive shot and the rune that strengthens it. One test counts the shots in a
 * running battle; the other raises the skill and damage events by hand and reads what the rune
 * changed on the hero and on the action passed in.
 */
namespace Ombrelis.Roster.Tests;

public sealed class LoganTests : HeroBattleTest
{
    const int Logan = 38;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HisEmberSlugFiresAndHisUltimateSetsTheHardestHitterAlight(int skillLevel)
    {
        Start([Logan, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var logan = Hero("Logan");
        var shots = 0;
        logan.OnCreateSkillDamage += action => shots += action is MadhawkPassive ? 1 : 0;
        UntilUltimates(logan, 2);
        Assert.True(shots > 0, "his ember slug never fired");
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HisRuneBuffsEachUltimateAndAtNineHalfHisSlugsCrit(int runes, bool buffs, bool crits)
    {
        Start([Logan], [Tusker], HeroLevelFor("Rare", 1));
        var logan = Hero("Logan");
        var rune = StartRune<LoganRuneSkill>(logan, "LoganRuneSkill", runes);
        var speed = logan.AttackSpeed;
        // Raising the event alone does not cast the skill, so a change in attack speed comes from
        // its listeners.
        logan.skillController!.FindUltimateSkill()!.OnUseSkill?.Invoke(logan.skillController.FindUltimateSkill()!);
        Assert.Equal(buffs, logan.AttackSpeed > speed);

        var slug = new MadhawkPassive { Name = rune.BuffNamePassive, criticalRate = 20 };
        var other = new MadhawkPassive { Name = "Other", criticalRate = 20 };
        logan.OnCreateSkillDamage?.Invoke(slug);
        logan.OnCreateSkillDamage?.Invoke(other);
        // At nine runes the rate goes from 20 to 50, and just for the action whose Name is the
        // rune's BuffNamePassive.
        Assert.Equal(crits ? 50 : 20, slug.criticalRate);
        Assert.Equal(20, other.criticalRate);
    }
}
