/// <summary>Whether a hero survived, in modes that carry wounds from battle to battle.</summary>
public enum HeroStatus
{
    ALIVE,
    DIED,
}
