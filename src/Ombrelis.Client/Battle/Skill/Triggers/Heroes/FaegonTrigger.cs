namespace KSkill;

/// <summary>Fires when the owner is about to take a basic attack, at least a cooldown after the skill last ended.</summary>
public class FaegonTrigger : OwnerWatchTrigger
{
    [Authored]
    public float CoolDown = 8f;

    public float currentTime;
    public bool IsHitted;
    public Skill? SkillOwner;

    System.Action<float>? tick;
    System.Action<CCharacter, CCharacter, float>? onHit;

    System.Action<float> Tick => tick ??= DoUpdate;

    System.Action<CCharacter, CCharacter, float> OnHit => onHit ??= OnTakeDamaged;

    public override void Init(Skill controller)
    {
        SkillOwner = controller;
        IsHitted = false;
        currentTime = 0f;
        Watch(controller.owner!);
        TimedTicks.Add(Tick);
    }

    public void DoUpdate(float deltaTime) => currentTime += AbilityManager.DELTATIME;

    public void OnTakeDamaged(CCharacter Attacker, CCharacter owner, float damageReiceve)
    {
        IsHitted = true;
        ChainDecide(SkillOwner);
    }

    public override bool Decide(Skill controller) => IsHitted && CoolDown <= currentTime;

    public override void Reset() => (currentTime, IsHitted) = (0f, false);

    public override void Exit(Skill controller)
    {
        Unwatch();
        SkillOwner = null;
        IsHitted = false;
        TimedTicks.Remove(Tick);
    }

    protected override void OnDestroy()
    {
        Unwatch();
        TimedTicks.Remove(Tick);
    }

    protected override void Attach(CCharacter unit) => unit.OnPrevCalculateTakeDamge += OnHit;

    protected override void Detach(CCharacter unit) => unit.OnPrevCalculateTakeDamge -= OnHit;
}
