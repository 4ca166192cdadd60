namespace KSkill;

/// <summary>A setting of which every user needs its own copy.</summary>
public interface IShallowCopy
{
    object DeepCopy();
}
