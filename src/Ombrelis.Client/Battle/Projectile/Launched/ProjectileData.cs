using System.Globalization;

namespace Ombrelis.Battle.Launched;

public enum TargetFilter
{
    Enemy = 0,
    Ally = 1,
    EnemyAndAlly = 2,
}

/// <summary>A launched projectile as content describes it, with extra settings by name.</summary>
[Authored]
public class ProjectileData
{
    public string Id = "";
    public string ProjectileEffectId = "";
    public string OnDestroyEffectId = "";
    public string OnEndEffectId = "";
    public float CollisionSize;
    public float LifeTime;
    public float StartingSpeed;
    public float MaxSpeed;
    public KeyFrameSerializable[] SpeedCurveKeyframes = [];
    public Dictionary<string, string> CustomAttributes = [];

    /// <summary>Hits what it crosses on the way, instead of only its target.</summary>
    public bool IsHittingWhenFlying;

    public TargetFilter TargetFilter;

    /// <summary>None without keys.</summary>
    public KeyframeCurve? SpeedCurve =>
        SpeedCurveKeyframes.Length == 0 ? null : new([.. SpeedCurveKeyframes.Select(key => key.ToKeyFrame())]);

    /// <summary>A value that is there but does not read gives 0.</summary>
    public float FloatAttribute(string name, float fallback) =>
        CustomAttributes.TryGetValue(name, out var text)
            ? float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                ? value
                : 0f
            : fallback;

    public int IntAttribute(string name, int fallback) =>
        CustomAttributes.TryGetValue(name, out var text)
            ? int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
                ? value
                : 0
            : fallback;

    public bool BoolAttribute(string name) =>
        CustomAttributes.TryGetValue(name, out var text) && bool.TryParse(text, out var value) && value;
}

/// <summary>One key of a speed curve.</summary>
[Authored]
public record struct KeyFrameSerializable(
    float time,
    float value,
    float inTangent = 0f,
    float outTangent = 0f,
    float inWeight = 0f,
    float outWeight = 0f
)
{
    public readonly KeyframeCurve.Key ToKeyFrame() => new(time, value, inTangent, outTangent, inWeight, outWeight);
}
