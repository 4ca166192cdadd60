/*
 * Runs one phase of a skill by its own clock: Enter binds the skill, resets the state and starts
 * sounds and effects, DoUpdate calls DoAbility as intervals elapse, and Completed raises DoExit.
 * Force cuts this short by acting once and raising DoInterrupt instead. Enter has to come first,
 * because the owner is reached through the skill and sounds and effects are skipped without one.
 * The clock and the count of actions together decide which moment is due, so code that changes one
 * must keep the other in step.
 */
using System.Globalization;

namespace KSkill;

/// <summary>A timed phase of an active skill, copied for each skill: it times its action moments and its effects.</summary>
[Authored]
public class CBehaviour
{
    const float SoundSeconds = 2f;

    public List<Interrupt> Interupts = [];

    /// <summary>The point the owner turns toward.</summary>
    public PrevFindPositionToPerform? LookAt;
    public VFXSettings VFXOnCaster = new();
    public VFxSettingBasedOnEvent VFXAtCaster = new();
    public VFXSettings VFXWhenAction = new();
    public CharacterCustomEffectSettings customVfxOnCaster = new();

    /// <summary>Filled from the effect table on first use.</summary>
    public VfxOnMarker[] VfxOnMarkerStartCaster = [];
    /// <summary>
    /// The first moment comes after one whole interval, not at 0: an interval of 0.5 in a TotalTime
    /// of 1 acts at 0.5 and 1.
    /// </summary>
    public float interval;
    public float TotalTime;

    [Transient]
    public float currentOverTime;
    /// <summary>
    /// Empty selects the default pattern, and a {0} in it is filled with an id. The finished name
    /// is written back here on use.
    /// </summary>
    public string SFXWhenPerform = "";
    public string SFXWhenStartPerform = "";

    [Transient]
    public int amount;

    [Transient]
    public System.Action? DoEnter;

    [Transient]
    public System.Action? DoEndPerfom;

    /// <summary>
    /// Set before the lookup, so a skill without rows is not looked up again. A copy takes over
    /// this flag together with the markers.
    /// </summary>
    [Transient]
    public bool _triedFetch;

    [Transient]
    public bool _isCompleted;

    [Transient]
    public System.Action? DoInterrupt;

    [Transient]
    public System.Action? DoExit;

    /// <summary>The skill whose phase this is, from its first entry.</summary>
    protected Skill? skill;

    public bool IsCompleted
    {
        get => _isCompleted;
        set => _isCompleted = value;
    }

    protected CCharacter? Owner => skill?.owner.OrNull();

    /// <summary>
    /// Returns 0 for a phase without length instead of dividing by zero; the clamp matters because
    /// the clock runs past TotalTime before the phase completes.
    /// </summary>
    public float Progress() => TotalTime == 0f ? 0f : Math.Clamp(currentOverTime / TotalTime, 0f, 1f);

    /// <summary>A copy with its own interrupts and look-at finder; effect settings stay shared.</summary>
    public virtual CBehaviour DeepCopy()
    {
        // Copies the clock, flags and delegates as they are, so a copy of a running phase starts
        // from zero only once Enter resets it.
        var copy = (CBehaviour)MemberwiseClone();
        copy.Interupts = new(Interupts.Count);
        foreach (var interrupt in Interupts)
            copy.Interupts.Add((Interrupt)interrupt.DeepCopy());
        copy.LookAt = (PrevFindPositionToPerform?)LookAt?.DeepCopy();
        return copy;
    }

    /// <summary>One action moment: sound, effect, then the ability starts.</summary>
    public virtual void DoAbility(AbilityController? controller)
    {
        amount++;
        SFXWhenPerform = SoundName(SFXWhenPerform, "SFX_Boss_{0}_Ultimate_Perform", "SFX_Hero_{0}_Ultimate_Perform");
        if (Owner is { } owner)
        {
            SfxManager.Instance.OrNull()?.Play3D_UltimatePerformSkill(SFXWhenPerform, owner.Position, SoundSeconds);
            VFXWhenAction.Spawn(owner.Transform, true, -1f);
        }
        controller?.StartAbility();
    }

    public virtual void Enter(Skill skill)
    {
        this.skill = skill;
        // Must precede the spawning below, as it removes the effects at the caster and would
        // otherwise wipe out the new ones.
        Reset();
        SFXWhenStartPerform = SoundName(
            SFXWhenStartPerform,
            "SFX_Boss_{0}_Ultimate_Before_Perform",
            "SFX_Hero_{0}_Ultimate_Before_Perform"
        );
        if (Owner is { } owner)
            SfxManager
                .Instance.OrNull()
                ?.Play3D_UltimatePerformSkill(SFXWhenStartPerform, owner.Position, SoundSeconds);
        InitInterups(skill);
        if (Owner is { } unit)
        {
            var skin = unit is BaseCharacter character ? character.skinId : 0;
            VFXAtCaster.Spawn(unit.Position, skin);
            VFXOnCaster.Spawn(unit.Transform, false, skin);
            customVfxOnCaster.InitChange(unit.Transform);
            PlayVfxCasterStart(skill);
        }
        DoEnter?.Invoke();
    }

    /// <summary>
    /// Empty here; an override can call the protected overload with its casting state, and
    /// PlayVfxCasterStart then finds the markers filled.
    /// </summary>
    public virtual void FetchVfx(Skill skill) { }

    public virtual void Reset()
    {
        amount = 0;
        currentOverTime = 0f;
        IsCompleted = false;
        VFXAtCaster.RemoveAll();
        customVfxOnCaster.ForceStopAll();
        VFXWhenAction.RemoveAll();
    }

    /// <summary>Launches at once, as an interruption asks.</summary>
    public virtual void Force(AbilityController? controller)
    {
        DoAbility(controller);
        // Sets the flag directly rather than through Completed, so DoExit is not raised.
        IsCompleted = true;
        DoInterrupt?.Invoke();
    }

    public virtual void DoUpdate(AbilityController? controller, float deltaTime)
    {
        if (IsCompleted)
            return;
        if (IsInstant)
        {
            DoAbility(controller);
            Completed();
            return;
        }
        // Acts at most once per update, so moments missed in a long update are caught up one by
        // one. The second test still lets a moment due at TotalTime act when the clock has stepped
        // past it by up to one update.
        if (MomentsDue() >= amount + 1 && currentOverTime - TotalTime <= deltaTime)
            DoAbility(controller);
        currentOverTime += deltaTime;
        // Covers about a tenth of the remaining turn in each update, following a point that may
        // move.
        if (LookAt is not null && Owner is { } owner)
            TurnToward(owner, LookAt.Func(owner), 0.1f);
        // Leaves one update of grace after the end: with TotalTime 1 and steps of 0.25, a clock of
        // 1.25 goes on and 1.5 completes.
        if (currentOverTime - TotalTime > deltaTime)
            Completed();
    }

    public virtual void Completed()
    {
        // Set before Exit, so a DoExit handler already sees the phase as finished.
        IsCompleted = true;
        Exit();
    }

    public virtual void Exit() => DoExit?.Invoke();

    public void InitInterups(Skill skill)
    {
        foreach (var interrupt in Interupts)
            interrupt.Init(skill);
    }

    public void PlayVfxCasterStart(Skill skill)
    {
        FetchVfx(skill);
        if (Owner is not { } owner)
            return;
        foreach (var effect in VfxOnMarkerStartCaster)
            effect.SpawnBasedOnDummy(owner.Transform);
    }

    public void TurnOffVFX()
    {
        customVfxOnCaster.ForceStopAll();
        VFXOnCaster.RemoveAll();
        VFXAtCaster.RemoveAll();
        VFXWhenAction.RemoveAll();
    }

    /// <summary>The effect table's markers for this phase of the skill, once.</summary>
    protected void FetchVfx(Skill skill, CastingState state, EffectTarget target, float duration)
    {
        if (_triedFetch)
            return;
        _triedFetch = true;
        List<VfxOnMarker> found = [];
        foreach (
            var row in GameConfigManager.configEffectSkill.GetConfigsByUsage(
                skill.AbilityName,
                state,
                target,
                ProgressState.Start
            )
        )
            found.Add(new(duration, row.PrefabName, row.DummyName, row.IsLocal));
        VfxOnMarkerStartCaster = [.. found];
    }

    /// <summary>
    /// Covers a phase too short to reach its first moment, such as interval 2 in a TotalTime of 1;
    /// it acts once on its first update and completes.
    /// </summary>
    protected bool IsInstant => interval > TotalTime || (interval == 0f && TotalTime == 0f);

    /// <summary>Whole intervals elapsed; a zero interval never reaches a moment.</summary>
    protected int MomentsDue()
    {
        var moments = MathF.Floor(currentOverTime / interval);
        // A zero interval divides to NaN or infinity, and int.MinValue keeps the due test false
        // for both.
        return float.IsNaN(moments) || float.IsInfinity(moments) ? int.MinValue : (int)moments;
    }

    /// <summary>Turns the owner to face a point, unless it stands on it.</summary>
    protected static void FaceAtOnce(CCharacter owner, Vector3 point) => TurnToward(owner, point, 1f);

    /// <summary>Turns the owner on the ground toward a point by a share of the way.</summary>
    protected static void TurnToward(CCharacter owner, Vector3 point, float blend)
    {
        var direction = point - owner.Position;
        // Only the turn on the ground counts, so a point straight above the owner gives no
        // direction and is skipped below.
        direction.Y = 0f;
        if (direction.LengthSquared <= float.Epsilon || !float.IsFinite(direction.LengthSquared))
            return;
        var transform = owner.Transform;
        transform.Rotation = Quaternion.Lerp(
            transform.Rotation,
            Quaternion.LookRotation(direction),
            Math.Clamp(blend, 0f, 1f)
        );
    }

    string SoundName(string current, string boss, string hero)
    {
        if (Owner is not { } owner)
            return current;
        // A default pattern takes the owner's id here, so for id 7 the hero pattern becomes
        // SFX_Hero_7_Ultimate_Perform and the second formatting changes nothing. Only a name set
        // beforehand can still hold a {0} for the hero's sound id.
        var name = current.Length > 0 ? current : Formatted(owner is BossCharacter ? boss : hero, owner.Id);
        return GameConfigManager.configHero.GetConfigRecordById(owner.Id) is { } row
            ? Formatted(name, row.GetHeroSFXId)
            : name;
    }

    // Every cast names its sounds anew from a handful of patterns and ids: each name is made once.
    [ThreadStatic]
    static Dictionary<(string Pattern, int Id), string>? soundNames;

    protected static string Formatted(string pattern, int id)
    {
        // Created on first use in each thread, since a thread-static field starts out null there.
        var names = soundNames ??= [];
        if (!names.TryGetValue((pattern, id), out var name))
            names[(pattern, id)] = name = string.Format(CultureInfo.InvariantCulture, pattern, id);
        return name;
    }
}
