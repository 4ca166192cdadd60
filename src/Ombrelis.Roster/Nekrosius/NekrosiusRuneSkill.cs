/*
 * Reworks the hero's ultimate through events, in two stages set by levelImmortal. From the first,
 * each use of the ultimate gets the new finder and look. From the second, a watched friend's
 * health change can start a cast: the handler stores the friend's position, subscribes the aiming
 * handler, then uses the skill, and the lasting actions ask for that position through
 * ModifyPrevPoint. The watch on the friends is then dropped, and completion clears the aim.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Nekrosius's rune skill: from three runes his ultimate seeks its own targets with its own look; from nine, the first
/// friend who falls low calls it down, free and shaking off what holds him, around that friend.
/// </summary>
public class NekrosiusRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    /// <summary>How far around Nekrosius the friends he watches stand, in cells.</summary>
    const float WatchRange = 7f;

    /// <summary>
    /// A percentage of the friend's maximum health, not an amount.
    /// </summary>
    [Authored]
    public float teamateHPToTriggerUlti;

    [Authored]
    public TargetBehaviour? newTargetsFinderForUlti;

    [Authored]
    public VFXSettings? newEffectForUlti;

    public BaseCharacter? nekrosius;
    public Skill? ulti;
    public Vector3 customPosFindTargetsUlti;
    public AbilityOverTime? nekrosiusUltimate;
    public List<ICharacter> allTeamates = [];

    System.Action<Skill>? onUseUlti;
    System.Action<Skill>? onUseUltiOnTeamate;
    System.Action<ICharacter, Skill>? onUltiCompleted;
    System.Action<BaseCharacter, float, float>? onTeamateHp;
    Func<IEntity?, Vector3>? onPoint;

    System.Action<Skill> UseUlti => onUseUlti ??= OnUseUlti;
    System.Action<Skill> UseUltiOnTeamate => onUseUltiOnTeamate ??= OnUseUltiOnTeamatePos;
    System.Action<ICharacter, Skill> UltiCompleted => onUltiCompleted ??= OnUltiCompleted;
    System.Action<BaseCharacter, float, float> TeamateHp => onTeamateHp ??= OnTeamateCurrentHPChange;
    Func<IEntity?, Vector3> Point => onPoint ??= ChangePosFindUltiTargets;

    public override void Initialize(AbilityController controller)
    {
        nekrosius = controller._CharacterOwner as BaseCharacter;
        ulti = nekrosius?.skillController?.FindUltimateSkill();
        allTeamates.Clear();
        if (levelImmortal < FirstRunes || nekrosius is null)
            return;
        if (ulti is not null)
        {
            // Stays subscribed, so each later cast is rewritten too; taken off first to keep a
            // repeated Initialize from doubling it.
            ulti.OnUseSkill -= UseUlti;
            ulti.OnUseSkill += UseUlti;
        }
        if (levelImmortal < FullRunes || ulti is null)
            return;
        allTeamates = FinderCharacter.FindAllCharacsterDontCareIgnore(
            nekrosius,
            nekrosius.Position,
            WatchRange,
            RelationShip.Teamate
        );
        // Only his friends call it; his own wounds do not.
        allTeamates.Remove(nekrosius);
        foreach (var ally in allTeamates)
        {
            if (ally is not BaseCharacter friend)
                continue;
            friend.OnCurrentHPChange -= TeamateHp;
            friend.OnCurrentHPChange += TeamateHp;
        }
        ulti.OnCompleted -= UltiCompleted;
        ulti.OnCompleted += UltiCompleted;
    }

    /// <summary>The cast that raised this already seeks with the new finder: its lasting parts take it as they start.</summary>
    public void OnUseUlti(Skill skill)
    {
        nekrosiusUltimate = skill._AbilityController?.CachingInit as AbilityOverTime;
        foreach (var lasting in nekrosiusUltimate?.ActionsOverTimeController ?? [])
        {
            // The finder is written even when none is authored, while the look is replaced only
            // when the new one has a name.
            lasting.targetFinder = newTargetsFinderForUlti;
            lasting.TargetFinder = newTargetsFinderForUlti;
            if (newEffectForUlti is { VfxName.Length: > 0 })
                lasting.EffectAtCastPoint = newEffectForUlti;
        }
    }

    public void OnTeamateCurrentHPChange(BaseCharacter ally, float oldHp, float newHp)
    {
        // Reads the friend's present health rather than newHp, and the first test keeps the
        // division from a zero maximum. With a threshold of 30, 290 of 1000 gives 29 and calls the
        // ultimate; 300 gives exactly 30 and does not.
        if (ally.MaxHP <= 0f || ally.CurrentHp * 100f / ally.MaxHP >= teamateHPToTriggerUlti)
            return;
        customPosFindTargetsUlti = ally.Position;
        if (ulti is not null)
        {
            // Must be subscribed before the skill is used below, since it aims the cast from the
            // skill's own use event.
            ulti.OnUseSkill -= UseUltiOnTeamate;
            ulti.OnUseSkill += UseUltiOnTeamate;
        }
        UseUltiOnTeamatePosition();
        foreach (var teamate in allTeamates)
        {
            // Every friend is let go, not just the one who fell low, so later wounds do not call
            // the ultimate again.
            if (teamate is BaseCharacter friend)
                friend.OnCurrentHPChange -= TeamateHp;
        }
    }

    public void UseUltiOnTeamatePosition()
    {
        if (nekrosius is not { IsDied: false } caster || caster.skillController is not { } skills)
            return;
        // Fury is put back to this amount after the cast, which undoes both what the cast spent
        // and what it gained during the call.
        var fury = caster.Fury;
        if (ulti is not null)
        {
            // Comes before the use, so that what holds him is gone when the skill is asked for.
            caster.RemoveCC();
            skills.UseSkill(ulti);
        }
        caster.Fury = fury;
    }

    public void OnUseUltiOnTeamatePos(Skill skill)
    {
        nekrosiusUltimate = skill._AbilityController?.CachingInit as AbilityOverTime;
        foreach (var lasting in nekrosiusUltimate?.ActionsOverTimeController ?? [])
        {
            lasting.ModifyPrevPoint -= Point;
            lasting.ModifyPrevPoint += Point;
        }
        // Takes itself off after one cast, so that later casts are not aimed at the friend's
        // place.
        skill.OnUseSkill -= UseUltiOnTeamate;
    }

    /// <summary>
    /// Ignores the entity and gives the place stored when the friend fell low; the aim does not
    /// follow a friend who moves on.
    /// </summary>
    public Vector3 ChangePosFindUltiTargets(IEntity? entity) => customPosFindTargetsUlti;

    public void OnUltiCompleted(ICharacter unit, Skill skill)
    {
        if (skill._AbilityController?.CachingInit is AbilityOverTime cast)
            foreach (var lasting in cast.ActionsOverTimeController)
                lasting.ModifyPrevPoint = null;
        skill.OnCompleted -= UltiCompleted;
    }
}
