namespace KSkill;

/// <summary>Something that takes damage: it has health and a maximum.</summary>
public interface IDamagedAble
{
    float CurrentHp { get; set; }
    long MaxHP { get; set; }
}
