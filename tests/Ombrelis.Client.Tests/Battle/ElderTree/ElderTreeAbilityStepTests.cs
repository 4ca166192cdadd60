namespace Ombrelis.Client.Tests.Battle;

public sealed class ElderTreeAbilityStepTests : HeroActionTest
{
    /// <summary>
    /// A branch's hero starts the abilities its class level has unlocked; a hero of no branch finds no skills and says so.
    /// </summary>
    [Theory]
    [InlineData("Knight", 4, 2, false)]
    [InlineData("Knight", 0, 0, false)]
    [InlineData("Druid", 40, 0, true)]
    public void EachHeroStartsTheBranchAbilitiesItsClassLevelUnlocked(
        string heroClass,
        int classLevel,
        int started,
        bool missing
    )
    {
        var hero = Fighter("11");
        hero.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 900, classes = heroClass });
        var tree = new KeyElderTree { levelTree = classLevel, levelKnight = classLevel };
        Host.ExpectsErrors = missing;

        ElderTreeBuffManager.InitAbility(tree, [hero]);

        var abilities = Abilities.ExtraAbilityIAbilityExecuter.GetValueOrDefault(hero.LiveCharacter) ?? [];
        Assert.Equal(started, abilities.Count);
        var errors = Host.TakeErrors();
        if (missing)
            Assert.Contains("Missing Config Elder Tree Skill", Assert.Single(errors));
        else
            Assert.Empty(errors);
    }
}
