/*
 * Keeps a list of the units Bertha's abilities hit, with two countdowns for each, and damages a
 * unit when its explosion countdown ends. Hits arrive through the skill controller's
 * OnAnotherAbility event in _CheckDamged, and DoUpdate advances both countdowns, explodes what is
 * due and drops what went unhit too long. Separately, when enabled, a message-bus subscription
 * lets CharacterDead set off an area explosion around a fallen enemy. Exit and Clear both empty
 * the lists and end that subscription.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Bertha's signature: every unit her abilities hit is marked and explodes after a delay, unless it goes unhit for
/// longer than the mark lasts; enemy deaths may set off an explosion that burns and cuts healing.
/// </summary>
public class BerthaSign0 : BaseSignature
{
    const string HeroDied = "OnHeroDied";

    [Authored]
    public float Duration;

    [Authored]
    public float RemainTime;

    [Authored]
    public CreateDamage? _Damged;

    [Authored]
    public bool IsExplosionWhenEnemieDied;

    [Authored]
    public TargetBehaviour? _AOE;

    [Authored]
    public CreateDamage? _ExplosionDamged;

    [Authored]
    public BerthaBurned? _DebufHealing;

    /// <summary>
    /// _Hero, _Duration and _cooldown run in parallel: index i in all three belongs to one unit, so
    /// entries must be added and removed in all of them together.
    /// </summary>
    public List<ICharacter> _Hero = [];
    public float[] _Duration = [];
    public float[] _cooldown = [];
    public BaseCharacter? _Owner;
    public AbilityController? _AbilityController;
    public List<ICharacter> Expolsion = [];

    Action<IAbilityExecuter, List<ICharacter>>? onHit;
    Action<BusMessage>? onDied;
    /// <summary>
    /// Guards the bus subscription, so repeated Initialize calls subscribe once and ForgetAll
    /// unsubscribes just when there is something to undo.
    /// </summary>
    bool listening;

    Action<IAbilityExecuter, List<ICharacter>> OnHit => onHit ??= _CheckDamged;

    Action<BusMessage> OnDied => onDied ??= CharacterDead;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (BerthaSign0)base.DeepCopy();
        copy._Damged = _Damged?.DeepCopy() as CreateDamage;
        copy._ExplosionDamged = _ExplosionDamged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        _AbilityController = controller;
        if (_Owner?.skillController is { } skills)
        {
            skills.OnAnotherAbility -= OnHit;
            skills.OnAnotherAbility += OnHit;
        }
        if (IsExplosionWhenEnemieDied && !listening)
        {
            MessageBus.Subscribe(HeroDied, OnDied);
            listening = true;
        }
    }

    public void _CheckDamged(IAbilityExecuter bertha, List<ICharacter> hit)
    {
        foreach (var unit in hit)
        {
            var index = _Hero.IndexOf(unit);
            if (index >= 0)
            {
                // A repeated hit renews only the unhit countdown, never the explosion's. With
                // Duration 3 and RemainTime 1, a unit hit every half second explodes at 3, while
                // one hit a single time is dropped just after 1.
                _cooldown[index] = RemainTime;
                continue;
            }
            _Hero.Add(unit);
            _Duration = [.. _Duration, Duration];
            _cooldown = [.. _cooldown, RemainTime];
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) => UpdateCooldown(deltaTime);

    void UpdateCooldown(float deltaTime)
    {
        Expolsion.Clear();
        for (var i = 0; i < _Duration.Length; i++)
            _Duration[i] -= deltaTime;
        // Walking backwards keeps the remaining indexes valid while Forget removes entries, and
        // Insert(0) restores the order in which the units were marked.
        for (var i = _Hero.Count - 1; i >= 0; i--)
        {
            if (_Duration[i] > 0f)
                continue;
            Expolsion.Insert(0, _Hero[i]);
            Forget(i);
        }
        // Exploding units have already left the lists, so a hit reported during this damage would
        // start a new mark instead of finding the spent one.
        foreach (var unit in Expolsion)
        {
            if (_Owner is null || _Damged is null)
                break;
            _Damged.Act(_Owner, [unit], _AbilityController?.GetAllModifier(_Owner));
        }
        // This pass follows the explosions, so a unit whose two countdowns end in the same update
        // still explodes.
        for (var i = _Hero.Count - 1; i >= 0; i--)
        {
            _cooldown[i] -= deltaTime;
            if (_cooldown[i] < 0f)
                Forget(i);
        }
    }

    void Forget(int index)
    {
        _Hero.RemoveAt(index);
        // Both arrays are rebuilt without the entry: removing index 1 from [5, 3, 1] leaves [5,
        // 1].
        _Duration = [.. _Duration[..index], .. _Duration[(index + 1)..]];
        _cooldown = [.. _cooldown[..index], .. _cooldown[(index + 1)..]];
    }

    public void CharacterDead(BusMessage message)
    {
        if (message.Data is not SceneObject body || !IsExplosionWhenEnemieDied || _Owner is not { } bertha)
            return;
        // The bus reports deaths without regard to side, so allies are filtered out by team before
        // the area is searched around the body.
        if (body.GetComponent<BaseCharacter>() is not { } dead || dead.IdTeam == bertha.IdTeam || _AOE is null)
            return;
        var around = _AOE.Func(bertha, dead.Position);
        _ExplosionDamged?.Act(bertha, around, _AbilityController?.GetAllModifier(bertha));
        if (_DebufHealing is { Duration: > 0f })
            AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(bertha, around, _DebufHealing);
    }

    void ForgetAll()
    {
        _Hero.Clear();
        (_Duration, _cooldown) = ([], []);
        if (listening)
            MessageBus.Unsubscribe(HeroDied, OnDied);
        listening = false;
    }

    public override void Exit(AbilityController controller)
    {
        ForgetAll();
        if (_Owner?.skillController is { } skills)
            skills.OnAnotherAbility -= OnHit;
    }

    public override void Clear() => ForgetAll();
}
