namespace Ombrelis.Battle;

// A unit's victory, death fade and return, which the unit itself will build.
public partial class BaseController
{
    [Unbuilt]
    public virtual void OnVictory() { }

    [Unbuilt]
    public virtual void OnRealDead(CCharacter character) { }

    [Unbuilt]
    public virtual void OnResurrect(CCharacter character, bool forceAnimIdle) { }

    [Unbuilt]
    public void RemoveDeadTweenForIdle() { }
}
