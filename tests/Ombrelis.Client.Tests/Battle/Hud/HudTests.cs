/*
 * Exercises the battle HUD: floating damage texts, health bars, shield strips and rows of status
 * icons. The constructor puts the two HUD managers on one canvas, and bars are taken from the
 * battle pool under that same canvas. Tests change the shared Unit or send bus messages, advance
 * the host or call an update by hand, then read the resulting views. Order matters: a bar must be
 * subscribed before a phase message can reach it, and icons follow their unit's state at an
 * update.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class HudTests : BattleViewTest
{
    readonly SceneObject canvas;

    public HudTests() => canvas = Ui.Canvas("Hud", 0).With<HUDTextManager>().With<StatusCompManager>().Build();

    /// <summary>
    /// Halves round to the even number (1234.5 gives 1234, 1235.5 gives 1236), yet 0.2 shows 1 and
    /// not 0. The largest case keeps seven significant digits, so 5123456789 reads 5123457000. A
    /// critical magical hit uses the critical template instead of the magical one.
    /// </summary>
    [Theory]
    [InlineData(12.6f, DamageType.Physical, false, "13", "txt_PhysicalDamage")]
    [InlineData(0.2f, DamageType.Magical, false, "1", "txt_MagicalDamage")]
    [InlineData(1234f, DamageType.Magical, true, "1234", "txt_CritDamage")]
    [InlineData(1234.5f, DamageType.Magical, false, "1234", "txt_MagicalDamage")]
    [InlineData(1235.5f, DamageType.Magical, false, "1236", "txt_MagicalDamage")]
    [InlineData(65_535.6f, DamageType.Physical, false, "65536", "txt_PhysicalDamage")]
    [InlineData(5_123_456_789f, DamageType.Pure, false, "5123457000", "txt_TrueDamage")]
    public void DamageShowsAsAWholeNumberOfItsKind(
        float damage,
        DamageType type,
        bool critical,
        string text,
        string template
    )
    {
        HUDTextManager.Instance.SpawnHUD(new(damage, damage, critical, type, EResultDamaged.Hit), Vector3.Zero);
        var shown = Assert.Single(BattlePool.Current.Spawned);
        Assert.Equal((template, text), (shown.Name, shown.GetComponent<Text>()!.Value));
    }

    [Fact]
    public void ABlockShowsItsWordAndAHarmlessHitNothing()
    {
        Host.Step();
        HUDTextManager.Instance.SpawnHUD(new(9f, 9f, false, DamageType.Physical, EResultDamaged.Block), Vector3.Zero);
        // The second amount is 0 while the first stays 9, so it is the second that decides that
        // nothing is shown.
        HUDTextManager.Instance.SpawnHUD(new(9f, 0f, false, DamageType.Physical, EResultDamaged.Hit), Vector3.Zero);
        Host.Step();
        Assert.Equal(["Blocked"], VisibleTexts());
        MessageBus.Send(MessageType.OnPreparePhase);
        Assert.Empty(BattlePool.Current.Spawned);
    }

    [Fact]
    public void ATextRisesFadesAndComesBackFresh()
    {
        HUDTextBehaviour Heal() => HUDTextManager.Instance.SpawnHUDText(HUDTextBehaviour.Type.HEAL, "5", Vector3.Zero)!;
        var text = Heal();
        var start = text.RectTransform.AnchoredPosition;
        Host.Wait(0.8f);
        Assert.InRange(text.RectTransform.AnchoredPosition.Y - start.Y, 90f, 100f);
        Assert.InRange(text.txt.Alpha, 0.1f, 0.9f);
        Host.Wait(0.2f);
        // After about a second in all the text is back in the pool, so the next request gets the
        // same object. Its alpha and position must be reset by then, or it would start faded and
        // raised.
        Assert.Same(text, Heal());
        Assert.Equal((1f, start), (text.txt.Alpha, text.RectTransform.AnchoredPosition));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void ATextTakesOneStepAFrameOfTheFramesGameTime(float scale)
    {
        var text = HUDTextManager.Instance.SpawnHUDText(HUDTextBehaviour.Type.HEAL, "5", Vector3.Zero)!;
        var start = text.RectTransform.AnchoredPosition;
        // The expected rise is the share scale * step * speed of the full offset, held between 0
        // and 1: a scale of 0 gives no movement, and a large one cannot overshoot the offset.
        var step = text.MoveToOffsetY * Math.Clamp(scale * Time.Step * text.speed, 0f, 1f);
        Time.Scale = scale;

        Host.Step();

        Assert.Equal(start.Y + step, text.RectTransform.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void ACriticalNumberQuiversAsItPops()
    {
        var text = HUDTextManager.Instance.SpawnHUDText(HUDTextBehaviour.Type.CRITICAL_DAMAGE, "9", Vector3.Zero)!;
        var rest = text.Transform.LocalScale.X;
        List<int> sides = [];
        for (var step = 0; step < 12; step++)
        {
            Host.Step();
            if (MathF.Abs(text.Transform.LocalScale.X - rest) > 0.001f)
                sides.Add(MathF.Sign(text.Transform.LocalScale.X - rest));
        }
        // Twelve steps give at most 12 samples and so 11 neighbouring pairs, of which at least 8
        // must change side. Samples within 0.001 of the resting scale are left out above, since
        // their sign would tell nothing.
        Assert.InRange(sides.Zip(sides.Skip(1)).Count(pair => pair.First != pair.Second), 8, 11);
        Assert.Equal(rest, text.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void ABarShowsHealthManaAndShieldsWithATrailThatCatchesUp()
    {
        var bar = BarInBattle();
        (Unit.AttributeRef.currentHP, Unit.Fury) = (400, 25f);
        Unit.OnCurrentHPChange!(Unit, 1000f, 400f);
        Host.Step();
        // Health fills to 400 / 1000 and mana to 25 / 100, with the maxima set in BarInBattle. The
        // front gauge is right after one step while the trail behind it is still above 0.8.
        Assert.Equal((0.4f, 0.25f), (bar.img_HP.FillAmount, bar.img_Mana.FillAmount));
        Assert.True(bar.HealthBarFade.fillDamage.FillAmount > 0.8f);
        Host.Wait(1.5f);
        Assert.Equal(0.4f, bar.HealthBarFade.fillDamage.FillAmount, 0.01f);

        var shield = new ShieldManager.ShieldComp();
        bar.Init(Unit, shield);
        (shield[DamageType.All], shield[DamageType.Magical]) = (750f, 250f);
        // The shields total 1000, equal to the maximum health, so 750 and 250 take three quarters
        // and one quarter of a strip 40 wide. No step runs between the writes and these checks, so
        // the strip must follow the shield values at once.
        Assert.Equal(30f, bar.ShieldComp.imgAll.RectTransform.Width, 0.01f);
        Assert.Equal(10f, bar.ShieldComp.imgMagic.RectTransform.Width, 0.01f);
    }

    /// <summary>
    /// The shields total 300. With 1000 health the divisor is 1000, and the shield of 100 takes 200
    /// * 100 / 1000 = 20. With 200 health the divisor is 300, so the same shield takes 66.67 and
    /// the three segments together fill the whole 200.
    /// </summary>
    [Theory]
    [InlineData(1000L, 20f, 30f, 10f)]
    [InlineData(200L, 66.67f, 100f, 33.33f)]
    public void AShieldStripSharesItsWidthOverTheLargerOfShieldsAndHealth(
        long maxHP,
        float all,
        float magical,
        float physical
    )
    {
        Unit.MaxHP = maxHP;
        Ui.Canvas("Strip", 0, Ui.View(out UIShieldComp strip)).Build();
        Host.Step();
        strip.WIDTHPIXEL = 200f;
        var shield = new ShieldManager.ShieldComp();
        (shield[DamageType.All], shield[DamageType.Magical], shield[DamageType.Physical]) = (100f, 150f, 50f);
        strip.Init(Unit, shield);

        strip.Recalculate(shield);

        Assert.Equal(all, strip.imgAll.RectTransform.Width, 0.01f);
        Assert.Equal(magical, strip.imgMagic.RectTransform.Width, 0.01f);
        Assert.Equal(physical, strip.imgPhysic.RectTransform.Width, 0.01f);
    }

    [Fact]
    public void ABarHidesForAGhostAndLetsGoOfItsUnit()
    {
        var bar = BarInBattle();
        Unit.OnStartGhost!(1f);
        Assert.False(bar.SceneObject.ActiveSelf);
        Unit.OnEndGhost!();
        Assert.True(bar.SceneObject.ActiveSelf);

        // The bar is already subscribed, so this second call checks that handlers do not pile up:
        // one Unsubscribe must leave the unit's event null.
        bar.Subscribe(Unit);
        bar.Unsubscribe();
        MessageBus.Send(MessageType.OnBattlePhase);
        Assert.False(bar.SceneObject.ActiveSelf);
        Assert.Null(Unit.OnCurrentHPChange);
    }

    /// <summary>
    /// The sum of the two engravings decides: 10 + 19 = 29 keeps the plain star, 10 + 20 = 30
    /// changes it. Division 3 accounts for the three stars counted.
    /// </summary>
    [Theory]
    [InlineData(29, "icon_star")]
    [InlineData(30, "icon_star1")]
    [InlineData(80, "icon_star3")]
    public void EngravingColoursTheStars(int engraving, string sprite)
    {
        (Unit.division, Unit.listEngrave[1], Unit.listEngrave[2]) = (3, 10, engraving - 10);
        var star = Catalogs.Sprites.Find(sprite);
        Assert.NotNull(star);
        Assert.Equal(
            3,
            BarInBattle().GetComponentsInChildren<Image>(includeInactive: true).Count(image => image.Sprite == star)
        );
    }

    /// <summary>
    /// Fill is the part already passed: (2 - 1) / 2 = 0.5 with one second left of two. A forced
    /// stun shows with fill 0, a finished one is hidden at 1, and death hides the icon while its
    /// fill stays 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, false, false, true, 0.5f)]
    [InlineData(1f, true, false, true, 0f)]
    [InlineData(0f, false, false, false, 1f)]
    [InlineData(1f, false, true, false, 0.5f)]
    public void AnIconShowsHowMuchOfItsStateHasPassed(float left, bool forced, bool dead, bool shown, float fill)
    {
        StatusCompManager.Instance.InitCharacter(Unit);
        (Unit.Stun.TotalTime, Unit.Stun.RemainTime, Unit.IsDied) = (2f, left, dead);
        if (forced)
            Unit.Stun.Effected[this] = [new(0f, IsForce: true)];
        Host.Step();
        var stun = StatusCompManager.Instance.AllHeroComp[0].Status.Single(status => status.CCValue == Unit.Stun);
        Assert.Equal((shown, fill), (stun.Image.SceneObject.ActiveInHierarchy, stun.Fade.FillAmount));
    }

    [Fact]
    public void AReusedRowKeepsNoIconOfItsLastBattle()
    {
        StatusCompManager.Instance.InitCharacter(Unit);
        var row = StatusCompManager.Instance.AllHeroComp[0];
        Unit.Sleep.RemainTime = 1f;
        Host.Step();
        // Sleep is lit when the battle ends, so the reused row would still show it unless the
        // icons are switched off by the time the unit respawns.
        MessageBus.Send(MessageType.OnEndBattle);
        MessageBus.Send(MessageType.OnTestHeroRespawn, data: Unit);

        Assert.Same(row, Assert.Single(StatusCompManager.Instance.AllHeroComp));
        Assert.Equal(14, row.Status.Count(status => !status.Image.SceneObject.ActiveSelf));
    }

    [Fact]
    public void ARowOfIconsIsPlacedByTheCameraOfItsSetUp()
    {
        var icons = StatusCompManager.Instance;
        icons.InitCharacter(Unit);
        var row = icons.AllHeroComp[0];
        (Unit.Stun.TotalTime, Unit.Stun.RemainTime) = (2f, 2f);
        icons.DoUpdate(Time.Step);
        var placed = row.RectTransform.AnchoredPosition;
        Camera.SceneObject.DestroyNow();
        // A second camera is provided so that a row looking one up anew would find it and move
        // with the unit. Staying in place shows that the row keeps to the camera it was set up
        // with.
        _ = new SceneObject("Other camera").AddComponent<Camera>();

        Unit.Transform.Position += new Vector3(3f, 0f, 2f);
        icons.DoUpdate(Time.Step);

        Assert.Equal(placed, row.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void EachShowingOfAnIconIsRecordedOnceEvenAfterAReset()
    {
        var replay = new SceneObject("Replay").AddComponent<ReplayManager>();
        // The icons join the replay a moment after the scene wakes.
        Host.Step();
        // The id is still 0 here. After the wait the icons have one, and the packets below carry 1
        // although ClearData ran in between.
        Assert.Equal(0, StatusCompManager.Instance.GetReplayId());
        Host.Wait(0.1f);
        replay.ClearData();
        replay.SetState(ReplayState.RECORDING);
        Unit.SceneObject.AddComponent<AIController>().idxFormation = 3;
        var icons = StatusCompManager.Instance;
        icons.InitCharacter(Unit);
        // Lit at 2, still lit at 1, out at 0 and lit again at 2 makes two showings and so two
        // packets. Refreshing an icon that is already lit must not queue another.
        foreach (var left in (float[])[2f, 1f, 0f, 2f])
        {
            (Unit.Stun.TotalTime, Unit.Stun.RemainTime) = (2f, left);
            icons.DoUpdate(Time.Step);
        }

        var packets = icons.OnReplaySerialize()!.Select(ReplayCommonPacket.Read<ReplayStatusEffectPacket>);
        Assert.Equal(
            Enumerable.Repeat("1 3 4 True 2", 2),
            packets.Select(p => $"{p.replayObjectId} {p.heroIdx} {p.status} {p.isPlayer} {p.totalTime}")
        );
        // The first call emptied the queue, so a second one has nothing to write and returns null.
        Assert.Null(icons.OnReplaySerialize());
    }

    // It no longer hears its unit, which it still names; its shield segments keep nothing of the battle.
    [Fact]
    public void ABarThatGoesDownWithItsBattleStopsListeningToItsUnit()
    {
        var bar = BarInBattle();
        // Hands the segments a unit and a shield to hold, so that the nulls at the end show they
        // were let go.
        bar.Init(Unit, new ShieldManager.ShieldComp());
        var shields = bar.ShieldComp;
        canvas.DestroyNow();
        Assert.True(bar.IsDestroyed);
        Assert.Same(Unit, bar.characterOwner);
        Assert.Equal((null, null), (Unit.OnCurrentHPChange, Unit.OnStartGhost));
        Assert.Equal((null, null), (shields._Character, shields._Shield));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelStandsInOnePlaceWhetherTheGaugesShowOrNot(bool gauges)
    {
        var bar = BarInBattle();
        // The rect two levels above the text is the one compared, as a shift there would carry the
        // text with it.
        var level = bar.GetComponentInChildren<Text>(includeInactive: true)!.SceneObject.Parent!.Parent!.RectTransform!;
        var before = level.AnchoredPosition;

        (bar.ActiveTextLevel, bar.ActiveHPBar) = (true, gauges);

        Assert.Equal(before, level.AnchoredPosition);
    }

    [Fact]
    public void ABarWhoseCameraIsGoneStaysWhereItWas()
    {
        var bar = BarInBattle();
        var placed = bar.RectTransform.AnchoredPosition;
        Camera.SceneObject.DestroyNow();
        _ = new SceneObject("Other camera").AddComponent<Camera>();

        // With its own camera destroyed the bar has nothing to project the new position with, so
        // it must keep the last one instead of failing or jumping to the other camera's view.
        Unit.Transform.Position += new Vector3(3f, 0f, 2f);
        Host.Step();

        Assert.Equal(placed, bar.RectTransform.AnchoredPosition);
    }

    // A bar bound mid-battle shows the phase before it measures its unit, so a fresh bar's first boss keeps its gauges.
    [Fact]
    public void ABarBoundToABossInBattleShowsThePhaseBeforeItTakesTheBossScale()
    {
        var boss = new SceneObject("Boss").AddComponent<BossCharacter>();
        _ = new SceneObject("Model", boss.SceneObject).AddComponent<ChessPrefabTransformInformation>();
        // Asleep, so that it needs no board: the bar only asks it for its phase.
        var battle = new SceneObject("GameManager");
        battle.SetActive(false);
        boss.gameManager = battle.AddComponent<GameManager>();
        boss.gameManager.gamePhase = GamePhase.BATTLE;
        var bar = BattlePool.Current.Spawn(POOL.POOL_HPBAR, parent: canvas)!.GetComponent<HPBarController>()!;

        bar.Subscribe(boss);

        Assert.True(bar.bossStatscale > 1f);
        // Looks at the whole chain of parents, since a hidden parent would hide the gauge even
        // with its own flag on.
        Assert.True(bar.img_HP.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void ADungeonsMysteryBossSitsHigherEvenWithoutAModelToMeasure()
    {
        var boss = new SceneObject("Boss").AddComponent<BaseCharacter>();
        boss.Data = new CharacterData(new UnitInfoData { id = 77 });
        // The boss is recognised by its id 77 matching a listed enemy, together with the dungeon
        // flag.
        PopupSetupTeam.param = new() { isDungeonMysteryBoss = true, listEnemies = [new() { id = 77 }] };
        var bar = BattlePool.Current.Spawn(POOL.POOL_HPBAR, parent: canvas)!.GetComponent<HPBarController>()!;

        bar.Subscribe(boss);
        // The parameter is static, so it is cleared before the assertion; a failure there would
        // otherwise leave it set for later tests.
        PopupSetupTeam.param = null;

        Assert.Equal(2.4f, bar.bossStatscale);
    }

    /// <summary>
    /// Sets the maxima first, because the gauges divide by them, then subscribes the bar before
    /// sending the battle phase, so that the bar hears the message and shows itself. Callers start
    /// with health at 1000 of 1000.
    /// </summary>
    HPBarController BarInBattle()
    {
        (Unit.AttributeRef.baseAttr.maxHP, Unit.AttributeRef.currentHP, Unit.mana) = (1000, 1000, 100f);
        var bar = BattlePool.Current.Spawn(POOL.POOL_HPBAR, parent: canvas)!.GetComponent<HPBarController>()!;
        bar.Subscribe(Unit);
        MessageBus.Send(MessageType.OnBattlePhase);
        return bar;
    }
}
