/*
 * Exchanges attack and critical rate between Balerion and his living teammates, once, in
 * Initialize. A single pass over the board sums what the Beasts contribute and hands each ally due
 * a buff a timer still at zero. The timers are filled in from his attack afterwards, and his own
 * bonuses come last. This order keeps one side's gain from feeding the other's.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Balerion's signature: at the start he takes a share of each Beast ally's attack and critical rate, and gives a
/// share of his attack to Beast allies and, by another share, to the others.
/// </summary>
public class BalerionSign0 : BaseSignature
{
    [Authored]
    public float percentAttackBonusFromBeastAlly;

    [Authored]
    public float percentCritBonusFromBeastAlly;

    [Authored]
    public float percentAttackBuffBeastAlly;

    [Authored]
    public float percentAttackBuffNormalAlly;

    public BaseCharacter? _Owner;
    public __BuffTimer? selfAttackBonusTimer;
    public __BuffTimer? selfCritBonusTimer;
    public List<__BuffTimer> listBeastAllyAttackBuffTimer = [];
    public List<__BuffTimer> listNormalAllyAttackBuffTimer = [];

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        listBeastAllyAttackBuffTimer = [];
        listNormalAllyAttackBuffTimer = [];
        if (_Owner is not { } balerion || balerion.IsDied)
            return;
        selfAttackBonusTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f);
        selfCritBonusTimer = new(AbilityManager.TIME_BATTLE, 0f, 0f);
        // Without a game manager the pass covers nobody, both sums stay zero and nothing is
        // applied.
        foreach (var unit in GameManager.instance?.heroesManager.listHeroOnBoard ?? [])
        {
            if (unit.Character is not { } ally || ally == balerion || ally.IsDied || ally.IdTeam != balerion.IdTeam)
                continue;
            if (ally.Races == ERace.Beast)
            {
                // Shares are points out of 100, and Beasts add up: at 10, allies with 300 and 200
                // attack give 30 + 20 = 50. The ally's attack is read before Give touches that
                // ally.
                selfAttackBonusTimer.flatValue += ally.AttackDamage * percentAttackBonusFromBeastAlly / 100f;
                selfCritBonusTimer.flatValue += ally.CriticalRate * percentCritBonusFromBeastAlly / 100f;
                if (percentAttackBuffBeastAlly != 0f)
                    Give(ally, listBeastAllyAttackBuffTimer);
            }
            else if (percentAttackBuffNormalAlly != 0f)
                Give(ally, listNormalAllyAttackBuffTimer);
        }
        // His attack is read here before his own bonus is applied. With 200 attack, a share of 10
        // and a bonus of 50 waiting, each Beast gets 20; applying the bonus first could make it
        // 25.
        foreach (var timer in listBeastAllyAttackBuffTimer)
            timer.flatValue = balerion.AttackDamage * percentAttackBuffBeastAlly / 100f;
        foreach (var timer in listNormalAllyAttackBuffTimer)
            timer.flatValue = balerion.AttackDamage * percentAttackBuffNormalAlly / 100f;
        if (selfAttackBonusTimer.flatValue != 0f)
            balerion.DoModifyAttackDamage(selfAttackBonusTimer, this);
        if (selfCritBonusTimer.flatValue != 0f)
            balerion.DoModifyCriticalRate(selfCritBonusTimer, this);
    }

    void Give(BaseCharacter ally, List<__BuffTimer> timers)
    {
        // Each ally gets its own timer, also kept in the list so that its value can be set after
        // the pass. This relies on the ally holding this same object.
        var timer = new __BuffTimer(AbilityManager.TIME_BATTLE, 0f, 0f);
        ally.DoModifyAttackDamage(timer, this);
        timers.Add(timer);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
