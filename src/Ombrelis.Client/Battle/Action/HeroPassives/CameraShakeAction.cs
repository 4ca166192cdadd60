/*
 * Passes the authored preset name to Shaker on each Act, whoever the caster and targets are;
 * Remove and Reset leave the shake alone.
 */
namespace KSkill;

/// <summary>Shakes the camera with a named preset.</summary>
public class CameraShakeAction : Action
{
    [Authored]
    public string NameShake = "";

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        Shaker.Shake(NameShake);

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
