/*
 * Exercises the team set-up screen through its hero cards, the board and the dialog that names a
 * spare team. Most tests change the player's data first, then call the inherited Open with a mode
 * and the heroes to place, and only then click cards or send pointer input. Results are read from
 * Placed(), the cards' own fields or positions in the scene, after a Settle or Host.Wait where the
 * screen needs time to catch up. A few theories skip the screen and check a static rule directly.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupCardTests : TeamSetupTest
{
    /// <summary>
    /// Filled by the constructor's subscription in the order the messages come; xUnit builds a new
    /// instance for each test, so it starts empty.
    /// </summary>
    readonly List<ChooseHeroInfo> chosen = [];

    /// <summary>
    /// The first test reads the list right after its clicks, with no Settle between, so it leans on
    /// the messages being delivered at once.
    /// </summary>
    public TeamSetupCardTests() =>
        MessageBus.Subscribe(
            MessageType.OnClickedChooseHero,
            message => chosen.Add((ChooseHeroInfo)message.Data!),
            immediate: true
        );

    [Fact]
    public void ACardPutsItsHeroInTheLowestFreeSlotAndTakesItOffAgain()
    {
        // Heroes 0, 1 and 2 start in slots 0, 1 and 2. Taking hero 1 off frees slot 1, and hero 5
        // then goes there rather than to slot 3 or 4, which are free too.
        Open(GameMode.CAMPAIGN, 0, 1, 2);
        Card(1).OnClicked();
        Card(5).OnClicked();

        Assert.Equal(
            new Dictionary<int, string>
            {
                [0] = InstanceOf(0),
                [1] = InstanceOf(5),
                [2] = InstanceOf(2),
            },
            Placed()
        );
        // The first click reports a hero that was in the team, the second one that was not; with
        // two heroes left when hero 5 is clicked, neither message says full.
        Assert.Equal([(true, false), (false, false)], chosen.Select(info => (info.contains, info.isFull)));
        Assert.True(Card(5).ActiveSelected);
        Assert.False(Card(1).ActiveSelected);
    }

    [Fact]
    public void TheHeroesOnTheBoardLeadTheListThenTheHighestWithEqualsInTheirOwnOrder()
    {
        Player.Inventory.FindFromInstanceId(InstanceOf(4))!.CustomData![PFHero.KEY_LEVEL] = "30";
        Player.Inventory.FindFromInstanceId(InstanceOf(3))!.CustomData![PFHero.KEY_LEVEL] = "20";
        // Hero 5 is placed before hero 2, yet 2 is expected first: placed heroes follow their own
        // order, not their slots. Then come 4 at level 30 and 3 at level 20, and last 0 and 1,
        // which are equal.
        Open(GameMode.CAMPAIGN, 5, 2);

        // The sibling index gives the order in which the cards stand under their parent, whatever
        // order Shown holds them in.
        var shown = Screen
            .uISetupHero.heroCards.Shown.OrderBy(card => card.SceneObject.SiblingIndex)
            .Select(card => card.heroInstanceId);

        Assert.Equal([InstanceOf(2), InstanceOf(5), InstanceOf(4), InstanceOf(3), InstanceOf(0), InstanceOf(1)], shown);
    }

    // Sorted again after the placed heroes are taken off, equals keep the order they stand in, not the order filled.
    [Fact]
    public void ASortAgainKeepsEqualsInTheOrderTheyStand()
    {
        Player.Inventory.FindFromInstanceId(InstanceOf(4))!.CustomData![PFHero.KEY_LEVEL] = "30";
        Player.Inventory.FindFromInstanceId(InstanceOf(3))!.CustomData![PFHero.KEY_LEVEL] = "20";
        Open(GameMode.CAMPAIGN, 5, 2);
        // Once both are off, nobody leads by being placed. The cards still stand as 2, 5, 4, 3, 0,
        // 1, so the new sort lifts 4 and 3 by level and leaves 2 and 5 ahead of 0 and 1; a sort
        // from the filling order would put 0 and 1 first.
        Card(2).OnClicked();
        Card(5).OnClicked();
        Host.Wait(0.2f);

        Screen.uISetupHero.SortListHero();

        var shown = Screen
            .uISetupHero.heroCards.Shown.OrderBy(card => card.SceneObject.SiblingIndex)
            .Select(card => card.heroInstanceId);
        Assert.Equal([InstanceOf(4), InstanceOf(3), InstanceOf(2), InstanceOf(5), InstanceOf(0), InstanceOf(1)], shown);
    }

    [Fact]
    public void ASixthHeroFindsTheTeamFull()
    {
        Open(GameMode.CAMPAIGN, 0, 1, 2, 3, 4);
        // All five slots are held, so the click still sends its message, with isFull set, but
        // places nobody.
        Card(5).OnClicked();

        Assert.Equal((false, true), (chosen.Single().contains, chosen.Single().isFull));
        Assert.Equal(5, Placed().Count);
    }

    [Fact]
    public void ASecondCopyOfAPlacedHeroIsRefused()
    {
        // The copy shares its ItemId with the placed hero and differs only in its instance id, so
        // the refusal has to compare heroes and not instances.
        Player.Inventory.Set(
            new()
            {
                ItemId = "hero_Capling",
                ItemInstanceId = "HEROCOPY01",
                ItemClass = PFConstants.CLASS_HERO,
            }
        );
        var screen = Open(GameMode.CAMPAIGN, 0);
        var copy = screen.uISetupHero.heroCards.Shown.Single(card => card.heroInstanceId == "HEROCOPY01");

        Assert.True(copy.GrayScale);
        // The grey look is taken off before the click, so the refusal below cannot come from the
        // card being grey.
        copy.GrayScale = false;
        copy.OnClicked();
        Settle();

        Assert.Empty(chosen);
        Assert.Contains(Localization.Get("UI_HERO_ALREADY_IN_TEAM"), VisibleTexts());
    }

    /// <summary>
    /// A blessing of 2,500 gives the colosseum 25 levels, one for each whole hundred, so 240
    /// becomes 265 when it is open and stays 240 when closed. The campaign keeps the hero's own
    /// level 10 even with the blessing open. The grade is checked against both tier and division.
    /// </summary>
    [Theory]
    [InlineData(GameMode.TOURNAMENT, false, 240, 0)]
    [InlineData(GameMode.COLOSSEUM, false, 240, 0)]
    [InlineData(GameMode.COLOSSEUM, true, 265, 0)]
    [InlineData(GameMode.CLAN_BOSS_REALM, true, 490, 0)]
    [InlineData(GameMode.HIDDEN_CHALLENGE, false, 360, 5)]
    [InlineData(GameMode.CAMPAIGN, true, 10, 0)]
    public void ACardShowsItsHeroAtTheLevelAndGradeTheModeFieldsItAt(GameMode mode, bool blessed, int level, int grade)
    {
        (Player.Data.KeyShop.shopResonate.strengthBlessing, Player.Data.KeyShop.shopResonate.levelStrengthen) = (
            blessed ? 1 : 0,
            2_500
        );
        Open(mode);

        Assert.Equal((level, grade, grade), (Card(0).heroLevel, Card(0).heroTier, Card(0).heroDivision));
    }

    // A resonated hero's level reads in the Rare colour, and every level in the realm's clan boss; the hidden
    // challenge's cards, filled from the hero's ids, stay white.
    [Theory]
    [InlineData(GameMode.CAMPAIGN, 0, true)]
    [InlineData(GameMode.CAMPAIGN, 1, false)]
    [InlineData(GameMode.CLAN_BOSS_REALM, 1, true)]
    [InlineData(GameMode.HIDDEN_CHALLENGE, 0, false)]
    public void ALevelLentByResonanceReadsInTheRareColour(GameMode mode, int hero, bool rare)
    {
        // Only hero 0 sits in a resonance slot, so in the campaign hero 1 is the counterexample
        // that stays white.
        Player.Data.KeyShop.shopResonate.slotData = [new() { heroInstanceId = InstanceOf(0) }];
        Open(mode);

        Assert.Equal(
            rare ? GameColorUtils.GetItemColorByRarity(ItemRarity.Rare) : Color.White,
            Card(hero).txtLevel.Color
        );
    }

    /// <summary>
    /// The rows stand on both sides of each step: the star changes at 30, 60 and 80 engraves, and
    /// 29, 59 and 79 still take the one below.
    /// </summary>
    [Theory]
    [InlineData(0, "icon_star")]
    [InlineData(29, "icon_star")]
    [InlineData(30, "icon_star1")]
    [InlineData(59, "icon_star1")]
    [InlineData(60, "icon_star2")]
    [InlineData(79, "icon_star2")]
    [InlineData(80, "icon_star3")]
    public void DivisionStarsTakeTheColourOfTheEngraves(int total, string star) =>
        Assert.Equal(star, HeroStars.NameFor(total));

    /// <summary>
    /// A null refusal means the name is accepted. Names of 3 and 12 characters pass, while 2 and 14
    /// are refused ("Thirteen chars" counts 14 with its space). Three spaces trim to nothing and
    /// are refused as blank, not as too short.
    /// </summary>
    [Theory]
    [InlineData("   ", "UI_BLANK_NICKNAME")]
    [InlineData(" ab ", "UI_NICKNAME_TEAM_LENGTH")]
    [InlineData("Thirteen chars", "UI_NICKNAME_TEAM_LENGTH")]
    [InlineData("Vanguard", "UI_NICKNAME_SAME_OLD")]
    [InlineData("abc", null)]
    [InlineData("Twelve chars", null)]
    public void ASpareTeamsNameIsChecked(string name, string? refusal) =>
        Assert.Equal(refusal, PopupChangeSubFormationName.RefusalOf(name.Trim(), "Vanguard"));

    // The name is trimmed once typed: a name of twelve characters between spaces is given whole.
    [Fact]
    public void ASpareTeamsNameIsTrimmedBeforeItsLengthIsChecked()
    {
        // Stays null if the dialog refuses the name, and the comparison at the end then fails.
        SetupSubFormationNameRequest? sent = null;
        Api.On<SetupSubFormationNameRequest>(request =>
        {
            sent = request;
            return new SetupSubFormationNameResponse(request);
        });
        UIManager.ShowDialog(
            UIDialogName.PopupChangeSubFormationName,
            new PopupChangeSubFormationName.Param { givenFormationIdx = 2, giveFormationName = "Vanguard" }
        );
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupChangeSubFormationName>(UIManager.Instance.GetTopDialogShowing());

        // The typed text is 16 characters long with its spaces, so a length check made before
        // trimming would refuse it and send no request.
        dialog.SceneObject.GetComponentInChildren<TextInput>()!.Value = "  Twelve chars  ";
        dialog.OnClickedConfirm();
        Settle();

        Assert.Equal((2, "Twelve chars"), (sent?.idx, sent?.name));
    }

    [Fact]
    public void HeroesAreSwappedOnTheBoardAndMovedToAFreeCell()
    {
        Open(GameMode.CAMPAIGN, 0, 1);
        var cells = ChessBoardHexagon.PLAYER_FORMATION;

        Card(4).OnClicked();
        Host.Wait(0.5f);
        Assert.Equal(
            new Dictionary<int, string>
            {
                [0] = InstanceOf(0),
                [1] = InstanceOf(1),
                [2] = InstanceOf(4),
            },
            Placed()
        );

        // Slot numbers match the indexes of PLAYER_FORMATION, so dropping the hero of cell 0 on
        // the held cell 2 has to exchange slots 0 and 2 and leave slot 1 alone.
        Host.Drag(ScreenPointOf(cells[0]), ScreenPointOf(cells[2]));
        Host.Wait(0.5f);
        Assert.Equal(
            new Dictionary<int, string>
            {
                [0] = InstanceOf(4),
                [1] = InstanceOf(1),
                [2] = InstanceOf(0),
            },
            Placed()
        );
        Assert.True(Screen.flagChangedTeam);

        // Cell 3 is free, so this is a move and not a swap: slot 1 must vanish from the placed
        // heroes instead of keeping a second entry for hero 1.
        Host.Drag(ScreenPointOf(cells[1]), ScreenPointOf(cells[3]));
        Host.Wait(0.5f);
        Assert.Equal(
            new Dictionary<int, string>
            {
                [0] = InstanceOf(4),
                [2] = InstanceOf(0),
                [3] = InstanceOf(1),
            },
            Placed()
        );
    }

    // Whether the hero lands on a free cell, swaps with another or goes back to its own, the cell it was dropped
    // nearest to flashes, on the board and not at the board's origin.
    [Theory]
    [InlineData(2, 1f, 2)]
    [InlineData(1, 1f, 1)]
    [InlineData(3, 0.3f, 0)]
    public void TheCellAHeroIsDroppedNearestToFlashes(int toward, float share, int dropped)
    {
        Open(GameMode.CAMPAIGN, 0, 1);
        var cells = ChessBoardHexagon.PLAYER_FORMATION;

        // The share is how far along the way to the target cell the hero is let go. At 0.3 of the
        // way to cell 3 it is still nearest to cell 0, so its own cell flashes.
        Host.Drag(ScreenPointOf(cells[0]), Vector2.Lerp(ScreenPointOf(cells[0]), ScreenPointOf(cells[toward]), share));

        var flash = Assert.Single(
            Pool.Named(POOL.KEY).Spawned,
            spawned => spawned.Name.StartsWith(POOL.FXTEAMSETUP_SELECTHERO, StringComparison.Ordinal)
        );
        var piece = Board.GetPiece(cells[dropped])!;
        Assert.Equal(piece.SceneObject, flash.Transform.Parent?.SceneObject);
        Assert.True((flash.Transform.Position - piece.Position).Length < 0.01f);
    }

    // While a hero is dragged the ring marks the cell it would land on, a free one as well as a held one, and the
    // hero standing on a held one steps into the dragged hero's cell until the drag moves on.
    [Fact]
    public void TheRingFollowsTheDraggedHeroFromCellToCellAndTheHeroThereStepsAside()
    {
        Open(GameMode.CAMPAIGN, 0, 1);
        var cells = ChessBoardHexagon.PLAYER_FORMATION;
        var ring = Screen.uISetupHero.vfxDragHero!;
        // Taken before the drag, so the same hero is followed even while it stands on another
        // cell.
        var held = Board.GetPiece(cells[1])!.chessObj!;
        var pointer = ScreenPointOf(cells[0]);
        // Moves the pointer in twelve small steps from where the last leg ended, then waits for
        // the heroes to reach their places. The shared pointer has to be updated here, or the next
        // leg would jump back to its old start.
        void DragOver(Vector2Int cell)
        {
            var (from, to) = (pointer, ScreenPointOf(cell));
            for (var frame = 1; frame <= 12; frame++)
                Host.Send(InputEvent.Move(Vector2.Lerp(from, to, frame / 12f)));
            pointer = to;
            Host.Wait(0.1f);
        }
        Vector2Int RingedCell() => cells.MinBy(cell => Apart(ring.SceneObject, cell));
        // Measures across the board only; height is left out, so a ring or hero raised above its
        // cell still counts as standing on it.
        float Apart(SceneObject unit, Vector2Int cell)
        {
            var (at, stand) = (unit.Transform.Position, Board.GetPiece(cell)!.Position);
            return new Vector2(at.X - stand.X, at.Z - stand.Z).Length;
        }

        Host.Send(InputEvent.Down(pointer));
        // Each pair is the cell dragged over and the cell where the hero of cell 1 should then
        // stand. Over free cell 3 it stays on 1, over its own cell it steps to 0, and over free
        // cell 4 it is back on 1.
        foreach (var (cell, heldStandsOn) in new[] { (3, 1), (1, 0), (4, 1) })
        {
            DragOver(cells[cell]);
            Assert.True(ring.SceneObject.ActiveSelf);
            Assert.Equal(cells[cell], RingedCell());
            Assert.True(Apart(held, cells[heldStandsOn]) < 0.05f);
        }
        // Over the dragged hero's own cell there is nowhere new to land, so the ring goes out and
        // letting go changes no slot.
        DragOver(cells[0]);
        Assert.False(ring.SceneObject.ActiveSelf);
        Host.Send(InputEvent.Up(pointer));
        Host.Wait(0.5f);

        Assert.Equal(new Dictionary<int, string> { [0] = InstanceOf(0), [1] = InstanceOf(1) }, Placed());
    }

    // While a hero is dragged its depth on the board follows the pointer alone: taken by its feet or higher up its
    // body, it stands at the same depth for the same pointer, and only its side-to-side place keeps the grip.
    [Fact]
    public void ADraggedHerosDepthFollowsThePointerWhereverItIsTaken()
    {
        Open(GameMode.CAMPAIGN, 0, 1);
        var cells = ChessBoardHexagon.PLAYER_FORMATION;
        var unit = Board.GetPiece(cells[0])!.chessObj!;
        var feet = ScreenPointOf(cells[0]);
        var head = Camera.Main!.WorldToScreenPoint(unit.Transform.Position + new Vector3(0f, 1.5f, 0f));
        var body = Vector2.Lerp(feet, new(head.X, head.Y), 0.5f);
        // The cell farthest in depth makes the drag change Z clearly. Only a fifth of the way is
        // covered, so on release the hero returns to its own cell and the second drag starts from
        // the same board.
        var behind = cells.MaxBy(cell => Math.Abs(Board.GetPiece(cell)!.Position.Z - unit.Transform.Position.Z));
        var to = Vector2.Lerp(feet, ScreenPointOf(behind), 0.2f);
        // Every drag ends at the same pointer place, whatever the grip. The depth is read before
        // the release, since letting go sends the hero back to its cell.
        float DepthWhileDraggedFrom(Vector2 grip)
        {
            Host.Send(InputEvent.Down(grip));
            for (var frame = 1; frame <= 12; frame++)
                Host.Send(InputEvent.Move(Vector2.Lerp(grip, to, frame / 12f)));
            Host.Wait(0.1f);
            var depth = unit.Transform.Position.Z;
            Host.Send(InputEvent.Up(to));
            Host.Wait(0.5f);
            return depth;
        }

        var standing = unit.Transform.Position.Z;
        var byTheFeet = DepthWhileDraggedFrom(feet);
        // Without this, a hero that never moved in depth would pass the final comparison too.
        Assert.True(Math.Abs(byTheFeet - standing) > 0.1f);
        Assert.Equal(new Dictionary<int, string> { [0] = InstanceOf(0), [1] = InstanceOf(1) }, Placed());
        var byTheBody = DepthWhileDraggedFrom(body);

        // The two grips must lie well apart on the screen, or equal depths would prove nothing.
        Assert.True(Vector2.Distance(feet, body) > 15f);
        Assert.Equal(byTheFeet, byTheBody, 0.01f);
    }

    // The battle's answer can come while a hero is still dragged: the list put away then ends the drag, so the battle
    // begins with no ring lit and the hero that stepped aside back on its own cell.
    [Fact]
    public void PuttingTheListAwayMidDragEndsTheDrag()
    {
        Open(GameMode.CAMPAIGN, 0, 1);
        var cells = ChessBoardHexagon.PLAYER_FORMATION;
        var ring = Screen.uISetupHero.vfxDragHero!;
        var held = Board.GetPiece(cells[1])!.chessObj!;
        var (from, to) = (ScreenPointOf(cells[0]), ScreenPointOf(cells[1]));
        Host.Send(InputEvent.Down(from));
        for (var frame = 1; frame <= 12; frame++)
            Host.Send(InputEvent.Move(Vector2.Lerp(from, to, frame / 12f)));
        Host.Wait(0.1f);
        Assert.True(ring.SceneObject.ActiveSelf);

        Screen.uISetupHero.Hide();
        // The release comes over cell 1, where a drag still running would swap the two heroes; the
        // unchanged slots below show that it had already ended.
        Host.Send(InputEvent.Up(to));
        Host.Wait(0.5f);

        Assert.False(ring.SceneObject.ActiveSelf);
        Assert.Equal(new Dictionary<int, string> { [0] = InstanceOf(0), [1] = InstanceOf(1) }, Placed());
        var (at, stand) = (held.Transform.Position, Board.GetPiece(cells[1])!.Position);
        Assert.True(new Vector2(at.X - stand.X, at.Z - stand.Z).Length < 0.05f);
    }

    // With no hero of the player's on the board the race row keeps its one badge, in the look of no synergy, as the
    // battle screen's row does.
    [Fact]
    public void AnEmptyBoardKeepsTheNoSynergyBadge()
    {
        var screen = Open(GameMode.CAMPAIGN, 0);
        // Clicking the card of the only placed hero takes it off, which leaves the player's side
        // empty.
        Card(0).OnClicked();
        Settle();

        var badge = Assert.Single(screen.playerRaceContent.Shown);
        Assert.Equal(SpriteResource.Instance!.GetHeroRaceSprite("buff_0"), badge.Icon.Sprite);
    }
}
