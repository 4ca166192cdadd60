namespace Ombrelis.Battle;

/// <summary>Every ultimate of its owner raises a shield on it, and may make it immune for a moment.</summary>
public sealed class ArtifactAegis : BaseArtifact
{
    const string NoSkillsLine = "[ArtifactAegis] _Owner.skillController null";

    // A super mech wears the artifacts of the pieces it is made of and has no skills of its own, so the error line is
    // written in ordinary play.
    static ArtifactAegis() => Log.AllowOnOrdinaryPaths(NoSkillsLine);

    [Authored]
    public KSkill.Action? _Shield;

    [Authored]
    public float ImmuneTime;

    public CreateShield? ShieldInGame;
    public BaseCharacter? _Owner;
    public bool IsShielded;
    public AbilityController? _AbilityController;

    public override void Initialize(AbilityController controller)
    {
        ShieldInGame = _Shield?.DeepCopy() as CreateShield;
        IsShielded = false;
        _Owner = controller.Caster as BaseCharacter;
        _AbilityController = controller;
        if (_Owner?.skillController is not { } skills)
        {
            Log.Error(NoSkillsLine);
            return;
        }
        skills.OnSkillUsed -= UseSkill;
        skills.OnSkillUsed += UseSkill;
    }

    void UseSkill(Skill skill)
    {
        if (skill is not UltimateSkill || ShieldInGame is null || skill.owner is not CCharacter caster)
            return;
        ShieldInGame.Reset();
        IsShielded = true;
        if (ImmuneTime > 0f)
            caster.DoImmune(new CCValueTimer(ImmuneTime), this);
        ShieldInGame.Act(caster, [caster], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!IsShielded || ShieldInGame is null || controller.Caster is not { } caster)
            return;
        ShieldInGame.DoUpdate(caster, [], deltaTime, null);
        if (ShieldInGame.IsCompleted)
            IsShielded = false;
    }

    public override void Exit(AbilityController controller) => IsShielded = false;

    public override void SwitchCaster(CCharacter newCaster)
    {
        if (_Owner?.skillController is { } old)
            old.OnSkillUsed -= UseSkill;
        _Owner = newCaster as BaseCharacter;
        if (_Owner?.skillController is { } skills)
        {
            skills.OnSkillUsed -= UseSkill;
            skills.OnSkillUsed += UseSkill;
        }
    }
}
