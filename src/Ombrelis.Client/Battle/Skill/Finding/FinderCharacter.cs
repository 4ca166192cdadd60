/*
 * Searches the registry's units and answers with those that pass tests of team, state and
 * distance. Each area finder packs a Kind, a team and a relation into a Search and hands it to
 * Scan, which either looks at one cell's occupant or walks a list of units. Overloads that take an
 * entity first turn it into a team with EffectiveTeam, and some then drop the caster through
 * WithoutCaster. Ragnuk runs its own loop, while the team, map side and relation finders use no
 * range. Results keep the order of the list they read, which settles ties in the single picks.
 */
namespace KSkill;

/// <summary>
/// Collects the battle's units: by team, within a hex range of a point by relation and state, and single picks among
/// them. Every answer is a new list the caller owns, except <see cref="GetAllCharacter"/> and <see cref="EmptyList"/>.
/// </summary>
public static partial class FinderCharacter
{
    /// <summary>Answered where a search has no caster; nobody adds to it.</summary>
    public static readonly List<ICharacter> EmptyList = [];

    /// <summary>
    /// Marks the lack of a centre with a value that no mean of finite positions gives; zero would
    /// look like an ordinary point.
    /// </summary>
    static readonly Vector3 NoCentre = new(float.NegativeInfinity, float.NegativeInfinity, float.NegativeInfinity);

    /// <summary>The registry's own list of every unit, living or not. Read it; never change it.</summary>
    public static List<ICharacter> GetAllCharacter() => CCharacterManager.Instance?.AllCharacter ?? EmptyList;

    /// <summary>
    /// Compares the raw IdTeam, so a mesmerized unit still counts for its own team here, unlike a
    /// caster that goes through EffectiveTeam. Only life is tested, not whether a unit can be
    /// targeted.
    /// </summary>
    public static List<ICharacter> FindBasedOnIdTeam(int idTeam)
    {
        List<ICharacter> found = [];
        foreach (var unit in GetAllCharacter())
        {
            if (unit is not null && unit.IsAlive() && unit.IdTeam == idTeam)
                found.Add(unit);
        }
        return found;
    }

    /// <summary>
    /// Team 0 is the players' side and team 1 the enemies'; EffectiveTeam swaps these two numbers
    /// for a mesmerized unit.
    /// </summary>
    public static List<ICharacter> GetAllPlayer() => FindBasedOnIdTeam(0);

    public static List<ICharacter> GetAllEnemies() => FindBasedOnIdTeam(1);

    public static List<ICharacter> FindAllCharacterOnAllyMapSide() => FindOnMapSide(ally: true);

    public static List<ICharacter> FindAllCharacterOnEnemyMapSide() => FindOnMapSide(ally: false);

    /// <summary>
    /// Goes by the cell a unit stands on now, not by its team, so a unit that has crossed the board
    /// counts for the side it is on. Units of another _Type are left out.
    /// </summary>
    static List<ICharacter> FindOnMapSide(bool ally) =>
        GetAllCharacter()
            .FindAll(unit =>
                unit is BaseCharacter { _Type: CharacterType.Character } hero
                && hero.IsAlive()
                && BoardGeometryHexagon.isAtAllySide(BoardGeometryHexagon.GridFromPoint(hero.Position)) == ally
            );

    /// <summary>Every unit of the target's side, or of the other side from relation 4 up, whatever its state.</summary>
    public static List<ICharacter> FindCharacters(IEntity? target, RelationShip relation)
    {
        var found = new List<ICharacter>();
        foreach (var unit in GetAllCharacter())
        {
            // Owner asks for the target itself, so the loop stops at the first match; a target
            // absent from the registry gives an empty list.
            if (relation == RelationShip.Owner)
            {
                if (ReferenceEquals(unit, target))
                {
                    found.Add(unit);
                    break;
                }
                continue;
            }
            // Uses the raw teams, without the mesmerized swap. A null target makes this false for
            // each unit, so relations below 4 find nobody and those from 4 up find everybody.
            var ownSide = unit.IdTeam == target?.IdTeam;
            // For a target of team 0, MyForce (3) keeps units whose ownSide is true, and Enemies
            // (4) keeps those where it is false.
            if (ownSide == (relation < RelationShip.Enemies))
                found.Add(unit);
        }
        // Needed for Teamate, where the target has just been collected with its own side.
        if (!relation.IsSet(RelationShip.Owner) && target is ICharacter self)
            found.Remove(self);
        return found;
    }

    /// <summary>The mean position; the point at negative infinity when there is nobody.</summary>
    public static Vector3 FindPointCenter(List<ICharacter>? units)
    {
        // The pattern fails for null as well as for an empty list, which also keeps the division
        // below from dividing by zero.
        if (units is not { Count: > 0 })
            return NoCentre;
        var sum = Vector3.Zero;
        foreach (var unit in units)
            sum += unit.Position;
        return sum / units.Count;
    }

    /// <summary>
    /// FindCharacters does not test state, so dead units pull the mean as much as living ones.
    /// </summary>
    public static Vector3 PointerCenterAllCharacter(IEntity? caster, RelationShip relation) =>
        FindPointCenter(FindCharacters(caster, relation));

    /// <summary>The searcher's side: a mesmerized unit fights for the other one.</summary>
    public static int EffectiveTeam(IEntity? caster) =>
        caster switch
        {
            null => 0,
            CCharacter { IsMesmerized: true } unit => (unit.IdTeam + 1) % 2,
            _ => caster.IdTeam,
        };

    /// <summary>Whether a unit of team <paramref name="unitTeam"/> passes <paramref name="relation"/> for team <paramref name="team"/>.</summary>
    public static bool PassesRelation(RelationShip relation, int team, int unitTeam)
    {
        // The numeric order carries meaning: values below 4 accept the own team only, values from
        // 4 up accept the other team.
        var r = (int)relation;
        if (r >= 4 && unitTeam != team)
            return true;
        // From 4 up, the own team needs the Teamate bit as well: 4 lacks it and takes enemies
        // only, while 6 (4 + 2) takes both teams. The caster is not singled out here; dropping it
        // is left to WithoutCaster or the calling term.
        return (unitTeam == team && (r < 4 || relation.IsSet(RelationShip.Teamate))) || r == 7;
    }

    /// <summary>A range in cells, truncated; what no integer holds finds nothing.</summary>
    public static int Cells(float range) => Maths.ToInt(range);

    /// <summary>
    /// Distance is counted between hex cells, not in world units, so where a unit stands within its
    /// cell makes no difference. The limit is inclusive: a range of 2.9 becomes 2 cells, which
    /// takes a unit 2 cells away and refuses one at 3.
    /// </summary>
    public static bool InCells(Vector2Int centre, ICharacter unit, int cells) =>
        KMathf.HexRange(centre, BoardGeometryHexagon.KGridFromPoint(unit.Position)) <= cells;

    /// <summary>Alive, targetable, not ignored, not in the air.</summary>
    static bool IsStandard(ICharacter unit) =>
        unit.IsAlive() && unit.IsTargetable() && !IsIgnored(unit) && !IsAirBoned(unit);

    /// <summary>
    /// A unit that is not a CCharacter has no such flag and counts as not ignored; the three tests
    /// below treat it the same way.
    /// </summary>
    static bool IsIgnored(ICharacter unit) => unit is CCharacter { IsIgnored: true };

    static bool IsAirBoned(ICharacter unit) => unit is CCharacter { IsAirBoned: true };

    static bool IsCantBeChosen(ICharacter unit) => unit is CCharacter character && character.IsCantBeChosen;

    static bool IsResurrectting(ICharacter unit) => unit is CCharacter { IsResurrectting: true };

    /// <summary>A range of 0 or less looks only at whoever stands on the cell under the point.</summary>
    static bool IsCellPick(float range) => range <= 0f;

    /// <summary>
    /// Null when there is no board, no piece at the cell, or nobody on the piece.
    /// </summary>
    static ICharacter? OnCell(Vector3 position)
    {
        var piece = BoardSet.Current?.GetPiece(BoardGeometryHexagon.KGridFromPoint(position));
        return piece?.chessCharacter;
    }

    /// <summary>The tests of one kind of area search: those of its scan, and the weaker ones of its cell pick.</summary>
    enum Kind
    {
        Standard,
        All,
        DontcareTargetable,
        DontCareIgnore,
        /// <summary>
        /// The one kind that reads DeadOrAlive.
        /// </summary>
        DontIgnoreUnTargetable,
    }

    /// <summary>
    /// Carries a search's settings as a value, so Scan can apply its tests without allocating a
    /// delegate for each call.
    /// </summary>
    readonly record struct Search(Kind Kind, int Team, RelationShip Relation, int DeadOrAlive = 1)
    {
        bool Related(ICharacter unit) => PassesRelation(Relation, Team, unit.IdTeam);

        /// <summary>
        /// An ignored unit passes only under DontCareIgnore. An airborne or untargetable one fails
        /// Standard and All but can pass the other three. The default arm serves
        /// DontIgnoreUnTargetable, and All leaves the team out of account.
        /// </summary>
        public bool Scans(ICharacter unit) =>
            Kind switch
            {
                Kind.Standard => IsStandard(unit) && Related(unit),
                Kind.All => IsStandard(unit),
                Kind.DontcareTargetable => unit.IsAlive()
                    && !IsIgnored(unit)
                    && PassesSideOnly(Relation, Team, unit.IdTeam),
                Kind.DontCareIgnore => unit.IsAlive() && Related(unit),
                _ => PassesLifeTest(unit, DeadOrAlive) && !IsIgnored(unit) && Related(unit),
            };

        /// <summary>
        /// Ignored, airborne and untargetable units all pass here if the rest fits, and All and
        /// DontCareIgnore accept even a dead occupant.
        /// </summary>
        public bool Picks(ICharacter unit) =>
            Kind switch
            {
                Kind.Standard or Kind.DontcareTargetable => unit.IsAlive() && Related(unit),
                Kind.All or Kind.DontCareIgnore => true,
                _ => PassesLifeTest(unit, DeadOrAlive) && Related(unit),
            };
    }

    // Searches run every pass of every skill, so they allocate nothing but their answer.
    static List<ICharacter> Scan(Vector3 position, List<ICharacter> allCharacter, float range, Search search)
    {
        var found = new List<ICharacter>();
        // The occupant comes from the board, not from allCharacter, so a unit outside the passed
        // list can be found. A range of 0.5 does not come this way: it truncates to 0 cells and
        // scans the same cell with the stricter tests.
        if (IsCellPick(range))
        {
            if (OnCell(position) is { } standing && search.Picks(standing))
                found.Add(standing);
            return found;
        }
        var centre = BoardGeometryHexagon.KGridFromPoint(position);
        var cells = Cells(range);
        foreach (var unit in allCharacter)
        {
            // The null test must come first, as both tests after it read the unit.
            if (unit is not null && search.Scans(unit) && InCells(centre, unit, cells))
                found.Add(unit);
        }
        return found;
    }

    /// <summary>
    /// Takes the team as given: no mesmerized swap, and no caster to remove.
    /// </summary>
    public static List<ICharacter> FindAOECharacter(
        int idTeam,
        Vector3 Position,
        List<ICharacter> AllCharacter,
        float Range,
        RelationShip relation
    ) => Scan(Position, AllCharacter, Range, new(Kind.Standard, idTeam, relation));

    /// <summary>
    /// The Kind All reads neither team nor relation, so idTeam does not affect the result and the
    /// relation is passed as 0.
    /// </summary>
    public static List<ICharacter> FindAllAOECharacter(
        int idTeam,
        Vector3 Position,
        List<ICharacter> AllCharacter,
        float Range
    ) => Scan(Position, AllCharacter, Range, new(Kind.All, idTeam, 0));

    public static List<ICharacter> FindDontcareTargetable(
        int idTeam,
        Vector3 Position,
        List<ICharacter> AllCharacter,
        float Range,
        RelationShip relation
    ) => Scan(Position, AllCharacter, Range, new(Kind.DontcareTargetable, idTeam, relation));

    // This scan never consults the team-mate bit, unlike the relation rule.
    static bool PassesSideOnly(RelationShip relation, int team, int unitTeam) =>
        ((int)relation >= 4 && unitTeam != team) || ((int)relation <= 3 && unitTeam == team) || (int)relation == 7;

    public static List<ICharacter> FindCharacterDontCareIgnore(
        int idTeam,
        Vector3 Position,
        List<ICharacter> AllCharacter,
        float Range,
        RelationShip relation
    ) => Scan(Position, AllCharacter, Range, new(Kind.DontCareIgnore, idTeam, relation));

    public static List<ICharacter> FindCharacterDontIgnoreUnTargetable(
        int idTeam,
        Vector3 Position,
        List<ICharacter> AllCharacter,
        float Range,
        RelationShip relation,
        int deadOrAlive
    ) => Scan(Position, AllCharacter, Range, new(Kind.DontIgnoreUnTargetable, idTeam, relation, deadOrAlive));

    /// <summary>1 takes the living only, -1 the dead only, anything else both.</summary>
    static bool PassesLifeTest(ICharacter unit, int deadOrAlive) =>
        deadOrAlive switch
        {
            1 => unit.IsAlive(),
            -1 => !unit.IsAlive(),
            _ => true,
        };

    /// <summary>
    /// Removes from the list it is given and returns that same list, so it must be handed a fresh
    /// search result, never the registry's list.
    /// </summary>
    static List<ICharacter> WithoutCaster(List<ICharacter> found, IEntity? caster, RelationShip relation)
    {
        if (!relation.IsSet(RelationShip.Owner) && caster is ICharacter self)
            found.Remove(self);
        return found;
    }

    public static List<ICharacter> FindAOECharacter(
        IEntity? caster,
        Vector3 Position,
        float Range,
        RelationShip relation
    ) => FindAOECharacter(caster, Position, GetAllCharacter(), Range, relation);

    /// <summary>
    /// A mesmerized caster of team 0 searches as team 1, so Enemies finds team 0, the caster
    /// included; WithoutCaster then takes it out.
    /// </summary>
    public static List<ICharacter> FindAOECharacter(
        IEntity? caster,
        Vector3 Position,
        List<ICharacter> AllCharacter,
        float Range,
        RelationShip relation
    ) =>
        WithoutCaster(
            FindAOECharacter(EffectiveTeam(caster), Position, AllCharacter, Range, relation),
            caster,
            relation
        );

    /// <summary>
    /// The caster stays in the result if it passes the tests, as there is no relation to exclude it
    /// by.
    /// </summary>
    public static List<ICharacter> FindAllAOECharacter(
        IEntity? caster,
        Vector3 Position,
        List<ICharacter> AllCharacter,
        float Range
    ) => FindAllAOECharacter(EffectiveTeam(caster), Position, AllCharacter, Range);

    public static List<ICharacter> FindAllCharacsterDontCareIgnore(
        IEntity caster,
        Vector3 Position,
        float Range,
        RelationShip relation
    ) => FindCharacterDontCareIgnore(EffectiveTeam(caster), Position, GetAllCharacter(), Range, relation);

    /// <summary>
    /// Does not drop the caster, even for Teamate or Enemies; a term that wants it out removes it
    /// from the result itself.
    /// </summary>
    public static List<ICharacter> FindAOECharacterDontIgnoreUntargetable(
        IEntity caster,
        Vector3 Position,
        float Range,
        RelationShip relation,
        int deadOrAlive
    ) =>
        FindCharacterDontIgnoreUnTargetable(
            EffectiveTeam(caster),
            Position,
            GetAllCharacter(),
            Range,
            relation,
            deadOrAlive
        );

    public static List<ICharacter> FindDontIgnoreUnTargetable(
        IEntity? caster,
        Vector3 Position,
        float Range,
        RelationShip relation
    ) => FindDontIgnoreUnTargetable(caster, Position, GetAllCharacter(), Range, relation);

    /// <summary>
    /// Fixes the life test to the living and drops the caster when the relation lacks the Owner
    /// bit, which the variant taking deadOrAlive does not do.
    /// </summary>
    public static List<ICharacter> FindDontIgnoreUnTargetable(
        IEntity? caster,
        Vector3 Position,
        List<ICharacter> AllCharacter,
        float Range,
        RelationShip relation
    ) =>
        WithoutCaster(
            FindCharacterDontIgnoreUnTargetable(EffectiveTeam(caster), Position, AllCharacter, Range, relation, 1),
            caster,
            relation
        );

    /// <summary>Living, chosen-able units that are neither coming back nor ignored; there is no cell pick.</summary>
    public static List<ICharacter> Ragnuk(IEntity? caster, Vector3 Position, float Range, RelationShip relation)
    {
        var team = EffectiveTeam(caster);
        var centre = BoardGeometryHexagon.KGridFromPoint(Position);
        // With no cell pick, a range of 0 still scans the centre cell under the full tests, and a
        // range of -1 finds nobody.
        var cells = Cells(Range);
        List<ICharacter> found = [];
        foreach (var unit in GetAllCharacter())
        {
            // Targetability and being in the air are not tested, so such units can be found.
            if (unit is null || !unit.IsAlive() || IsResurrectting(unit) || IsCantBeChosen(unit) || IsIgnored(unit))
                continue;
            // The caster is kept if it passes, whatever the relation says about the Owner bit.
            if (InCells(centre, unit, cells) && PassesRelation(relation, team, unit.IdTeam))
                found.Add(unit);
        }
        return found;
    }
}
