using System.Globalization;

namespace Ombrelis.Battle;

// The player's team as the begin answered it.
public sealed partial class GameManager
{
    /// <summary>
    /// The player's heroes as the server holds them for the battle its begin answered, which its judge fields; null when
    /// the begin answered none. The next prepare takes it.
    /// </summary>
    public static List<BattleHeroInfo>? ServedLineUp;

    /// <summary>
    /// A raid floor's second team as the server holds it, which its judge fields if the first team loses; null when the
    /// begin answered none. The second team's prepare takes it, as the first's takes <see cref="ServedLineUp"/>.
    /// </summary>
    public static List<BattleHeroInfo>? ServedSecondLineUp;

    /// <summary>
    /// The awakened hero the begin of a battle between players answered for the mode's battle (for a team battle, the
    /// team's), which its judge fights with: 0 where the team's first awakened hero lends its skill. Null where the
    /// begin answered none, when the battle reads the player's own formation.
    /// </summary>
    public static (GameMode Mode, int Hero)? ServedAwakening;

    /// <summary>The awakened hero the begin answered for each team battle of a tournament or colosseum match, by team.</summary>
    public List<int> teamBattleAwakenings = [];

    /// <summary>The awakened hero answered for a team battle of the match, taken up as that team comes on.</summary>
    public void ServeTeamAwakening(int team)
    {
        if (team >= teamBattleAwakenings.Count)
            return;
        var hero = teamBattleAwakenings[team];
        ServedAwakening = (gameMode, hero);
        PopupSetupTeam.param?.awakenSkillUsed = hero >= 1 ? hero : -1;
    }

    /// <summary>
    /// Where a hero on the board stands otherwise than the server holds it (a level-up, gear or a skin the board has not
    /// caught up with), the battle logs each field that parts and fights the server's, so that the client's battle is the
    /// judge's. Borrowed heroes, which the answer leaves out, stand as they are.
    /// </summary>
    void FieldAsServed(List<AIController> units)
    {
        FieldAsServed(units, EnemyTag, ServedEnemies);
        ServedEnemies = null;
        if (ServedLineUp is not { } served)
            return;
        ServedLineUp = null;
        FieldAsServed(units, PlayerTag, served);
    }

    /// <summary>
    /// The enemies as the begin answered them (a trail floor, whose strength follows the team's as the server holds it),
    /// which its judge fields; null when the begin answered none. The next prepare takes it.
    /// </summary>
    public static List<BattleHeroInfo>? ServedEnemies;

    static void FieldAsServed(List<AIController> units, string side, List<BattleHeroInfo>? served)
    {
        if (served is null)
            return;
        foreach (var unit in units)
        {
            if (unit.OrNull() is not { Character: { } character } hero || hero.SceneObject.Tag != side)
                continue;
            // Enemies loaded by slot (a Seven Lords floor) have no instance of their own: their slot tells them apart.
            if (
                served.Find(each =>
                    each.id == hero.Id
                    && (
                        character.InstanceId == ""
                            ? each.idx == hero.idxFormation
                            : each.instanceId == character.InstanceId
                    )
                )
                is not { } held
            )
                continue;
            var name = character.InstanceId;
            character.level = Held(name, "level", character.level, held.level);
            character.tier = Held(name, "tier", character.tier, held.tier);
            character.division = Held(name, "division", character.division, held.division);
            // An enemy past the plain levels is strengthened by its level as it is loaded, on either side.
            var strengthen = side == EnemyTag ? StrengthenOf(held, held.level) : held.levelStrengthen;
            character.levelStrengthen = Held(name, "strengthening", character.levelStrengthen, strengthen);
            character.levelSignature = Held(name, "signature", character.levelSignature, held.signatureLevel);
            character.skinId = Held(name, "skin", character.skinId, held.skinId);
            if (
                GearOf(character.listGearEquipped) is var own
                && GearOf(held.listGearEquipped) is var kept
                && own != kept
            )
            {
                Log.Warning(
                    $"The begin holds {name}'s gear as {kept}, the board as {own}: the battle fights the begin's."
                );
                character.listGearEquipped = [.. held.listGearEquipped ?? []];
            }
        }
    }

    /// <summary>
    /// The heroes' carried health and mana as the begin answered them (a dungeon step, a vault tile, a gods' trial),
    /// which the server's judge starts them with; null when the begin answered none. The next prepare takes it.
    /// </summary>
    public static List<BattleHeroInfo>? ServedStates;

    /// <summary>
    /// The player's stored heroes, each at the health, mana and state the begin holds where the two part, with a
    /// warning for each: the stored ones take the begin's, so the run goes on from the server's.
    /// </summary>
    internal static List<BattleHeroInfo>? AsServed(List<BattleHeroInfo>? stored, List<BattleHeroInfo>? served)
    {
        if (stored is null || served is null)
            return stored;
        foreach (var hero in stored)
        {
            if (
                hero is null
                || served.Find(each => each is not null && each.instanceId == hero.instanceId && each.id == hero.id)
                    is not { } held
            )
                continue;
            if (
                Math.Abs(held.hpPercent - hero.hpPercent) <= 0.0001f
                && held.mana == hero.mana
                && held.status == hero.status
            )
                continue;
            Log.Warning(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "The begin holds {0} at {1:0.###} health, {2} mana and {3}, the board at {4:0.###}, {5} and {6}: the battle fights the begin's.",
                    hero.instanceId,
                    held.hpPercent,
                    held.mana,
                    held.status,
                    hero.hpPercent,
                    hero.mana,
                    hero.status
                )
            );
            (hero.hpPercent, hero.mana, hero.status) = (held.hpPercent, held.mana, held.status);
        }
        return stored;
    }

    static int Held(string instanceId, string field, int own, int held)
    {
        if (own != held)
            Log.Warning(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "The begin holds {0}'s {1} at {2}, the board at {3}: the battle fights the begin's.",
                    instanceId,
                    field,
                    held,
                    own
                )
            );
        return held;
    }

    static string GearOf(List<HeroGearInfo>? gear) =>
        string.Join(' ', (gear ?? []).Select(each => $"{each.id}:{each.lv}:{each.tier}").Order(StringComparer.Ordinal));
}
