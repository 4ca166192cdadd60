namespace Ombrelis.Battle;

/// <summary>One synergy of one side: its tiers, and the tier that the side's count last reached.</summary>
public class GenusActivationCondition<T>
    where T : unmanaged, Enum
{
    public T _Genus;

    /// <summary>The threshold of each tier and the ability it starts, lowest tier first.</summary>
    public List<(int threshold, string ability)> ActivationCondition = [];

    public int Current = -1;

    /// <summary>Units still lacking for the next tier; 0 at the top, -1 before any check.</summary>
    public int MissingToTheNextLevel = -1;

    public bool _BeDisalbeBySomeOne;

    public GenusActivationCondition() { }

    public GenusActivationCondition(T genus, List<(int threshold, string ability)> tiers)
    {
        _Genus = genus;
        ActivationCondition = tiers;
    }

    public int MAX => ActivationCondition.Count;

    public int AmontCurrentActive =>
        Current < 0 || Current >= ActivationCondition.Count ? -1 : ActivationCondition[Current].threshold;

    public string BuffActive =>
        Current < 0 || Current >= ActivationCondition.Count ? "" : ActivationCondition[Current].ability;

    public bool BeDisableBySomeOne
    {
        get => _BeDisalbeBySomeOne;
        set => _BeDisalbeBySomeOne = value;
    }

    public virtual bool BeDisable<U>(_Filter<T, U> filter)
        where U : IChessInfo => false;

    public virtual void Refresh()
    {
        _BeDisalbeBySomeOne = false;
        Current = -1;
        MissingToTheNextLevel = -1;
    }

    /// <summary>Finds the highest tier whose threshold the side's count reaches, whatever the order of the thresholds.</summary>
    public virtual bool Check<U>(_Filter<T, U> filter)
        where U : IChessInfo => Reached(filter[_Genus]);

    /// <summary>Finds the highest tier whose threshold the count reaches.</summary>
    protected bool Reached(int count)
    {
        Current = -1;
        if (ActivationCondition.Count == 0)
        {
            MissingToTheNextLevel = -1;
            return false;
        }
        var last = ActivationCondition.Count - 1;
        for (var i = last; i >= 0; i--)
        {
            if (ActivationCondition[i].threshold > count)
                continue;
            Current = i;
            MissingToTheNextLevel = i == last ? 0 : ActivationCondition[i + 1].threshold - count;
            return true;
        }
        MissingToTheNextLevel = ActivationCondition[0].threshold - count;
        return false;
    }

    public bool IsActive<U>(_Filter<T, U> filter)
        where U : IChessInfo => Check(filter) && !BeDisable(filter) && !BeDisableBySomeOne;
}
