namespace Ombrelis.Battle;

public partial class AIController
{
    [Unbuilt]
    public IDamagedAble? target { get; set; }

    [Unbuilt]
    public ushort replayObjectId;

    [Unbuilt]
    public virtual ERace Races => 0;

    [Unbuilt]
    public virtual EClass Classes => 0;
}

public sealed partial class CharacterMovement
{
    [Unbuilt]
    public Vector2Int ForwardGrid = BoardGeometryHexagon.EMPTY_GRID;

    [Unbuilt]
    public Vector2Int BackwardGrid = BoardGeometryHexagon.EMPTY_GRID;
}

public partial class AIController
{
    [Unbuilt]
    public CharacterMovement? CharacterMovement => null;
}

public sealed partial class ChessPrefabTransformInformation
{
    [Unbuilt]
    public void CHangeMaterial(Material material, bool isDiffModel) { }

    [Unbuilt]
    public bool RemoveMaterial(Material material) => false;
}
