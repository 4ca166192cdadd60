/*
 * Records a unit as packets and plays those packets back onto it. While recording,
 * OnReplaySerialize compares the unit with the last values written and emits only differences;
 * boss and magic trick totals are addressed to the battle controller. For playback,
 * OnPreparePlayback must first switch the game logic off, or it would compete with the packets
 * that OnReplayDeserialize applies. The last... fields belong to recording alone, and playback
 * does not update them.
 */
using System.Globalization;
using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.Battle;

// Each recorded frame a unit writes what changed of it; on playback only these packets move it.
public partial class AIController
{
    /// <summary>
    /// Squared length, so the real threshold is 0.00001 units; comparing squares spares a square
    /// root.
    /// </summary>
    const float SameVectorSquared = 1e-10f;
    const float DiedShadowSeconds = 2f;
    const float EveryOtherFrame = 2 * Time.Step;

    /// <summary>
    /// These hold what was last written, not last frame's state. They start at zero, so the first
    /// recorded frame writes whatever differs from zero.
    /// </summary>
    Vector3 lastPosition;
    Vector3 lastRotation;
    Vector3 lastScale;
    float lastHP;
    int lastMana;
    /// <summary>
    /// Latches the death, because IsDied stays true over many frames and the packet must go out
    /// once.
    /// </summary>
    bool replayDied;
    int lastClanBossTotalDamage;
    int lastClanBossEnrage;
    float lastLunarBossTotalPercentDealt;

    // The naga boss's share is shown by the event's own screen; no unit writes it.
    internal float lastNagaBossTotalPercentDealt;
    float lastWorldBossTotalPercentDealt;
    IDisposable? charDiedDisposable;

    /// <summary>
    /// Builds the packet from which playback recreates the unit. It needs a live character, since
    /// level, health and cell are read from it without null checks.
    /// </summary>
    public ReplaySpawnHeroPacket DescribeSpawn()
    {
        var unit = LiveCharacter;
        var max = unit.MaxHP;
        var mode = unit.gameManager.OrNull()?.gameMode ?? GameMode.NONE;
        return new()
        {
            id = Id,
            team = SceneObject.Tag == GameTag.Player ? 0 : 1,
            level = unit.level,
            tier = unit.tier,
            division = unit.division,
            lvl_S = unit.levelSignature,
            skinId = unit.skinId,
            gridPoint = unit.GridPoint,
            isClanBoss = unit is BossCharacter,
            hpStatus = new(int.CreateSaturating(unit.charAttr.currentHP), int.CreateSaturating(max)),
            maxHP = max,
            maxTeam = (byte)GameShareUtils.GetMaxHeroBattle(mode),
        };
    }

    /// <summary>
    /// Returns null, not an empty list, when nothing changed; the list is created by the first
    /// packet added. Order matters within a frame: transform, then health and mana, then death,
    /// totals and poses.
    /// </summary>
    public virtual List<byte[]>? OnReplaySerialize()
    {
        List<byte[]>? packets = null;
        RecordTransform(ref packets);
        if (Character is { } unit)
        {
            RecordVitals(unit, ref packets);
            RecordBattleTotals(unit, ref packets);
        }
        if (CharAnimator?.OnReplaySerializeVer2(replayObjectId) is { Count: > 0 } poses)
            (packets ??= []).AddRange(poses);
        return packets;
    }

    /// <summary>
    /// Applies one packet according to its type. Types without a case here are ignored.
    /// </summary>
    public virtual void OnReplayDeserialize(ReplayType type, byte[] bytes)
    {
        // Packets can still arrive for a unit whose object is already gone, and touching its
        // transform then would fail.
        if (IsDestroyed || SceneObject.IsDestroyed)
            return;
        switch (type)
        {
            case ReplayType.DESPAWN_OBJECT:
                SceneObject.SetActive(false);
                hudController.OrNull()?.Hide();
                break;
            case ReplayType.POSITION:
                Transform.Position = ReplayCommonPacket.Read<ReplayVector3Packet>(bytes).vec3.ToVector3();
                break;
            case ReplayType.SCALE:
                Transform.LocalScale = ReplayCommonPacket.Read<ReplayVector3Packet>(bytes).vec3.ToVector3();
                break;
            case ReplayType.ROTATION:
                Transform.EulerAngles = ReplayCommonPacket.Read<ReplayVector3Packet>(bytes).vec3.ToVector3();
                break;
            case ReplayType.ANIM:
                CharAnimator?.OnReplayDeserializeVer2(ReplayCommonPacket.Read<ReplayAnimationStateVer2Packet>(bytes));
                break;
            case ReplayType.HP:
                PlayHP(ReplayCommonPacket.Read<ResetHPChangedPacket>(bytes));
                break;
            case ReplayType.MANA:
                PlayMana(ReplayCommonPacket.Read<ReplayIntPacket>(bytes).value);
                break;
            case ReplayType.CHARACTER_DIED:
                PlayDeath();
                break;
            case ReplayType.MAT_CHANGE:
                PlayMaterial(ReplayCommonPacket.Read<ReplayMaterialChangePacket>(bytes));
                break;
        }
    }

    /// <summary>Switches the unit's own logic off: from now on only packets move it.</summary>
    public virtual void OnPreparePlayback()
    {
        // Every component of the game's own code stops; the engine's parts (animator, puppets) draw what the packets say.
        foreach (var component in SceneObject.GetComponentsInChildren<Component>(true))
        {
            // The model's measures stay enabled although they are game code; PlayDeath still calls
            // on them to hide the shadow.
            if (component is not Battle.ChessPrefabTransformInformation && IsGameLogic(component))
                component.Enabled = false;
        }
        characterBTBaked.OrNull()?.Enabled = false;
        // Must follow the loop: disabling this controller runs its OnDisable, which hides the bar.
        if (hudController.OrNull() is { } bar)
        {
            bar.Show();
            bar.ActiveHPBar = true;
        }
    }

    public virtual void OnPreparePlayback(Action? callback) => callback?.Invoke();

    /// <summary>
    /// Tells game code from engine code by assembly: a type compiled outside the assembly that
    /// defines Component counts as game logic.
    /// </summary>
    static bool IsGameLogic(Component component) => component.GetType().Assembly != typeof(Component).Assembly;

    /// <summary>
    /// Changed stores the new value before the packet is built, so passing the last... field sends
    /// the current one.
    /// </summary>
    void RecordTransform(ref List<byte[]>? packets)
    {
        if (Changed(ref lastPosition, Transform.Position))
            Add(ref packets, Vector(ReplayType.POSITION, lastPosition));
        // Angles are wrapped to one turn first, so -90 and 270 degrees count as the same rotation
        // and cause no packet.
        if (Changed(ref lastRotation, Wrapped(Transform.EulerAngles)))
            Add(ref packets, Vector(ReplayType.ROTATION, lastRotation));
        if (Changed(ref lastScale, Transform.LocalScale))
            Add(ref packets, Vector(ReplayType.SCALE, lastScale));
    }

    void RecordVitals(BaseCharacter unit, ref List<byte[]>? packets)
    {
        float hp = unit.charAttr.currentHP;
        if (lastHP != hp)
        {
            var max = unit.MaxHP;
            // Health travels as a fraction of the maximum, and a zero maximum gives 0 rather than
            // a division by zero. Damage is old minus new: 800 to 650 gives 150, while healing
            // from 650 to 700 gives -50. lastHP may therefore be updated only after the packet is
            // built.
            Add(
                ref packets,
                new ResetHPChangedPacket { currentHPPercent = max == 0 ? 0f : hp / max, damage = lastHP - hp },
                ReplayType.HP
            );
            lastHP = hp;
        }
        if (unit.charAttr.currentMana != lastMana)
        {
            lastMana = unit.charAttr.currentMana;
            Add(ref packets, new ReplayIntPacket { value = lastMana }, ReplayType.MANA);
        }
        if (unit.IsDied && !replayDied)
        {
            replayDied = true;
            Add(ref packets, new ReplayCharacterDiedPacket(), ReplayType.CHARACTER_DIED);
        }
    }

    // The bosses' tallies and the magic trick's sum go to the battle controller, which shows them.
    void RecordBattleTotals(BaseCharacter unit, ref List<byte[]>? packets)
    {
        // Without a battle manager the packets still need an addressee, so the controller's fixed
        // id is used and the mode falls back to NONE.
        var battle = unit.gameManager.OrNull();
        var battleId = battle?.replayObjectId ?? ReplayManager.ControllerId;
        var mode = battle?.gameMode ?? GameMode.NONE;
        if (unit is BossCharacter boss)
            RecordBoss(boss, mode, battleId, ref packets);
        else if (mode == GameMode.MAGICIAN_TRICK && MagicTrickDamage(battle) is not 0 and var sum)
            Add(ref packets, new ReplayIntPacket { value = sum }, ReplayType.MAGICTRICK_DAMAGE, battleId);
    }

    void RecordBoss(BossCharacter boss, GameMode mode, ushort battleId, ref List<byte[]>? packets)
    {
        // The cast comes before the division to keep the fraction: 250 of 1000 gives 0.25. A boss
        // without a damage limit reports 0.
        var share = boss.MaxDamagedCanReceive == 0 ? 0f : (float)boss.DamagedReceive / boss.MaxDamagedCanReceive;
        switch (mode)
        {
            case GameMode.WORLD_BOSS when share != lastWorldBossTotalPercentDealt:
                lastWorldBossTotalPercentDealt = share;
                Add(ref packets, new ReplayFloatPacket { value = share }, ReplayType.WORLD_BOSS_DAMAGE, battleId);
                break;
            case GameMode.LUNAR_BOSS when share != lastLunarBossTotalPercentDealt:
                lastLunarBossTotalPercentDealt = share;
                Add(ref packets, new ReplayFloatPacket { value = share }, ReplayType.LUNAR_BOSS_DAMAGE, battleId);
                break;
            // Catches these two modes when the share has not changed. Without it they would fall
            // to the default case and write clan boss packets.
            case GameMode.WORLD_BOSS or GameMode.LUNAR_BOSS:
                break;
            default:
                RecordClanBoss(boss, battleId, ref packets);
                break;
        }
    }

    /// <summary>
    /// Damage and enrage are compared separately, so a frame may write either, both or neither. The
    /// packets carry ints, and unchecked keeps an oversized total from throwing.
    /// </summary>
    void RecordClanBoss(BossCharacter boss, ushort battleId, ref List<byte[]>? packets)
    {
        var damage = unchecked((int)boss.DamagedReceive);
        if (damage != lastClanBossTotalDamage)
        {
            lastClanBossTotalDamage = damage;
            Add(ref packets, new ReplayIntPacket { value = damage }, ReplayType.CLAN_BOSS_DAMAGE, battleId);
        }
        var enrage = unchecked((int)boss.TotalEnrage);
        if (enrage != lastClanBossEnrage)
        {
            lastClanBossEnrage = enrage;
            Add(ref packets, new ReplayIntPacket { value = lastClanBossEnrage }, ReplayType.CLAN_BOSS_ENRAGE, battleId);
        }
    }

    /// <summary>
    /// Adds up the damage of living heroes on the player's side; a hero who dies drops out of the
    /// sum. Without a manager or a hero list the result is 0.
    /// </summary>
    static int MagicTrickDamage(GameManager? battle)
    {
        var sum = 0;
        foreach (var each in battle?.heroesManager?.listHeroOnBoard ?? [])
        {
            if (each.IsAlive() && each.SceneObject.Tag == GameTag.Player && each.Character is { } hero)
                sum = unchecked(sum + (int)hero.totalDealDamage);
        }
        return sum;
    }

    void PlayHP(ResetHPChangedPacket packet)
    {
        if (Character is not { } unit)
            return;
        // Turns the fraction back into health using this unit's own maximum and drops the
        // decimals: 0.5 of 1001 becomes 500.
        var hp = (long)(packet.currentHPPercent * unit.MaxHP);
        // Listeners are told before the value is stored, so they receive old and new health, and
        // the unit itself still holds the old one while they run.
        unit.OnCurrentHPChange?.Invoke(unit, unit.charAttr.currentHP, hp);
        unit.charAttr.currentHP = hp;
        // Health is already applied at this point; only the floating text is skipped where there
        // is no screen or text manager.
        if (PlatformUtils.IsHeadless || !HUDTextManager.IsInstanceValid)
            return;
        // Positive means damage and negative means healing, so -50 is shown as "+50". The recorder
        // writes health only when it changed, so it produces no zero.
        if (packet.damage > 0f)
            HUDTextManager.Instance.SpawnHUDText(
                TextKind.NORMAL_DAMAGE,
                packet.damage.ToString(CultureInfo.InvariantCulture),
                Transform.Position
            );
        else
            HUDTextManager.Instance.SpawnHUDText(
                TextKind.HEAL,
                string.Format(CultureInfo.InvariantCulture, "+{0}", -packet.damage),
                Transform.Position
            );
    }

    void PlayMana(int mana)
    {
        if (Character is not { } unit)
            return;
        // As with health, listeners run before the new mana is stored.
        unit.OnCurrentManaChanged?.Invoke(unit.charAttr.currentMana, mana);
        unit.charAttr.currentMana = mana;
    }

    void PlayDeath()
    {
        if (Character is not { } unit)
            return;
        // A boss keeps its health bar after death; other units lose theirs at once.
        if (unit is not BossCharacter)
            hudController.OrNull()?.ActiveHPBar = false;
        // Only the shadow and the final hiding are timed here. The death pose itself comes from
        // animation packets.
        After(
            DiedShadowSeconds,
            () =>
            {
                ChessPrefabTransformInformation?.HideShadow();
                WatchUntilGone();
            }
        );
        After(TimerConstant.TIME_HERO_DEATH_GOTOHAVEN, () => SceneObject.SetActive(false));
        unit.IsDied = true;
    }

    // Looks every other frame at a replayed dead unit, and stops once it is gone or put away.
    void WatchUntilGone()
    {
        // Drops an earlier watch first, so at most one runs for this unit. The callback ends
        // itself through the same field.
        charDiedDisposable?.Dispose();
        charDiedDisposable = Delay.Repeat(
            EveryOtherFrame,
            EveryOtherFrame,
            () =>
            {
                if (IsDestroyed || !SceneObject.ActiveInHierarchy)
                    charDiedDisposable?.Dispose();
            },
            this,
            Pace.Frame
        );
    }

    void PlayMaterial(ReplayMaterialChangePacket packet)
    {
        // A packet without a material name is ignored. Otherwise the name is looked up in the
        // effect manager, and the result may be null when there is no manager.
        if (string.IsNullOrEmpty(packet.mat) || Character is not { } unit)
            return;
        var material = EffectManager.Instance.OrNull()?.GetMaterials(packet.mat);
        if (packet.isRemove)
            FillColorModel.Remove(unit, material, false);
        else
            FillColorModel.Change(unit, material, false);
    }

    /// <summary>
    /// Replaces the stored value only when the difference is large enough, so slow drift adds up
    /// instead of being lost. Steps of 0.000004 are skipped twice, and the third, 0.000012 from the
    /// stored value, is written.
    /// </summary>
    static bool Changed(ref Vector3 last, Vector3 now)
    {
        if ((now - last).LengthSquared < SameVectorSquared)
            return false;
        last = now;
        return true;
    }

    static Vector3 Wrapped(Vector3 angles) => new(Degrees(angles.X), Degrees(angles.Y), Degrees(angles.Z));

    static float Degrees(float angle) => Maths.Repeat(angle, 360f);

    /// <summary>
    /// Fills in id and type itself because its result goes straight to the static Add, which sets
    /// neither.
    /// </summary>
    ReplayVector3Packet Vector(ReplayType type, Vector3 value) =>
        new()
        {
            replayObjectId = replayObjectId,
            replayType = type,
            vec3 = value.ToReplay(),
        };

    // A packet goes to the unit itself unless it is addressed elsewhere: the battle-wide tallies go to the battle
    // controller, whose id is 0.
    void Add(ref List<byte[]>? packets, ReplayCommonPacket packet, ReplayType type, ushort? to = null)
    {
        // Id and type must be set before the call below, which turns the packet into bytes at
        // once.
        packet.replayObjectId = to ?? replayObjectId;
        packet.replayType = type;
        Add(ref packets, packet);
    }

    static void Add(ref List<byte[]>? packets, ReplayCommonPacket packet) =>
        (packets ??= []).Add(packet.OnReplaySerialize());
}
