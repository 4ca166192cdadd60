/*
 * Lets a skill go off when its owner's fury compares with FuryRequest as Relative asks and no
 * teleport action is running. Init subscribes to the owner's fury changes; each change runs Check,
 * which hands the skill to the inherited ChainDecide, while Decide holds the condition itself.
 * SwitchCaster moves the subscription to the new caster, and Exit or OnDestroy drops it.
 */
namespace Ombrelis.Roster;

/// <summary>A mana trigger that waits while the hero's teleport is under way.</summary>
public class VanUltiTrigger : SkillTrigger
{
    CCharacter? watched;

    [Authored]
    public float FuryRequest = 100f;

    [Authored]
    public RelativeValue Relative = RelativeValue.Smaller;

    public VanAbility1? vanAbility1;
    public Skill? SkillOwner;

    System.Action? check;

    System.Action CheckFury => check ??= Check;

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (Exists(controller.owner))
            Watch(controller.owner!);
        if (controller.owner?.SceneObject.Name != "Succubus")
            Check();
    }

    public void Check()
    {
        // The lookup is repeated at each check until it finds a VanAbility1, which is then kept.
        vanAbility1 ??=
            SkillOwner?.owner?.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as VanAbility1;
        ChainDecide(SkillOwner);
    }

    /// <summary>
    /// A missing owner refuses the cast, but a missing vanAbility1 counts as no teleport, leaving
    /// fury alone to decide.
    /// </summary>
    public override bool Decide(Skill controller) =>
        controller.owner is { } owner
        && KSkillHelper.Result(owner.Fury, FuryRequest, Relative)
        && vanAbility1?.currentTeleportAction is null;

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    void Attach(CCharacter unit) => unit.OnFuryChange += CheckFury;

    void Detach(CCharacter unit) => unit.OnFuryChange -= CheckFury;

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    protected override void OnDestroy() => Unwatch();

    // One owner at a time: a handler is never held twice, nor left on a unit the skill has left.
    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        Attach(unit);
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            Detach(unit);
        watched = null;
    }
}
