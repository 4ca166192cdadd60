/*
 * Adds to Sonata's ultimate and passive by listening to them, with Initialize deciding by rune
 * count what is hooked. From three, a use of the ultimate puts OnIgnoreDamage on its blessing, and
 * that handler casts the authored buffs on the friend who was hit. From nine, each return raised
 * by SonataUltimate lays a layer of the rune's own blessing, whose layers are counted apart from
 * the ultimate's.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Sonata's rune skill: from three runes a friend whose blessing takes a hit is strengthened, and from nine every friend
/// she brings back blesses the friends around her with the rune's own blessing.
/// </summary>
public class SonataRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;
    const int MasteredLevel = 3;

    [Authored]
    public TargetBehaviour? blessingTargetsFinder;

    [Authored]
    public SonataBlessing sonataBlessing = new();

    [Authored]
    public SonataBlessing sonataBlessingLv3 = new();

    [Authored]
    public List<KSkill.Action> buffsForTeamateWhenIgnoreDamage = [];

    public BaseCharacter? sonata;
    public SonataUltimate? sonataAbility1;
    public SonataAbility1? sonataUltimateAbility;
    public SonataBlessing? currentSonataBlessing;

    System.Action<Skill>? onUse;
    System.Action<ICharacter>? onIgnore;
    System.Action<BaseCharacter>? onResurrect;

    System.Action<Skill> Use => onUse ??= OnUseUlti;
    System.Action<ICharacter> Ignore => onIgnore ??= OnIgnoreDamage;
    System.Action<BaseCharacter> Resurrected => onResurrect ??= OnResurrect;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (SonataRuneSkill)base.DeepCopy();
        copy.buffsForTeamateWhenIgnoreDamage =
        [
            .. buffsForTeamateWhenIgnoreDamage.Select(action => (KSkill.Action)action.DeepCopy()),
        ];
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        sonata = controller.owner as BaseCharacter;
        if (levelImmortal < FirstRunes || sonata?.skillController is not { } skills)
            return;
        if (skills.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= Use;
            ultimate.OnUseSkill += Use;
            // Level 2 of the ultimate takes sonataBlessing, level 3 and up sonataBlessingLv3.
            // Without an ultimate nothing is chosen here, and a null choice makes OnResurrect
            // bless nobody.
            currentSonataBlessing = ultimate.skillLevel < MasteredLevel ? sonataBlessing : sonataBlessingLv3;
            currentSonataBlessing._Effect = new(ReferenceEqualityComparer.Instance);
        }
        if (levelImmortal < FullRunes)
            return;
        sonataAbility1 = skills.FindPassiveSkill()?._AbilityController?.CachingInit as SonataUltimate;
        if (sonataAbility1.IsAlive())
        {
            sonataAbility1!.OnResurrect -= Resurrected;
            sonataAbility1.OnResurrect += Resurrected;
        }
    }

    public void OnUseUlti(Skill skill)
    {
        sonataUltimateAbility = skill._AbilityController?.CachingInit as SonataAbility1;
        // The cast gives null for another ability type, and the lines below rely on IsAlive being
        // false for null.
        if (!sonataUltimateAbility.IsAlive())
            return;
        sonataUltimateAbility!.sonataBlessing.OnIgnoreDamage -= Ignore;
        sonataUltimateAbility.sonataBlessing.OnIgnoreDamage += Ignore;
    }

    /// <summary>
    /// Called from the friend's damage handling, after the layer is spent and any heal given but
    /// before the spared amount is returned.
    /// </summary>
    public void OnIgnoreDamage(ICharacter teamate) => ApplyActions(buffsForTeamateWhenIgnoreDamage, [teamate]);

    /// <summary>
    /// Runs once for each friend brought back and searches from Sonata's position: if two return
    /// together, a friend found both times gets two layers.
    /// </summary>
    public void OnResurrect(BaseCharacter unit)
    {
        if (!sonataAbility1.IsAlive() || blessingTargetsFinder is null || sonata is null)
            return;
        foreach (var friend in blessingTargetsFinder.Func(sonata, sonata.Position))
        {
            // Setup turns away only the blessing's _Owner, which this class does not set, so
            // Sonata is kept out here.
            if (friend != sonata && friend is BaseCharacter body)
                currentSonataBlessing?.Setup(body);
        }
    }

    public void ApplyActions(List<KSkill.Action> actions, List<ICharacter> targets)
    {
        if (sonata is null)
            return;
        foreach (var action in actions)
            action.Act(sonata, targets, sonata.GetPowerSpellFactor());
    }
}
