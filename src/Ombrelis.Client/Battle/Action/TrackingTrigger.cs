namespace KSkill;

/// <summary>A decision about one unit that it keeps an eye on.</summary>
public abstract class TrackingTrigger : DecisionTrigger<ICharacter>
{
    [Authored]
    public ICharacter? BeTracked;
}
