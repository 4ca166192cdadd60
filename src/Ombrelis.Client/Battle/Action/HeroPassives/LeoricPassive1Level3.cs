namespace KSkill;

/// <summary>A revival that runs more actions on the revived unit once it falls again.</summary>
public class LeoricPassive1Level3 : Resurrection
{
    [Authored]
    public List<Action> ActWhenDead = [];

    public CCharacter? _Marker;

    public override KScriptableObject DeepCopy()
    {
        var copy = (LeoricPassive1Level3)base.DeepCopy();
        copy.ActWhenDead = ActWhenDead.ConvertAll(static action => (Action)action.DeepCopy());
        return copy;
    }

    public override void AfterResurrection(CCharacter unit)
    {
        // Held once however often the unit comes back, so that its next fall runs the actions once.
        unit.OnHPChange -= IntoVampire;
        unit.OnHPChange += IntoVampire;
        _Marker = unit;
    }

    void IntoVampire(CCharacter unit, long previous, float now)
    {
        if (now > 0f || _Marker.OrNull() is not { } marker)
            return;
        unit.OnHPChange -= IntoVampire;
        foreach (var action in ActWhenDead)
            action.Act(casterCaching!, [marker], extraCaching);
    }
}
