/*
 * Stages battle visuals for screenshots without running a fight. BattleViewShot.Build sets up the
 * scene, camera, timer, effects and the two canvases, and each subclass's Pose then places units
 * with Stand and triggers what it wants to show. Build must come before Pose, because the bars,
 * the pool and the text and status managers that Pose reaches for are put in place there. Each
 * Pose ends by letting the host run for a fraction of a second, which decides the moment at which
 * the effects and texts are seen.
 */
using Ombrelis.Dev.Shots;
using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Dev.Samples;

/// <summary>The sample meadow with a battle's clock, effects and overlay, and no rules.</summary>
abstract class BattleViewShot : Shot
{
    /// <summary>
    /// Set by Build and used by BarOf as the parent of each bar, so no bar can be placed properly
    /// before Build has run.
    /// </summary>
    SceneObject overlay = null!;

    public override void Build()
    {
        // Mounting comes first, since the sample scenes and rigs under "Stage/" are loaded from
        // what it mounts.
        PuppetsShot.MountSamples();
        Resources.Load<SceneObject>("Stage/Scene/Meadow")!.Copy();
        var camera = new SceneObject("Camera").AddComponent(new Camera { FieldOfView = 42f });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(0f, 33f, -43f), new(34f, 0f, 0f));
        GlobalData.CopyIntoScene();
        new SceneObject("Timer").AddComponent<Timer>();
        Catalogs.Templates.Find("BattleEffects")!.Copy();
        overlay = Ui.Canvas("Bars", 0).With<StatusCompManager>().Build();
        Ui.Canvas("Texts", 1).With<HUDTextManager>().Build();
    }

    /// <param name="model">A hero's model by name, in place of the sample puppets.</param>
    protected static BaseCharacter Stand(int index, int columns, float rowGap, string? model = null)
    {
        // Sides alternate with the index and the rigs repeat after six, so allies are Knight,
        // Archer or Witch and foes Demon, Goblin or Wraith. Keep the list's length even, or a rig
        // would change sides on the second round.
        string[] rigs = ["Knight", "Demon", "Archer", "Goblin", "Witch", "Wraith"];
        var isAlly = index % 2 == 0;
        var unit = new SceneObject("Unit") { Tag = isAlly ? "Player" : "" };
        var row = index / columns;
        // Columns are centred on x = 0, and both spacings grow with the row. With 4 columns and a
        // gap of 8, index 0 stands at x = -1.5 * 4.2 = -6.3, z = -17, and index 5 (row 1, column
        // 1) at x = -0.5 * 5.3 = -2.65, z = -17 + 9.6 = -7.4.
        unit.Transform.Position = new(
            (index % columns - (columns - 1) / 2f) * (4.2f + row * 1.1f),
            0f,
            -17f + row * (rowGap + row * 1.6f)
        );
        unit.Transform.EulerAngles = new(0f, isAlly ? 90f : -90f, 0f);
        // A null name, or one with no template, falls through to the sample puppet. A hero found
        // here keeps its own rig and gets no bar offset from this method.
        if (model is not null && Catalogs.Templates.Find(model) is { } hero)
        {
            hero.Copy(unit);
            return unit.AddComponent<BaseCharacter>();
        }
        var sample = Resources.Load<SceneObject>(isAlly ? "Stage/Scene/Ally" : "Stage/Scene/Foe")!.Copy(unit);
        sample.GetComponent<Puppet>()!.Rig = Resources.Load<PuppetRig>($"Stage/Rigs/{rigs[index % rigs.Length]}");
        sample.AddComponent<ChessPrefabTransformInformation>().OffsetHPBar = 5.6f;
        return unit.AddComponent<BaseCharacter>();
    }

    protected HPBarController BarOf(BaseCharacter unit)
    {
        var bar = BattlePool.Current.Spawn(POOL.POOL_HPBAR, parent: overlay)!.GetComponent<HPBarController>()!;
        bar.Subscribe(unit);
        bar.Show();
        return bar;
    }
}

/// <summary>Each of the general effects on a unit of its own, in the order of their file, from the near left.</summary>
sealed class BattleEffectsShot : BattleViewShot
{
    public override void Pose(HeadlessHost host)
    {
        var effects = Resources
            .AssetPaths("Effects")
            .Where(path => path.Contains("General/"))
            .Select(Resources.Load<ParticleEffect>)
            .OfType<ParticleEffect>()
            .ToList();
        var units = effects.Select((_, index) => Stand(index, columns: 4, rowGap: 8f)).ToList();
        // The longer effects start first and the brief ones 0.25 s later, so that both are still
        // visible at the end: by then the longer have run for 0.37 s and the brief for 0.12 s.
        // Started together, the brief ones would be over.
        Play(brief: false, seconds: 0.25f);
        Play(brief: true, seconds: 0.12f);

        void Play(bool brief, float seconds)
        {
            // The comparison with 0.2 is made before the one with brief, so each effect is played
            // by exactly one of the two calls. A duration of exactly 0.2 counts as long.
            foreach (var (effect, unit) in effects.Zip(units).Where(pair => pair.First.Duration < 0.2f == brief))
                new VFXSettings(effect.Name, 3f).Spawn(unit.Transform, isUseAnotherUpdate: true);
            host.Wait(seconds);
        }
    }
}

/// <summary>Each skin's own effects, in the order of their files, each on a unit in that skin, from the near left.</summary>
sealed class SkinEffectsShot : BattleViewShot
{
    public override void Pose(HeadlessHost host)
    {
        // ModelOf looks up the skin table while the units are being placed, so the tables have to
        // be loaded before that.
        ConfigTables.Instance.EnsureLoaded();
        var effects = Resources
            .AssetPaths("Effects")
            .Where(path => path.Contains("Skins/"))
            .Select(Resources.Load<ParticleEffect>)
            .OfType<ParticleEffect>()
            .ToList();
        var units = effects.Select((effect, index) => Stand(index, columns: 4, rowGap: 8f, ModelOf(effect))).ToList();
        foreach (var (effect, unit) in effects.Zip(units))
        {
            unit.skinId = SkinOf(effect);
            // The part after the first underscore is the effect's name and the number before it
            // the skin: "Skin12_Slash" spawns "Slash" for skin 12. Further underscores stay in the
            // name.
            new VFXSettings(effect.Name[(effect.Name.IndexOf('_') + 1)..], 3f).Spawn(unit.Transform, true, unit.skinId);
        }
        host.Wait(0.25f);
    }

    /// <summary>
    /// Expects "Skin", a whole number and an underscore. A name without the underscore, or with
    /// anything else before it, throws and ends the shot.
    /// </summary>
    static int SkinOf(ParticleEffect effect) => int.Parse(effect.Name["Skin".Length..effect.Name.IndexOf('_')]);

    /// <summary>
    /// Gives null for a skin with no record, which makes Stand use a sample puppet instead.
    /// </summary>
    static string? ModelOf(ParticleEffect effect) =>
        ConfigTables.configHeroSkin.GetConfigRecordById(SkinOf(effect))?.name;
}

/// <summary>Bars, every status icon and every kind of floating text.</summary>
sealed class BattleHudShot : BattleViewShot
{
    public override void Pose(HeadlessHost host)
    {
        var units = Enumerable.Range(0, 12).Select(index => Stand(index, columns: 3, rowGap: 9.5f)).ToList();
        var bars = units.Select(Equip).ToList();
        // The range ends before 7, so the statuses go to units 3 to 6.
        Inflict(units[3..7]);
        // Equip has put all the bars into the battle phase; the first three are moved to the
        // preparation phase here, so that one picture holds both looks.
        foreach (var bar in bars[..3])
        {
            bar.SetActiveByGamePhase(GamePhase.PREPARE);
            bar.ActiveTextLevel = true;
        }
        var speaker = new SceneObject("Speaker");
        speaker.Transform.Position = units[10].Transform.Position + Vector3.Up * 2f;
        HUDTextManager.Instance.SpawnConversation("UI_OK", speaker);
        // The speech gets this half second to itself before the floating texts start, and they get
        // only the 0.15 s at the end.
        host.Wait(0.5f);

        (TextKind Kind, string Text)[] texts =
        [
            (TextKind.NORMAL_DAMAGE, "312"),
            (TextKind.CRITICAL_DAMAGE, "1284"),
            (TextKind.MAGIC_DAMAGE, "540"),
            (TextKind.TRUE_DAME, "220"),
            (TextKind.HEAL, "+96"),
            (TextKind.ABSORB, "150"),
            (TextKind.STATUS_DODGE, "Dodge"),
            (TextKind.STATUS_IMMUNE, "Immune"),
        ];
        // Eight texts meet nine units, from 3 to 11, and Zip stops at the shorter list, so unit 11
        // gets none. A ninth text would still find a unit, a tenth would be dropped silently.
        foreach (var ((kind, text), unit) in texts.Zip(units[3..]))
        {
            HUDTextManager.Instance.SpawnHUDText(
                kind,
                text,
                unit.Transform.Position + Vector3.Down * (kind >= TextKind.STATUS ? 1f : 2f)
            );
            unit.AttributeRef.baseAttr.maxHP += 300;
        }
        host.Wait(0.15f);
    }

    static void Inflict(List<BaseCharacter> units)
    {
        // AllHeroComp is read only after this call has set up the rows for the given units. The
        // loop below reads rows[0], so the list must not be empty.
        StatusCompManager.Instance.InitComp(units);
        var rows = StatusCompManager.Instance.AllHeroComp;
        for (var kind = 0; kind < rows[0].Status.Count; kind++)
        {
            // Kinds are dealt round the rows so that each is shown once. With four rows, kind 5
            // goes to row 1 with 4 - 2 * 0.6 = 2.8 of its 4 seconds left.
            var state = rows[kind % rows.Count].Status[kind].CCValue;
            (state.TotalTime, state.RemainTime) = (4f, 4f - kind % 3 * 0.6f);
        }
    }

    /// <summary>
    /// Spreads the figures by index so that the bars differ: over indexes 0 to 11 health falls from
    /// 1000 to 340, fury climbs from 0 to 99 and the level from 40 to 425. Divisions run 1, 3, 5,
    /// 2, 4 and repeat, as index * 2 is taken modulo 5 before the 1 is added. The values are set
    /// before BarOf subscribes the bar to the unit.
    /// </summary>
    HPBarController Equip(BaseCharacter unit, int index)
    {
        (unit.AttributeRef.baseAttr.maxHP, unit.AttributeRef.currentHP, unit.mana, unit.Fury) = (
            1000,
            1000 - index * 60,
            100f,
            index * 9f
        );
        (unit.level, unit.division, unit.Races, unit.listEngrave[0]) = (
            40 + index * 35,
            1 + index * 2 % 5,
            ERace.Human,
            index * 40
        );
        var bar = BarOf(unit);
        bar.SetActiveByGamePhase(GamePhase.BATTLE);
        if (index is 7 or 8)
            bar.Init(
                unit,
                new()
                {
                    [DamageType.All] = 400f,
                    [DamageType.Magical] = 300f,
                    [DamageType.Physical] = 250f,
                }
            );
        return bar;
    }
}
