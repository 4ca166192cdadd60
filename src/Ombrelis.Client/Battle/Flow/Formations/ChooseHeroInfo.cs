namespace Ombrelis.Battle;

/// <summary>A hero card or a unit on a formation cell that the player tapped.</summary>
public readonly record struct ChooseHeroInfo(
    int heroId,
    string heroInstanceId,
    bool contains,
    bool isFull,
    bool isAddToBoard,
    int heroLevel,
    int heroTier,
    int heroDivision,
    Dictionary<int, int>? listEngraveLevel
);

/// <summary>A pet card that the player tapped; an empty id takes the pet off, a null one clears the formation.</summary>
public readonly record struct ChoosePetInfo(ConfigPetRecord? record, string? petInstanceId);
