namespace Ombrelis.Battle;

/// <summary>Told of each basic hit the full chain applies, with the record holding the damage dealt.</summary>
public interface IAnnouceBasicAttack
{
    void Annouce(KDamaged record);
}
