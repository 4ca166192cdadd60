/*
 * Checks the Mech5 ability, which hides a set of pieces, puts one super mech on the board in their
 * place and returns them when it falls. Tests build the ability with Merge, adjust its fields if
 * needed, and only then call StartAbility, which makes the mech at once; its drop and its
 * inherited artifacts follow as the battle clock runs. Several tests fill the board with stones to
 * decide which cells the mech may take. Two static helpers, InitAI and FlatBonus, are tested
 * without any merge.
 */
namespace Ombrelis.Roster.Tests;

public sealed class Mech5Tests : HeroBattleTest
{
    const int Tusker = 104;
    const int Snik = 103;
    const int Aegis = 60001;

    /// <summary>
    /// Returns a fresh list, so the pieces a test holds keep their order and number however the
    /// merge changes the board's own list.
    /// </summary>
    List<AIController> Side(string side) =>
        [.. Battle.heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == side)];

    /// <summary>
    /// Prepares a merge without starting it, which leaves the caller time to change fields such as
    /// BackorFront. The pieces are added to the ability's own list, and team tells the ability
    /// which side its caster is on.
    /// </summary>
    static (AbilityController Controller, Mech5 Merge) Merge(List<AIController> pieces, int team = 0)
    {
        var activator = new WarriorActive(EClass.Warrior, []) { IdTeam = team };
        var controller = AbilityManager.AddExtraAbility(activator, AbilityManager.GetAbility("Mech5")!)!;
        var merge = (Mech5)controller.CachingInit!;
        merge.chosenPieces.AddRange(pieces);
        return (controller, merge);
    }

    /// <summary>
    /// The bands begin at 0, 2 and 5 stars, and the highest start not above the gear's stars names
    /// the artifact: 1 star gives LV0, 4 stars give LV2.
    /// </summary>
    [Theory]
    [InlineData(0, "ARTIFACTAEGIS_LV0")]
    [InlineData(1, "ARTIFACTAEGIS_LV0")]
    [InlineData(2, "ARTIFACTAEGIS_LV2")]
    [InlineData(4, "ARTIFACTAEGIS_LV2")]
    [InlineData(5, "ARTIFACTAEGIS_LV5")]
    public void AnInheritedArtifactStartsByTheLowerBoundOfItsBand(int stars, string started)
    {
        Start([Tusker], [Tusker], 20);
        var mech = Hero("Tusker");

        // InitAI is called on an ordinary unit, so the choice of artifact is tested apart from
        // merging. Filtering by caster below keeps other units' abilities out of the result.
        Mech5.InitAI(mech, [new HeroGearInfo { id = Aegis, lv = stars }]);

        var names = AbilityManager
            .Instance.AllAbilityInGame.Where(each => each.Caster == mech)
            .Select(each => each.CachingInit)
            .OfType<ArtifactAegis>()
            .Select(each => each.Name);
        Assert.Equal([started], names);
    }

    [Fact]
    public void FivePiecesBecomeOneSuperMechWithTheirShareAndComeBackWhenItFalls()
    {
        Start([Tusker, Tusker, Snik, Snik, Tusker], [Tusker], 20);
        var pieces = Side("Player");
        (pieces[0].LiveCharacter.level, pieces[1].LiveCharacter.level, pieces[2].LiveCharacter.level) = (10, 10, 11);
        (pieces[3].LiveCharacter.level, pieces[4].LiveCharacter.level) = (12, 12);
        pieces[3].LiveCharacter.tier = 4;
        // Two shields of one kind: only the better goes on to the mech, named by the band its stars fall in.
        pieces[1].LiveCharacter.listGearEquipped = [new HeroGearInfo { id = Aegis, lv = 2 }];
        pieces[2].LiveCharacter.listGearEquipped = [new HeroGearInfo { id = Aegis, lv = 4 }];
        var hp = pieces.Sum(piece => (double)(float)piece.LiveCharacter.MaxHP);
        // Joins the race flags of the five pieces. The later check masks the mech's races with
        // this set, so it must have them all but may have others besides.
        var races = pieces.Aggregate((ERace)0, (all, piece) => all | piece.Races);
        var (controller, copy) = Merge(pieces);
        // A foe's health from before the merge, compared again afterwards to show that the tribute
        // raises the mech alone.
        var before = Hero("Tusker", "Enemy").MaxHP;

        controller.StartAbility();

        var mech = Assert.IsAssignableFrom<BaseCharacter>(copy.Mech);
        Assert.Equal("SuperMech", mech.SceneObject.Name);
        Assert.Equal("SuperMech5Combine", mech.InstanceId);
        // The levels 10, 10, 11, 12 and 12 add up to 55, and 55 / 5 = 11. The tier is not
        // averaged: the mech gets the 4 given to one piece.
        Assert.Equal(11, mech.level);
        Assert.Equal(4, mech.tier);
        Assert.Equal(races, mech.Races & races);
        Assert.True(mech.MaxHP >= hp * copy.HpTributePercent / 100d - 1, $"{mech.MaxHP} holds too little of {hp}");
        Assert.All(pieces, piece => Assert.False(piece.SceneObject.ActiveSelf, "a piece stayed in sight"));
        Assert.All(pieces, piece => Assert.True(piece.LiveCharacter.IsIgnored && piece.LiveCharacter.IsCantBeChosen));
        Assert.Equal(before, Hero("Tusker", "Enemy").MaxHP);

        // Looks the artifacts up anew on each call, because they start only later, within the time
        // of the merge and the jump.
        List<ArtifactAegis> Inherited() =>
            [
                .. AbilityManager
                    .Instance.AllAbilityInGame.Where(each => each.Caster == mech)
                    .Select(each => each.CachingInit)
                    .OfType<ArtifactAegis>(),
            ];
        Host.StepUntil(() => Inherited().Count > 0, copy.TimeToMerge + copy.TimeJump + 1f);
        // Single also proves that the second shield was not started beside the first: two gears
        // with one id give one artifact.
        Assert.Equal("ARTIFACTAEGIS_LV2", Assert.Single(Inherited()).Name);
        // Read before the mech falls, since each piece comes back with a share of this health of
        // its own, not of what the mech had left.
        var hpBefore = pieces.Select(piece => (long)piece.LiveCharacter.CurrentHp).ToList();
        // Raising the event directly sets off the break-up without having to fight the mech down.
        mech.OnPrevDead?.Invoke(mech);
        var landed = new Dictionary<AIController, Vector2Int>();
        Host.StepUntil(
            () =>
            {
                // A piece may walk off as soon as it is back, so TryAdd keeps the cell where it
                // was first seen. The wait ends when each piece has been seen.
                foreach (var piece in pieces.Where(piece => piece.SceneObject.ActiveSelf))
                    landed.TryAdd(piece, piece.LiveCharacter.GridPoint);
                return landed.Count == pieces.Count;
            },
            3f
        );

        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i].LiveCharacter;
            Assert.Equal(hpBefore[i] * copy.HpWhenDisassemble / 100, (long)piece.CurrentHp);
            Assert.Equal(piece.MaxFury * copy.ManaWhenDisassemble / 100, (int)piece.Fury);
            Assert.True(
                BoardGeometryHexagon.isAtAllySide(landed[pieces[i]]),
                $"piece {i} landed at {landed[pieces[i]]}"
            );
            Assert.False(piece.IsIgnored || piece.IsCantBeChosen, $"piece {i} is still out of reach");
        }
    }

    // The merge starts the side's own ability, which quickens the side, the super mech among it; its landing shake is
    // a preset of the battle's.
    [Fact]
    public void TheMergeRalliesItsSideAndLandsWithAShakeTheBattleHas()
    {
        Start([Tusker, Tusker, Snik, Snik, Tusker], [Tusker], 20);
        var (controller, copy) = Merge(Side("Player"));

        controller.StartAbility();
        var mech = Assert.IsAssignableFrom<BaseCharacter>(copy.Mech);
        // Taken right after the start, before the battle clock moves, so a later rise can be put
        // down to the rally.
        var speed = mech.AttackSpeed;
        // The field's name speaks of disassembling, yet the ability it names is already running
        // once the merge has started.
        var rally = AbilityManager.Instance.AllAbilityInGame.FirstOrDefault(each =>
            each.CachingInit?.Name == copy.BuffWhenDisassemble
        );
        Assert.NotNull(rally);
        Host.StepUntil(() => mech.AttackSpeed > speed, 2f);

        Assert.True(mech.AttackSpeed > speed, "the super mech was not rallied");
        Assert.NotNull(DataShakeManger.Instance!.Find(copy.ShakesName));
    }

    // Every other cell taken: the super mech can only land where a piece stood, and the piece leaving must not free it.
    [Fact]
    public void TheSuperMechHoldsTheCellAPieceLeft()
    {
        Start([Tusker, Tusker, Tusker, Tusker, Tusker], [Tusker], 20);
        var board = BoardSet._Board;
        // The stones leave no free cell, so the only cells that can open up are those of the
        // hidden pieces.
        for (var column = 0; column < ChessBoardHexagon.COLUMN; column++)
        for (var row = 0; row < ChessBoardHexagon.ROW; row++)
        {
            if (board.IsFreeGrid(new(column, row)))
                board.SetPiece(new SceneObject("stone"), new(column, row));
        }
        var (controller, merge) = Merge(Side("Player"));

        controller.StartAbility();

        var mech = Assert.IsAssignableFrom<BaseCharacter>(merge.Mech);
        // The board must list the mech itself on that cell. If a departing piece cleared the cell
        // after the mech took it, this lookup and the free check below would both fail.
        Assert.Same(mech, board.GetPiece(merge.superMechGrid)?.chessCharacter);
        Assert.False(board.IsFreeGrid(merge.superMechGrid));
    }

    /// <summary>
    /// The rows at 2.5 and 3.5 fix the order of the steps: one comes off first, giving 1.5 and 2.5,
    /// and both round to the even 2. Rounding first would give 1 and 3. Shares of 0.5 and 3e9 both
    /// yield int.MaxValue - 1, and a share of zero yields -1.
    /// </summary>
    [Theory]
    [InlineData(5000d, 4999)]
    [InlineData(2.5d, 2)]
    [InlineData(3.5d, 2)]
    [InlineData(0.5d, int.MaxValue - 1)]
    [InlineData(3e9d, int.MaxValue - 1)]
    [InlineData(0d, -1)]
    public void TheHealthTributeIsOnePointUnderTheShareRoundedToEven(double share, int bonus) =>
        Assert.Equal(bonus, Mech5.FlatBonus(share));

    // The merge takes the pieces it was handed, however many: four of them still make the super mech, its level their
    // sum over the designers' count; with none, nothing is hidden or made and the ability waits in its state.
    [Fact]
    public void TheMergeTakesThePiecesItIsHandedAndNoneMakesNothing()
    {
        Start([Tusker, Tusker, Tusker, Tusker, Tusker], [Tusker], 20);
        var side = Side("Player");
        side.ForEach(piece => piece.LiveCharacter.level = 10);
        var (controller, merge) = Merge(side.GetRange(0, 4));

        controller.StartAbility();

        var mech = Assert.IsAssignableFrom<BaseCharacter>(merge.Mech);
        // The sum of 40 is divided by NumberOfPieces, not by the four pieces present: with a count
        // of five the level is 8, not 10.
        Assert.Equal(40 / merge.NumberOfPieces, mech.level);
        Assert.False(merge.IsCompleted());
        Assert.All(side.GetRange(0, 4), piece => Assert.False(piece.SceneObject.ActiveSelf, "a piece stayed in sight"));
        Assert.True(side[4].SceneObject.ActiveSelf, "a piece not handed over was hidden");

        // A merge without pieces still starts the rally, so two abilities of that name are
        // expected at the end, one for each StartAbility.
        var (idle, none) = Merge([]);
        idle.StartAbility();

        Assert.Null(none.Mech);
        Assert.False(none.IsCompleted());
        // The side's own ability starts before the merge looks at its pieces.
        Assert.Equal(
            2,
            AbilityManager.Instance.AllAbilityInGame.Count(each => each.CachingInit?.Name == merge.BuffWhenDisassemble)
        );
    }

    // No cell on the super mech's line: the pieces stay in the fight where they stood.
    [Fact]
    public void AMergeWithNoCellForTheSuperMechPutsThePiecesBack()
    {
        Start([Tusker, Tusker, Tusker, Tusker, Tusker], [Tusker], 20);
        var side = Side("Player");
        // Cells are noted before the merge, because the pieces must return to exactly these.
        var cells = side.ConvertAll(piece => piece.LiveCharacter.GridPoint);
        // An enemy caster's back line is the board's last row.
        var (controller, merge) = Merge(side, team: 1);
        merge.BackorFront = true;
        var board = BoardSet._Board;
        // Blocks the whole row the mech would need; cells already taken are left as they are.
        for (var column = 0; column < ChessBoardHexagon.COLUMN; column++)
        {
            if (board.IsFreeGrid(new(column, ChessBoardHexagon.ROW - 1)))
                board.SetPiece(new SceneObject("stone"), new(column, ChessBoardHexagon.ROW - 1));
        }

        controller.StartAbility();

        Assert.Null(merge.Mech);
        for (var i = 0; i < side.Count; i++)
        {
            var piece = side[i];
            Assert.True(piece.SceneObject.ActiveSelf, $"piece {i} stayed hidden");
            Assert.False(
                piece.LiveCharacter.IsIgnored || piece.LiveCharacter.IsCantBeChosen,
                $"piece {i} is out of reach"
            );
            // The unit list and the board keep separate records, so a piece put back must appear
            // in both, and on its old cell.
            Assert.Contains(piece, Battle.heroesManager.listUnitOnBoard);
            Assert.Same(piece.LiveCharacter, board.GetPiece(cells[i])?.chessCharacter);
        }
    }

    // The super mech drops fast and settles: halfway through the drop it has fallen well over half the height.
    [Fact]
    public void TheSuperMechsDropEasesOutOntoItsCell()
    {
        Start([Tusker, Tusker, Snik, Snik, Tusker], [Tusker], 20);
        var (controller, copy) = Merge(Side("Player"));
        controller.StartAbility();
        var model = Assert.IsAssignableFrom<BaseCharacter>(copy.Mech).Controller!.characterModel!;
        // The model is hidden until the drop begins, so its appearance marks the start of the jump
        // time.
        Host.StepUntil(() => model.ActiveSelf, copy.TimeToMerge + 1f);

        Host.Wait(copy.TimeJump / 2f);
        var halfway = model.Transform.LocalPosition.Y;
        Host.Wait(copy.TimeJump);
        // The second wait outlasts the drop, so the model's height is now its resting height, and
        // the difference is what was still to fall at halfway. With a height of 10 and 2.5 left,
        // it had fallen 7.5, or 0.75. A steady fall would give 0.5, below the range.
        var fallen = copy.HeightMechApper - (halfway - model.Transform.LocalPosition.Y);

        Assert.InRange(fallen / copy.HeightMechApper, 0.7f, 0.85f);
    }

    // The drop is the battle clock's own routine: clearing the skills' routines does not stop it halfway.
    [Fact]
    public void TheSuperMechStillLandsWhenTheSkillsRoutinesAreCleared()
    {
        Start([Tusker, Tusker, Snik, Snik, Tusker], [Tusker], 20);
        var pieces = Side("Player");
        var (controller, copy) = Merge(pieces);
        controller.StartAbility();
        var mech = Assert.IsAssignableFrom<BaseCharacter>(copy.Mech);

        // Cleared straight after the start, while the drop is still to come, so a drop kept among
        // the skills' routines would be lost and the model would stay hidden.
        AbilityManager.Instance.ClearAllRoutine();
        Host.StepUntil(() => mech.Controller!.characterModel!.ActiveSelf, copy.TimeToMerge + copy.TimeJump + 1f);

        Assert.True(mech.Controller!.characterModel!.ActiveSelf, "the super mech never showed");
    }
}
