namespace Ombrelis.Roster;

/// <summary>A mini Jaques and the seconds of life it has left.</summary>
public sealed class MiniJaquesForDieData(float remainLifeTime, BaseCharacter baseCharacter)
{
    public float remainLifeTime = remainLifeTime;
    public BaseCharacter baseCharacter = baseCharacter;
}
