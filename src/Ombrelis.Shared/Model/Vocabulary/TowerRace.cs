/// <summary>The towers: the common one, one for each race, and the Seven Lords.</summary>
public enum TowerRace
{
    Normal,
    Beast,
    Elf,
    Goblin,
    Human,
    Undead,
    God,
    Demon,
    Seven,
}
