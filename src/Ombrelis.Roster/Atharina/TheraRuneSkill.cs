/*
 * Turns two kinds of event into buffs on the owner, depending on levelImmortal. Initialize
 * subscribes to the deaths of nearby enemies and, at the higher level, to the use and completion
 * of the ultimate. The handlers pass their action list to HeroActions with the owner as the single
 * target. DeepCopy gives each copy its own action lists, which lets the buffs applied at the
 * ultimate's start be removed through the same objects at its end.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Atharina's rune skill: from three immortal runes she is buffed each time one of the enemies around her at the start
/// falls; from nine she is buffed for as long as her ultimate runs.
/// </summary>
public class TheraRuneSkill : BaseRuneAbility
{
    const int LevelThatWatches = 3;
    const int LevelThatBuffsUltimate = 9;
    const float WatchRange = 7f;
    const int LivingOnly = 1;

    [Authored]
    public List<KSkill.Action?> buffsWhenUlti = [];

    [Authored]
    public List<KSkill.Action?> buffWhenAnEnemyDead = [];

    public Skill? theraUlti;
    public BaseCharacter? thera;

    System.Action<CCharacter>? onEnemyDead;
    System.Action<Skill>? onUse;
    System.Action<ICharacter, Skill>? onComplete;

    System.Action<CCharacter> EnemyDead => onEnemyDead ??= OnEnemyDead;
    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;
    System.Action<ICharacter, Skill> CompleteUlti => onComplete ??= OnCompleteUlti;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (TheraRuneSkill)base.DeepCopy();
        copy.buffsWhenUlti = KScriptableObject.CopyAll(buffsWhenUlti);
        copy.buffWhenAnEnemyDead = KScriptableObject.CopyAll(buffWhenAnEnemyDead);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        thera = controller._CharacterOwner as BaseCharacter;
        // Below level 3 nothing is hooked, so neither buff can come.
        if (levelImmortal < LevelThatWatches || thera is null)
            return;
        // The search runs once, here: an enemy that comes within the 7 units later is not watched,
        // and a watched one still counts after walking away.
        var enemies = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            thera,
            thera.Position,
            WatchRange,
            RelationShip.Enemies,
            LivingOnly
        );
        foreach (var enemy in enemies)
        {
            if (enemy is not CCharacter watched)
                continue;
            // Remove-then-add keeps one subscription per enemy, so a death gives the buff once
            // even after a repeated Initialize.
            watched.OnRealDead -= EnemyDead;
            watched.OnRealDead += EnemyDead;
        }
        // Levels 3 to 8 stop here with only the enemy watch in place.
        if (levelImmortal < LevelThatBuffsUltimate)
            return;
        theraUlti = thera.skillController?.FindUltimateSkill();
        // An owner without an ultimate still keeps the enemy watch set up above.
        if (theraUlti is null)
            return;
        theraUlti.OnUseSkill -= UseUlti;
        theraUlti.OnUseSkill += UseUlti;
        theraUlti.OnCompleted -= CompleteUlti;
        theraUlti.OnCompleted += CompleteUlti;
    }

    public void OnEnemyDead(CCharacter enemy)
    {
        ApplyActions(buffWhenAnEnemyDead, Self());
        // Dropped after the first death, so an enemy that returns and falls again gives nothing
        // more. Unsubscribing while the event is being raised is fine, because delegate lists are
        // immutable.
        enemy.OnRealDead -= EnemyDead;
    }

    public void OnUseUlti(Skill skill) => ApplyActions(buffsWhenUlti, Self());

    /// <summary>
    /// Must use the same list as OnUseUlti, since these are the action objects that were applied.
    /// </summary>
    public void OnCompleteUlti(ICharacter unit, Skill skill) => RemoveActions(buffsWhenUlti, Self());

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, thera, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, thera, targets);

    /// <summary>
    /// Gives an empty list before an owner is known, so the handlers then have no target.
    /// </summary>
    List<ICharacter> Self() => thera is null ? [] : [thera];
}
