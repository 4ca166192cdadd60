namespace Ombrelis.Roster;

/// <summary>
/// Awakened Maria's awakening: her whole side ignores all damage at the start, every shield she casts covers all her
/// friends, they share each stat her signature draws for her, and each heal of her signature comes once per friend.
/// </summary>
public class MariaAwakenSkill : BaseAbility
{
    public BaseCharacter? _Owner;

    [Authored]
    public float IngoreDuration = 7f;

    public MariaAwakenSign0? CachSign;

    [Authored]
    public VFXSettings? VFXHeal;

    public List<SoftCCValueTimer> CachTimerList = [];
    public List<MariaBuffTrack> CachMariaBuffForAlly = [];
    public SoftCCValueTimer? CachTimer;
    public int CachOldBuffID;
    public Dictionary<ICharacter, SoftCCValueTimer> _Caching = [];

    Action<CreateShield>? onShield;
    Action<BaseCharacter>? onSign;
    Action<int, float, float>? onBuffed;
    Action<float>? onHealed;

    Action<CreateShield> Shield => onShield ??= OnCreateShield;
    Action<BaseCharacter> Sign => onSign ??= OnInitSig;
    Action<int, float, float> Buffed => onBuffed ??= OnMariaBuffed;
    Action<float> Healed => onHealed ??= OnMariaHealed;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnOwnerCreateShield -= Shield;
        _Owner.OnOwnerCreateShield += Shield;
        foreach (var ally in Allies())
            ally.DoIgnoreAllDamage(new CCValueTimer(IngoreDuration), this);
        _Owner.OnSignatureInit -= Sign;
        _Owner.OnSignatureInit += Sign;
    }

    List<CCharacter> Allies() =>
        _Owner is null ? [] : [.. FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam).OfType<CCharacter>()];

    /// <summary>Every shield she makes goes to all her living friends.</summary>
    public void OnCreateShield(CreateShield shield) => shield.listTarget = [.. Allies()];

    public void OnInitSig(BaseCharacter unit)
    {
        if (
            _Owner is null
            || SignatureManager.StartedOn(_Owner) is not { } started
            || started.Count == 0
            || started[0] is not MariaAwakenSign0 sign
        )
            return;
        CachSign = sign;
        sign.OnMariaGetBuff -= Buffed;
        sign.OnMariaGetBuff += Buffed;
        sign.OnMariaHealed -= Healed;
        sign.OnMariaHealed += Healed;
    }

    /// <summary>Each friend trades the stat it holds from the last draw for the new one.</summary>
    public void OnMariaBuffed(int kind, float duration, float amount)
    {
        foreach (var ally in Allies())
        {
            if (ReferenceEquals(ally, _Owner) || ally is not BaseCharacter friend)
                continue;
            var track = CachMariaBuffForAlly.FirstOrDefault(each => ReferenceEquals(each.target, friend));
            if (track is not null)
            {
                MariaBuffKinds.Remove(friend, track.BuffID, track.timer, this);
                CachMariaBuffForAlly.Remove(track);
            }
            CachTimer = MariaBuffKinds.Timer(kind, duration, amount);
            MariaBuffKinds.Add(friend, kind, CachTimer, this);
            CachOldBuffID = kind;
            CachMariaBuffForAlly.Add(new MariaBuffTrack(friend, CachTimer, kind));
        }
    }

    /// <summary>One heal for each living friend, each credited to that friend.</summary>
    public void OnMariaHealed(float percent)
    {
        if (_Owner is null)
            return;
        foreach (var ally in Allies())
        {
            if (ReferenceEquals(ally, _Owner))
                continue;
            HealingSystem.Instance.Heal(ally, [_Owner], new HealingValue(_Owner.MaxHP * percent / 100f), null, 0f);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && _Owner is { IsDied: true })
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
