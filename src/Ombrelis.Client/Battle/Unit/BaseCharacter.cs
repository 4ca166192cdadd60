namespace Ombrelis.Battle;

/// <summary>A hero, enemy or summon on the board. So far it holds only what the board asks of it.</summary>
[Unbuilt]
public partial class BaseCharacter : CCharacter
{
    public int PosX = -1;
    public int PosY = -1;
    public int tier;

    /// <summary>Raised with the speed of the walking clip.</summary>
    public Action<float>? OnStartMove;

    public CharacterData? Data { get; set; }

    public override Vector2Int GridPoint
    {
        get => new(PosX, PosY);
        set => (PosX, PosY) = value;
    }
}
