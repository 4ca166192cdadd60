namespace KSkill;

/// <summary>A decision about one unit that it keeps an eye on.</summary>
public abstract class TrackingTrigger : DecisionTrigger<ICharacter>
{
    /// <summary>The unit it watches, set when the battle runs.</summary>
    public ICharacter? BeTracked;
}
