using System.Globalization;

namespace KAudio;

// Sounds with a place in the world. Each gives null when its clip is missing, its bus is full or the run is headless.
public sealed partial class SfxManager
{
    public const string SKILL_CAST = "SFX_Skill_{0}_Cast";
    public const string SKILL_FLYING = "SFX_Skill_{0}_Flying";
    public const string SKILL_CHANNELLING = "SFX_SKill_{0}_Channelling";
    public const string SKILL_INFLUENCE = "SFX_Skill_{0}_Influence";
    public const string SKILL_INFLUENCED = "SFX_Skill_{0}_Influenced";
    public const string SKILL_BEHITTED = "SFX_Skill_{0}_BeHitted";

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
        if (SoundComponent.GetAudioSource3D(fileName, bus) is not { } sound)
            return null;
        sound.Transform.LocalPosition = position;
        sound.Source.Loop = isLoop;
        sound.Play(delayTime, duration);
        return sound;
    }

    /// <summary>Loops for <paramref name="duration"/>, when that is above 0.</summary>
    public SoundComponent? Play3D(
        string? fileName,
        Vector3 position,
        KBusAudio? bus,
        float delayTime,
        float duration
    ) => LoadAndPlay(fileName, position, bus, delayTime, duration, isLoop: duration > 0f);

    public SoundComponent? Play3D(string? fileName, Vector3 position, bool isLoop = false) =>
        LoadAndPlay(fileName, position, isLoop: isLoop);

    public SoundComponent? Play3D(string? fileName, Transform? parent) =>
        parent is null ? null : PlayAttached(fileName, parent, bus: null);

    public SoundComponent? Play(string? fileName, Vector3 position, float delayTime = 0f) =>
        LoadAndPlay(fileName, position, UIBus, delayTime);

    public SoundComponent? Play3DAttack(int idLauncher, Vector3 position, bool isCharacter, bool isCrit)
    {
        RecordAttack(idLauncher, position, isCharacter, isCrit);
        return LoadAndPlay(AttackNames(idLauncher, isCharacter).Attack, position, AttackBus);
    }

    public SoundComponent? Play3DBeHitted(int idLauncher, Vector3 position, bool isCharacter) =>
        LoadAndPlay(AttackNames(idLauncher, isCharacter).Hit, position, AttackHitBus);

    public SoundComponent? Play3DSkill(string? skillName, Vector3 position) =>
        LoadAndPlay(skillName, position, SkillBus);

    public SoundComponent? Play3DSkill(string? skillName, Transform? attachedTo, float delayTime, float duration) =>
        PlayAttached(skillName, attachedTo, SkillBus, delayTime, duration);

    public SoundComponent? Play3D_Skill_Cast(string skillName, Vector3 position) =>
        LoadAndPlay(Named(SKILL_CAST, skillName), position, SkillCast);

    public SoundComponent? Play3D_SKill_Channeling(string? skillName, Vector3 position) =>
        LoadAndPlay(skillName, position, SkillCast);

    public SoundComponent? Play3D_SKillBeHitted(string? skillName, Vector3 position) =>
        LoadAndPlay(skillName, position, SkillHit);

    public SoundComponent? Play3D_Skill_Influence(string? skillName, Vector3 position) =>
        Play3D_SKillBeHitted(skillName, position);

    public SoundComponent? Play3D_Skill_Plying(int idSkill, Transform? attachedTo, float duration, float delayTime) =>
        attachedTo is null
            ? null
            : PlayAttached(Named(SKILL_FLYING, idSkill), attachedTo, SkillFlying, delayTime, duration);

    public SoundComponent? Play3DSkillEndInfluence(int idSkill, Vector3 position) =>
        LoadAndPlay(string.Format(CultureInfo.InvariantCulture, "SFX_Chess_{0}_Skill_EndInfluence", idSkill), position);

    public SoundComponent? Play3D_UltimateCastSkill(int idLauncher, Vector3 position, float time) =>
        Play3D_VFX($"SFX_Hero_{idLauncher}_Ultimate_Casting", position, time);

    public SoundComponent? Play3D_UltimatePerformSkill(string? fileName, Vector3 position, float time) =>
        Play3D_VFX(fileName, position, time);

    public SoundComponent? Play3D_UltimatePerformSkill(
        int idLauncher,
        Vector3 position,
        bool isCharacter,
        float time
    ) => Play3D_VFX($"SFX_{(isCharacter ? "Hero" : "Boss")}_{idLauncher}_Ultimate_Perform", position, time);

    public SoundComponent? Play3D_UltimateSkillHit(int idLauncher, Vector3 position, bool isCharacter) =>
        LoadAndPlay(
            isCharacter
                ? string.Format(CultureInfo.InvariantCulture, "SFX_Hero_{0}_Ultimate_Skill_Hit", idLauncher)
                : string.Format(CultureInfo.InvariantCulture, "SFX_Boss_{0}_Skill_Hit", idLauncher),
            position
        );

    public SoundComponent? Play3D_Ability1(string? fileName, Vector3 position, float time) =>
        Play3D_VFX(fileName, position, time);

    public SoundComponent? Play3D_VFX(string? fileName, Vector3 position, float time) =>
        LoadAndPlay(fileName, position, SkillCast, duration: time);

    public void StopAll3D() => Pool.Find(POOL.POOL_AUDIO)?.DespawnAll();

    public void PauseAll3D() => ForEach3D(static sound => sound.Pause());

    public void UnPauseAll3D() => ForEach3D(static sound => sound.UnPause());

    // Every swing and every hit plays one, so the names are made once a unit.
    readonly Dictionary<(int Id, bool IsCharacter), (string Attack, string Hit)> attackNames = [];

    (string Attack, string Hit) AttackNames(int id, bool isCharacter)
    {
        if (!attackNames.TryGetValue((id, isCharacter), out var names))
        {
            names = isCharacter
                ? (Named("SFX_Hero_{0}_Attack", id), Named("SFX_Hero_{0}_Attack_Hit", id))
                : (Named("SFX_Hero_{0}_Summon_Attack", id), Named("SFX_Hero_{0}_Summon_Attack_Hit", id));
            attackNames[(id, isCharacter)] = names;
        }
        return names;
    }

    static string Named(string pattern, object id) => string.Format(CultureInfo.InvariantCulture, pattern, id);

    static void ForEach3D(Action<SoundComponent> action) =>
        Pool.Find(POOL.POOL_AUDIO)?.Spawned.ForEach(sound => sound.GetComponents<SoundComponent>().ForEach(action));

    SoundComponent? PlayAttached(
        string? name,
        Transform? holder,
        KBusAudio? bus,
        float delay = 0f,
        float duration = -1f
    )
    {
        var sound = LoadAndPlay(name, holder?.Position ?? Vector3.Zero, bus, delay, duration);
        if (holder.IsAlive())
            sound?.SceneObject.SetParent(holder.SceneObject, keepWorldPlacement: true);
        return sound;
    }
}
