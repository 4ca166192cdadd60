/// <summary>The three attributes of a pet, each levelled on its own.</summary>
public enum EAttribute
{
    Strength,
    Inteligence,
    Agility,
}
