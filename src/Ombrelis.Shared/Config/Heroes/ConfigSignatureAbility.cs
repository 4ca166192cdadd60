namespace Ombrelis.Config;

public sealed class ConfigSignatureAbilityRecord
{
    public int id;
    public string name = "";
    public string Sign0 = "";
    public string Sign10 = "";
    public string Sign20 = "";
    public string Sign30 = "";

    /// <summary>The ability names at a signature level, empty ones included; null while the signature is locked.</summary>
    public string[]? GetSign(int levelSign) =>
        (
            levelSign switch
            {
                < ConfigSignatureAbility.LEVEL_SIGN_MIN => null,
                < 10 => Sign0,
                < 20 => Sign10,
                < ConfigSignatureAbility.LEVEL_SIGN_MAX => Sign20,
                _ => Sign30,
            }
        )?.Split('|');
}

/// <summary>The extra abilities that a hero's signature grants, by hero id.</summary>
public sealed class ConfigSignatureAbility : IdTable<ConfigSignatureAbilityRecord>
{
    public const int LEVEL_SIGN_MIN = 0;
    public const int LEVEL_SIGN_MAX = 30;

    public ConfigSignatureAbilityRecord? GetConfigRecordById(int id) => GetConfigById(id);
}
