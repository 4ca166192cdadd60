namespace Ombrelis.Client.Tests.Battle;

/// <summary>Units whose every stat comes from their attribute block, so that hits on them land as in a battle.</summary>
static class Armed
{
    public static BaseCharacter Unit(string name, int team = 0, int attack = 100, long maxHp = 1000, int defense = 0)
    {
        var unit = new SceneObject(name).AddComponent<BaseCharacter>();
        unit.IdTeam = team;
        var stats = unit.AttributeRef.baseAttr;
        (stats.atkDamage, stats.atkSpeed, stats.maxHP, stats.defense) = (attack, 1f, maxHp, defense);
        unit.AttributeRef.currentHP = maxHp;
        unit.AttributeRef.mana = 100;
        unit.InitOriginAttribute(unit.AttributeRef);
        unit.CreateModifierSets();
        return unit;
    }
}
