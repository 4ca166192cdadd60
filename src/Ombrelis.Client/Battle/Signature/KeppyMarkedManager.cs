namespace Ombrelis.Battle;

/// <summary>The battle's Keepy marks, in the order they were made: it ages and expires them, and answers the unit.</summary>
public sealed class KeppyMarkedManager : Singleton<KeppyMarkedManager>
{
    public List<KeppyMarked> _AllMarked = [];

    /// <summary>The marks age with the battle's tick and go at its reset; the slots are taken when the first is made.</summary>
    static KeppyMarkedManager()
    {
        AbilityManager.SetStepHook(BattleStep.KeppyMarks, static dt => Instance.DoUpdate(dt));
        AbilityManager.SetResetHook(BattleClear.KeppyMarks, static () => Instance.Clear());
    }

    /// <summary>Marks the victim, or refreshes its mark and adds the friends it lacks; a refresh keeps its span.</summary>
    public void Apply(ICharacter victim, List<ICharacter> friends, float totalTime, VFXSettings? vfx, bool all)
    {
        var mark = _AllMarked.FindLast(mark => ReferenceEquals(mark.Target, victim));
        if (mark is null)
        {
            _AllMarked.Add(new(victim, friends, totalTime, vfx) { All = all });
            return;
        }
        mark.ResetTimer();
        foreach (var friend in friends)
            if (!mark.CharactersCantDodge.Contains(friend))
                mark.CharactersCantDodge.Add(friend);
    }

    public void Apply(KeppyMarked mark) => _AllMarked.Add(mark);

    public void Remove(KeppyMarked mark) => _AllMarked.Remove(mark);

    public void DoUpdate(float deltaTime)
    {
        for (var i = 0; i < _AllMarked.Count; )
        {
            var mark = _AllMarked[i];
            mark.DoUpdate(deltaTime);
            if (!mark.IsCompledted())
            {
                i++;
                continue;
            }
            mark.Despawn();
            _AllMarked.RemoveAt(i);
        }
    }

    /// <summary>Forgets the marks; their effects end on their own.</summary>
    public void Clear() => _AllMarked.Clear();

    /// <summary>Whether the victim carries a mark under which the attacker's hits land whatever the victim's guards.</summary>
    public bool IsHitted(BaseCharacter? attacker, BaseCharacter victim)
    {
        foreach (var mark in _AllMarked)
            if (mark.CantDodge(attacker, victim))
                return true;
        return false;
    }

    public bool IsMarked(ICharacter victim) => _AllMarked.Exists(mark => ReferenceEquals(mark.Target, victim));
}
