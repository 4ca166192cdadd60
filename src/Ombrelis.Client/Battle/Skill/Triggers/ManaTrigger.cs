namespace KSkill;

/// <summary>Fires when the owner's fury stands in the given relation to a threshold.</summary>
public class ManaTrigger : SkillTrigger
{
    /// <summary>A unit of this name fills its fury during set-up, so its first check waits for the first change.</summary>
    protected const string LateChecker = "Succubus";

    [Authored]
    public float FuryRequest = 100f;

    [Authored]
    public RelativeValue Relative = RelativeValue.Smaller;

    public Skill? SkillOwner;

    CCharacter? watched;
    System.Action? check;

    protected System.Action Check => check ??= () => ChainDecide(SkillOwner);

    public override void Init(Skill controller)
    {
        Reset();
        SkillOwner = controller;
        if (Exists(controller.owner))
            Watch(controller.owner!);
        if (controller.owner?.SceneObject.Name != LateChecker)
            ChainDecide(SkillOwner);
    }

    public override bool Decide(Skill controller) =>
        controller.owner is { } owner && KSkillHelper.Result(owner.Fury, FuryRequest, Relative);

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster)
    {
        Unwatch();
        Watch(newCaster);
    }

    protected override void OnDestroy() => Unwatch();

    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        unit.OnFuryChange += Check;
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnFuryChange -= Check;
        watched = null;
    }
}
