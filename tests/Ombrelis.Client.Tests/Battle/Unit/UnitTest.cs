namespace Ombrelis.Client.Tests;

/// <summary>A board with a battle clock and the unit registry, on which units stand ready to fight.</summary>
public abstract class UnitTest : BoardTest
{
    protected UnitTest()
    {
        new SceneObject("clock").AddComponent<Timer>();
        new SceneObject("units").AddComponent<CCharacterManager>();
        Battle = Board.GameManager!;
    }

    protected GameManager Battle { get; }

    /// <summary>A unit with one attack a second that strikes 0.4 into its swing, on a cell of its side.</summary>
    protected AIController Fighter(string cell, int team = 0, float attackSpeed = 1f, float range = 1f)
    {
        var unit = Place(cell, team);
        unit.SceneObject.Tag = team == 0 ? GameTag.Player : GameTag.Enemy;
        unit.AttributeRef.baseAttr.atkSpeed = attackSpeed;
        unit.AttributeRef.baseAttr.atkDamage = 100;
        unit.AttributeRef.baseAttr.maxHP = 1000;
        unit.AttributeRef.currentHP = 1000;
        unit.AttributeRef.atkPoint = 0.4f;
        unit.AttributeRef.atkRange = range;
        unit.OriginAttackSpeed = attackSpeed;
        unit.OriginAttackDamge = 100f;
        unit.CreateModifierSets();
        CCharacterManager.Instance.Add(unit);
        return unit.Controller!.GetComponent<AIController>()!;
    }

    /// <summary>Points the attacker at its victim and lets it swing.</summary>
    protected static void Engage(AIController attacker, AIController victim)
    {
        attacker.target = victim.Character;
        attacker.Character.IsAttacking = true;
        attacker.Character.CurrentAttackTime.ResetData(attacker.Character.AttackSpeed, 0.4f, Timer.Time);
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
