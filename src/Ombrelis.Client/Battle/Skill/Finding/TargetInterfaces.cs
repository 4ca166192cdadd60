namespace KSkill;

/// <summary>A target term with state of its own, set up once by each holder's copy.</summary>
public interface ITargetBehaviourUpdage
{
    void Init(IRepeat actioncontroller);
}

/// <summary>Something that acts at a fixed interval.</summary>
public interface IRepeat
{
    float GetInterval();
}

/// <summary>Marks designer assets that each holder copies before use.</summary>
public interface ICloneScriptableOject;
