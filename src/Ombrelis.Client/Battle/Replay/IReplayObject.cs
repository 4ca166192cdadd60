namespace Ombrelis.Battle;

/// <summary>Takes part in replays: tells what changed while a battle is recorded, and is told when it is played.</summary>
public interface IReplayObject
{
    /// <summary>The object it lives on; a component answers with its own.</summary>
    SceneObject GetSceneObject();

    ushort GetReplayId();

    void SetReplayId(ushort id);

    string GetConfigId() => "";

    /// <summary>The encoded packets of this step; null when nothing changed.</summary>
    List<byte[]>? OnReplaySerialize();

    /// <summary>Applies one whole packet. Types that it does not handle are ignored.</summary>
    void OnReplayDeserialize(ReplayType type, byte[] bytes);

    void OnPreparePlayback() { }

    void OnPreparePlayback(Action? callback) => callback?.Invoke();
}

/// <summary>A unit, which a replay builds anew from its description.</summary>
public interface IReplayUnit : IReplayObject
{
    /// <summary>Who it is, where it stands, its HP and the battle's team size. The recorder fills in the rest.</summary>
    ReplaySpawnHeroPacket DescribeSpawn();
}

/// <summary>Marks the component that makes a pooled object a projectile rather than an effect.</summary>
public interface IReplayProjectile;
