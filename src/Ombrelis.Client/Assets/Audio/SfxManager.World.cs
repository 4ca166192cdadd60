/*
 * Plays battle sounds on pooled objects placed in the world. The public methods mostly choose a
 * clip name and a bus, then go through LoadAndPlay, which takes a sound from the pool, asks the
 * bus to admit it, places it and starts its countdown. Sounds handed out are remembered in
 * _AudioSources3D, shared with the rest of the manager, so that they can be paused, stopped or
 * cleared together. That list keeps sounds that have since gone back to the pool, so code walking
 * it has to test each entry's state.
 */
using System.Globalization;

namespace KAudio;

// Sounds with a place in the world. Each gives null when its clip is missing, its bus is full or the run is headless.
public partial class SfxManager
{
    /// <summary>
    /// Named puts the skill's name or number in place of {0}: 12 in SKILL_FLYING gives
    /// SFX_Skill_12_Flying.
    /// </summary>
    public const string SKILL_CAST = "SFX_Skill_{0}_Cast";
    public const string SKILL_FLYING = "SFX_Skill_{0}_Flying";
    public const string SKILL_CHANNELLING = "SFX_SKill_{0}_Channelling";
    public const string SKILL_INFLUENCE = "SFX_Skill_{0}_Influence";
    public const string SKILL_INFLUENCED = "SFX_Skill_{0}_Influenced";
    public const string SKILL_BEHITTED = "SFX_Skill_{0}_BeHitted";

    /// <summary>
    /// Loaded at first use and then kept, because the bus itself holds the list of playing sounds
    /// that its limit is checked against. Separate buses keep a flood of hits from using up the
    /// room for swings.
    /// </summary>
    public KBusAudio AttackBus => field ??= KBusAudio.Load("Attack");
    public KBusAudio AttackHitBus => field ??= KBusAudio.Load("AttackHit");
    public KBusAudio SkillBus => field ??= KBusAudio.Load("Skill");
    public KBusAudio SkillHit => field ??= KBusAudio.Load("SkillHit");
    public KBusAudio SkillFlying => field ??= KBusAudio.Load("SkillFlying");
    public KBusAudio SkillCast => field ??= KBusAudio.Load("SkillCast");

    /// <param name="duration">How long it lasts; the clip's length unless above 0.</param>
    public SoundComponent? LoadAndPlay(
        string? fileName,
        Vector3 position,
        KBusAudio? bus = null,
        float delayTime = 0f,
        float duration = -1f,
        bool isLoop = false
    )
    {
        if (GetAudioSource3D(fileName) is not { } sound)
            return null;
        // Without a bus the comparison is null == false, which does not hold, so the sound goes on
        // unlimited. Admission comes before playing because it also sets the channel, pitch and
        // volume.
        if (bus?.Add(sound) == false)
        {
            sound.Release();
            return null;
        }
        sound.Transform.LocalPosition = position;
        // Set for each play, since a pooled record keeps the loop of its earlier one.
        sound._Sound.Loop = isLoop;
        // With a delay of 0.5 and a duration of 3, the countdown waits 0.5 seconds, starts the
        // source and completes 3 seconds later. A duration of 0 or the default -1 takes the other
        // branch, which counts the clip's own length.
        if (duration > 0f)
            sound.Play(delayTime, duration);
        else
            sound.Play(delayTime);
        // Its default completion returns it to the pool, so a reference kept past the end may come
        // to stand for a different sound.
        return sound;
    }

    /// <summary>A pooled sound holding the named clip, listed among this manager's; null without that clip.</summary>
    public SoundComponent? GetAudioSource3D(string? fileName)
    {
        // No bus is passed, which leaves admission to the caller.
        if (SoundComponent.GetAudioSource3D(fileName, bus: null) is not { } sound)
            return null;
        // The pool hands the same component out again, and a second entry would make the bulk
        // operations act on it twice.
        if (!_AudioSources3D.Contains(sound))
            _AudioSources3D.Add(sound);
        return sound;
    }

    /// <summary>Loops for <paramref name="duration"/>, when that is above 0; without a bus it plays on the interface's channel.</summary>
    public SoundComponent? Play3D(string? fileName, Vector3 position, KBusAudio? bus, float delayTime, float duration)
    {
        var sound = LoadAndPlay(fileName, position, bus, delayTime, duration, isLoop: duration > 0f);
        // Only the channel is borrowed: the sound does not join UIBus, so that bus's limit and
        // variations do not apply.
        if (sound is not null && bus is null)
            sound.Source.Bus = UIBus.Mixer;
        return sound;
    }

    public SoundComponent? Play3D(string? fileName, Vector3 position, bool isLoop = false) =>
        LoadAndPlay(fileName, position, isLoop: isLoop);

    /// <param name="isLoop">Not read.</param>
    public SoundComponent? Play3D(string? fileName, Transform? parent, bool isLoop = false)
    {
        if (parent is null || Play3D(fileName, parent.Position, null, 0f, 0f) is not { } sound)
            return null;
        // Keeps the spot it started at and moves with the parent from there. If the parent is
        // hidden, the sound's OnDisable puts it back into the pool.
        sound.SceneObject.SetParent(parent.SceneObject, keepWorldPlacement: true);
        return sound;
    }

    /// <summary>Plays at once where the transform stands, or at the origin without one.</summary>
    /// <param name="soundFile">Not read.</param>
    /// <param name="isLoop">Not read.</param>
    public SoundComponent? Play3D(string? fileName, string soundFile, Transform? transf, bool isLoop)
    {
        if (PlatformUtils.IsHeadless || GetAudioSource3D(fileName) is not { } sound)
            return null;
        if (transf is not null)
            (sound.Transform.LocalPosition, sound.Transform.LocalRotation) = (transf.Position, transf.Rotation);
        else
            sound.Transform.LocalPosition = Vector3.Zero;
        sound.Play(0f);
        return sound;
    }

    /// <param name="soundFile">Not read.</param>
    /// <param name="isLoop">Not read.</param>
    public SoundComponent? Play(string? fileName, string soundFile, Vector3 position, bool isLoop, float delayTime) =>
        LoadAndPlay(fileName, position, UIBus, delayTime);

    /// <summary>Does nothing.</summary>
    public void Play(string? fileName, Transform? transform, bool IsLoop) { }

    public SoundComponent? Play3DAttack(int idLauncher, Vector3 position, bool isCharacter, bool isCrit)
    {
        // Recorded before the sound is tried, so a replay still gets an attack whose sound was
        // refused here by a full bus. Playback of a replay comes back through this method.
        RecordAttack(idLauncher, position, isCharacter, isCrit);
        return LoadAndPlay(AttackNames(idLauncher, isCharacter).Attack, position, AttackBus);
    }

    public SoundComponent? Play3DBeHitted(int idLauncher, Vector3 position, bool isCharacter) =>
        LoadAndPlay(AttackNames(idLauncher, isCharacter).Hit, position, AttackHitBus);

    public SoundComponent? Play3DSkill(string? skillName, Vector3 position) =>
        LoadAndPlay(skillName, position, SkillBus);

    public SoundComponent? Play3DSkill(string? skillName, Transform? attachedTo, float delayTime, float duration) =>
        PlayAttached(skillName, attachedTo, SkillBus, delayTime, duration);

    /// <summary>
    /// Takes the bare skill name and builds the clip name, whereas the channeling, hit and
    /// influence methods expect the complete clip name.
    /// </summary>
    public SoundComponent? Play3D_Skill_Cast(string skillName, Vector3 position) =>
        LoadAndPlay(Named(SKILL_CAST, skillName), position, SkillCast);

    public SoundComponent? Play3D_SKill_Channeling(string? skillName, Vector3 position) =>
        LoadAndPlay(skillName, position, SkillCast);

    public SoundComponent? Play3D_SKillBeHitted(string? skillName, Vector3 position) =>
        LoadAndPlay(skillName, position, SkillHit);

    public SoundComponent? Play3D_Skill_Influence(string? skillName, Vector3 position) =>
        Play3D_SKillBeHitted(skillName, position);

    /// <summary>
    /// Without a transform it plays nothing, while PlayAttached alone would play at the origin.
    /// Duration comes before delay here, the reverse of PlayAttached.
    /// </summary>
    public SoundComponent? Play3D_Skill_Plying(int idSkill, Transform? attachedTo, float duration, float delayTime) =>
        attachedTo is null
            ? null
            : PlayAttached(Named(SKILL_FLYING, idSkill), attachedTo, SkillFlying, delayTime, duration);

    public SoundComponent? Play3DSkillEndInfluence(int idSkill, Vector3 position) =>
        LoadAndPlay(string.Format(CultureInfo.InvariantCulture, "SFX_Chess_{0}_Skill_EndInfluence", idSkill), position);

    /// <param name="isCharacter">Not read: heroes and others sound alike.</param>
    public SoundComponent? Play3D_UltimateCastSkill(int idLauncher, Vector3 position, bool isCharacter, float time) =>
        Play3D_VFX($"SFX_Hero_{idLauncher}_Ultimate_Casting", position, time);

    public SoundComponent? Play3D_UltimatePerformSkill(string? fileName, Vector3 position, float time) =>
        Play3D_VFX(fileName, position, time);

    public SoundComponent? Play3D_UltimatePerformSkill(
        int idLauncher,
        Vector3 position,
        bool isCharacter,
        float time
    ) => Play3D_VFX($"SFX_{(isCharacter ? "Hero" : "Boss")}_{idLauncher}_Ultimate_Perform", position, time);

    /// <summary>
    /// The two patterns differ in more than the prefix: launcher 5 gives
    /// SFX_Hero_5_Ultimate_Skill_Hit or SFX_Boss_5_Skill_Hit.
    /// </summary>
    public SoundComponent? Play3D_UltimateSkillHit(int idLauncher, Vector3 position, bool isCharacter) =>
        LoadAndPlay(
            isCharacter
                ? string.Format(CultureInfo.InvariantCulture, "SFX_Hero_{0}_Ultimate_Skill_Hit", idLauncher)
                : string.Format(CultureInfo.InvariantCulture, "SFX_Boss_{0}_Skill_Hit", idLauncher),
            position
        );

    public SoundComponent? Play3D_Ability1(string? fileName, Vector3 position, float time) =>
        Play3D_VFX(fileName, position, time);

    /// <summary>
    /// A time above 0 replaces the clip's length without looping it. These sounds count against the
    /// same limit as skill casts.
    /// </summary>
    public SoundComponent? Play3D_VFX(string? fileName, Vector3 position, float time) =>
        LoadAndPlay(fileName, position, SkillCast, duration: time);

    /// <summary>Puts every sound this manager handed out back into the pool.</summary>
    public void StopAll3D()
    {
        if (PlatformUtils.IsHeadless)
            return;
        foreach (var sound in _AudioSources3D)
            if (sound.IsAlive() && Pool.Of(sound.SceneObject) is { } pool && pool.IsSpawned(sound.SceneObject))
                pool.Despawn(sound.SceneObject);
    }

    /// <summary>
    /// Reaches sounds resting in the pool as well; their paused flag is cleared when they are next
    /// spawned.
    /// </summary>
    public void PauseAll3D() => ForEach3D(static sound => sound.Pause());

    public void UnPauseAll3D() => ForEach3D(static sound => sound.UnPause());

    /// <summary>Takes the sound component off every object handed out, and forgets them.</summary>
    public void ClearAudioSource3D()
    {
        if (PlatformUtils.IsHeadless)
            return;
        foreach (var sound in _AudioSources3D)
            sound.Destroy();
        _AudioSources3D.Clear();
    }

    // Every swing and every hit plays one, so the names are made once a unit.
    readonly Dictionary<(int Id, bool IsCharacter), (string Attack, string Hit)> attackNames = [];

    (string Attack, string Hit) AttackNames(int id, bool isCharacter)
    {
        if (!attackNames.TryGetValue((id, isCharacter), out var names))
        {
            // A unit that is not a character is named as a summon, so the same id has two pairs of
            // names and the key needs the flag: 7 gives SFX_Hero_7_Attack or
            // SFX_Hero_7_Summon_Attack.
            names = isCharacter
                ? (Named("SFX_Hero_{0}_Attack", id), Named("SFX_Hero_{0}_Attack_Hit", id))
                : (Named("SFX_Hero_{0}_Summon_Attack", id), Named("SFX_Hero_{0}_Summon_Attack_Hit", id));
            attackNames[(id, isCharacter)] = names;
        }
        return names;
    }

    /// <summary>
    /// The invariant culture keeps the player's locale from changing how a number is written in a
    /// clip name.
    /// </summary>
    static string Named(string pattern, object id) => string.Format(CultureInfo.InvariantCulture, pattern, id);

    void ForEach3D(Action<SoundComponent> action)
    {
        if (PlatformUtils.IsHeadless)
            return;
        // The filter runs lazily, testing each sound just before its turn, so the action must not
        // add to or remove from the list.
        foreach (var sound in _AudioSources3D.Where(static sound => sound.IsAlive()))
            action(sound);
    }

    SoundComponent? PlayAttached(
        string? name,
        Transform? holder,
        KBusAudio? bus,
        float delay = 0f,
        float duration = -1f
    )
    {
        var sound = LoadAndPlay(name, holder?.Position ?? Vector3.Zero, bus, delay, duration);
        // Attached only after it has been placed and started; with no living holder it stays where
        // it was placed, which is the origin for a null one.
        if (holder.IsAlive())
            sound?.SceneObject.SetParent(holder.SceneObject, keepWorldPlacement: true);
        return sound;
    }
}
