/*
 * Answers crowd control that _Owner puts on the opposing team with debuffs on the victim.
 * Initialize hooks each enemy's OnAfterReceiveCC and fills the two Used lists with copies; an
 * empty Used list switches its answer off. OnGetCC then tries both answers independently, the
 * first held back by a count per victim, the second by the seconds since its last answer, which
 * DoUpdate advances.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Sun's rune skill: each hard state he lays on a foe brings debuffs, a few times per foe; with nine runes a second set
/// answers too, at most once a cooldown per foe.
/// </summary>
public class SunRuneSkill : BaseRuneAbility
{
    const int FullRunes = 9;

    [Authored]
    public List<KSkill.Action?> DebuffListWhenGettingCCWithLimit = [];

    public List<KSkill.Action?> DebuffListWhenGettingCCWithLimitUsed = [];

    [Authored]
    public int LimitPerHero;

    public Dictionary<ICharacter, int> TrackingHeroWithLimit = [];

    [Authored]
    public List<KSkill.Action?> DebuffListWhenGettingCCWithCooldown = [];

    public List<KSkill.Action?> DebuffListWhenGettingCCWithCooldownUsed = [];

    [Authored]
    public float Cooldown;

    /// <summary>
    /// Seconds since the last cooldown answer to each foe; a foe without an entry is answered at
    /// once.
    /// </summary>
    public Dictionary<ICharacter, float> TrackingHeroWithCooldown = [];
    public BaseCharacter? _Owner;

    System.Action<CCharacter, CCValueTimer, CCharacter?>? onCC;
    System.Action<CCharacter, CCValueTimer, CCharacter?> GotCC => onCC ??= OnGetCC;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        foreach (var unit in FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam == 0 ? 1 : 0))
        {
            if (unit is not CCharacter enemy)
                continue;
            // Removing first leaves a single subscription if Initialize runs again, so one CC is
            // not answered twice.
            enemy.OnAfterReceiveCC -= GotCC;
            enemy.OnAfterReceiveCC += GotCC;
        }
        if (DebuffListWhenGettingCCWithLimit.Count > 0)
            DebuffListWhenGettingCCWithLimitUsed.AddRange(KScriptableObject.CopyAll(DebuffListWhenGettingCCWithLimit));
        if (levelImmortal >= FullRunes && DebuffListWhenGettingCCWithCooldown.Count > 0)
            DebuffListWhenGettingCCWithCooldownUsed.AddRange(
                KScriptableObject.CopyAll(DebuffListWhenGettingCCWithCooldown)
            );
    }

    public void OnGetCC(CCharacter victim, CCValueTimer timer, CCharacter? caster)
    {
        if (caster is null || caster != _Owner)
            return;
        if (DebuffListWhenGettingCCWithLimitUsed.Count > 0)
            AnswerWithLimit(victim);
        if (DebuffListWhenGettingCCWithCooldownUsed.Count == 0)
            return;
        // A refused CC leaves the entry alone and so does not prolong the wait: with Cooldown 5, a
        // CC at 4 seconds is refused and one at 5 is answered.
        if (TrackingHeroWithCooldown.TryGetValue(victim, out var since) && since < Cooldown)
            return;
        TrackingHeroWithCooldown[victim] = 0f;
        ApplyActions(DebuffListWhenGettingCCWithCooldownUsed, [victim]);
    }

    // A foe met for the first time is answered whatever the limit; the limit counts the answers after.
    void AnswerWithLimit(CCharacter victim)
    {
        if (TrackingHeroWithLimit.TryGetValue(victim, out var count))
        {
            // With LimitPerHero 2, the second CC makes the count 2 and is answered, the third
            // makes it 3 and is refused; limits of 0 and 1 both allow just the first.
            TrackingHeroWithLimit[victim] = ++count;
            if (count > LimitPerHero)
                return;
        }
        else
            TrackingHeroWithLimit[victim] = 1;
        ApplyActions(DebuffListWhenGettingCCWithLimitUsed, [victim]);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, _Owner, targets);

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner is null || _Owner.IsDied)
            _IsCompleted = true;
        // The keys are copied so that entries can be written during the loop. The update that
        // finds the owner dead still ages them; later ones return early.
        foreach (var enemy in TrackingHeroWithCooldown.Keys.ToArray())
            TrackingHeroWithCooldown[enemy] += deltaTime;
    }
}
