/*
 * Puts one Knight on the board, standing or down, gives its side a tree through InitAbilityBattle
 * and counts the extra abilities registered for the unit.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ElderTreeSidesTests : BattleFlowTest
{
    /// <summary>The tree goes to every hero of its side on the board, one already down among them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryHeroOnTheBoardTakesItsSidesTree(bool down)
    {
        var hero = NewUnit("Player");
        var unit = hero.LiveCharacter;
        unit.Data = new CharacterData(new UnitInfoData { id = 900, classes = "Knight" });
        unit.AttributeRef = unit.charAttr;
        unit.InitOriginAttribute(unit.charAttr);
        unit.CreateModifierSets();
        // Set before the hero joins the manager, so the tree meets a hero that is already down.
        unit.IsDied = down;
        Battle.heroesManager.Add(hero);

        new SceneObject("tree")
            .AddComponent<ElderTreeBuffManager>()
            .InitAbilityBattle(new KeyElderTree { levelTree = 4, levelKnight = 4 }, null);

        // Class level 4 gives a Knight two abilities, and a missing entry yields null, which fails
        // the comparison too.
        Assert.Equal(2, AbilityManager.Instance.ExtraAbilityIAbilityExecuter.GetValueOrDefault(unit)?.Count);
    }
}
