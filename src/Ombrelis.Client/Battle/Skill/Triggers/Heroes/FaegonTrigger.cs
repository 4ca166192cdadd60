namespace KSkill;

/// <summary>Fires when the owner is about to take a basic attack, at least a cooldown after the skill last ended.</summary>
public class FaegonTrigger : SkillTrigger
{
    CCharacter? watched;

    [Authored]
    public float CoolDown = 8f;

    public float currentTime;
    public bool IsHitted;
    public Skill? SkillOwner;

    /// <summary>
    /// Set while a hit is being answered. The skill's splash lands at once, and a splash answered by another such
    /// skill would otherwise come back before this trigger is reset, and the two would answer each other forever.
    /// </summary>
    bool answering;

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
        if (answering)
            return;
        answering = true;
        try
        {
            IsHitted = true;
            ChainDecide(SkillOwner);
        }
        finally
        {
            answering = false;
        }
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

    void Attach(CCharacter unit) => unit.OnPrevCalculateTakeDamge += OnHit;

    void Detach(CCharacter unit) => unit.OnPrevCalculateTakeDamge -= OnHit;

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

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
