/*
 * Starts two damage trackers on the owner and, with the full set of immortal runes, listens for
 * the hard crowd control he is about to apply. OnRoot then renames the control's first property
 * and runs the copied DebuffList actions on him. Initialize prepares the copies before it
 * subscribes, so the handler finds them ready.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Tranqui's rune skill: two watches on the damage he takes from ultimates; with nine immortal runes his ultimate's
/// binding becomes another crowd control, and each such cast strengthens him.
/// </summary>
public class TranquiRuneSkill : BaseRuneAbility
{
    const int FullImmortalRunes = 9;

    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public string CCName = "";

    [Authored]
    public TrackingTakeSkillDame? TrackingTakeDamageConfig1;

    [Authored]
    public TrackingTakeSkillDame? TrackingTakeDamageConfig2;

    [Authored]
    public List<KSkill.Action?> DebuffList = [];

    public BaseCharacter? _Owner;
    public TrackingTakeSkillDame? TrackingTakeDamageUsed1;
    public TrackingTakeSkillDame? TrackingTakeDamageUsed2;
    public List<KSkill.Action?> DebuffListUsed = [];
    Action<BuffHardCC>? onRoot;

    Action<BuffHardCC> OnRootHandler => onRoot ??= OnRoot;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        // With an empty config list DebuffListUsed keeps its own empty list, and OnRoot then only
        // renames.
        if (DebuffList.Count > 0)
            DebuffListUsed = KScriptableObject.CopyAll(DebuffList);
        TrackingTakeDamageUsed1 = TrackingTakeDamageConfig1?.DeepCopy() as TrackingTakeSkillDame;
        TrackingTakeDamageUsed2 = TrackingTakeDamageConfig2?.DeepCopy() as TrackingTakeSkillDame;
        if (_Owner is not { } tranqui)
            return;
        TrackingTakeDamageUsed1?.Act(tranqui, [tranqui], null);
        TrackingTakeDamageUsed2?.Act(tranqui, [tranqui], null);
        // An exact match: 8 runes leave only the two trackers running.
        if (levelImmortal != FullImmortalRunes)
            return;
        tranqui.OnModifyHardCC -= OnRootHandler;
        tranqui.OnModifyHardCC += OnRootHandler;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && _Owner is { IsDied: true })
            _IsCompleted = true;
    }

    public void OnRoot(BuffHardCC action)
    {
        // The name may hold BuffNameUltimate anywhere, but letter case must match.
        if (_Owner is not { } tranqui || !action.Name.Contains(BuffNameUltimate, StringComparison.Ordinal))
            return;
        // Only the first property is renamed; the others keep their names.
        if (action.HardProperties is [var first, ..])
            first.PropertiesName = CCName;
        // Caster and target are both Tranqui, so these actions land on him and not on the foe
        // being controlled.
        foreach (var debuff in DebuffListUsed)
            debuff?.Act(tranqui, [tranqui], null);
    }
}
