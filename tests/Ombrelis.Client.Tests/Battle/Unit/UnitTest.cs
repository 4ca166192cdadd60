namespace Ombrelis.Client.Tests;

/// <summary>A board with a battle clock and the unit registry, on which units stand ready to fight.</summary>
public abstract class UnitTest : BoardTest
{
    protected UnitTest()
    {
        new SceneObject("clock").AddComponent<Timer>();
        new SceneObject("units").AddComponent<CCharacterManager>();
        new SceneObject("shields").AddComponent<ShieldManager>();
        Battle = Board.GameManager!;
    }

    protected GameManager Battle { get; }

    /// <summary>A unit with one attack a second that strikes 0.4 into its swing, on a cell of its side.</summary>
    protected AIController Fighter(string cell, int team = 0, float attackSpeed = 1f, float range = 1f)
    {
        var unit = Place(cell, team);
        unit.SceneObject.Tag = team == 0 ? GameTag.Player : GameTag.Enemy;
        var stats = unit.charAttr.baseAttr;
        (stats.atkSpeed, stats.atkDamage, stats.maxHP, stats.criticalRate) = (attackSpeed, 100, 1000, 0f);
        (unit.charAttr.atkPoint, unit.charAttr.atkRange, unit.charAttr.currentHP) = (0.4f, range, 1000);
        unit.AttributeRef = unit.charAttr;
        unit.InitOriginAttribute(unit.charAttr);
        unit.CreateModifierSets();
        CCharacterManager.Instance.Add(unit);
        return unit.Controller!.GetComponent<AIController>()!;
    }

    /// <summary>Points the attacker at its victim and lets it swing.</summary>
    protected static void Engage(AIController attacker, AIController victim)
    {
        attacker.target = victim.LiveCharacter;
        attacker.LiveCharacter.IsAttacking = true;
        attacker.LiveCharacter.CurrentAttackTime.ResetData(attacker.LiveCharacter.AttackSpeed, 0.4f, Timer.Time);
    }

    protected void Fight(float seconds, params AIController[] units)
    {
        var steps = Time.StepsIn(seconds);
        for (var step = 0; step < steps; step++)
        {
            Host.Step();
            foreach (var unit in units)
                unit.ManualUpdate(Timer.FixedDeltaTime);
        }
    }
}
