/// <summary>What pays for a pet summon.</summary>
public enum PetSummonType
{
    BAIT,
    BAIT_10,
    SECRET_SAVOUR,
}
