namespace QUV.MatrixGame;

/// <summary>
/// The vault's sounds by tile kind: what a kind sounds like when the player acts on it, when its ability goes off and
/// when its blow lands. A kind without a sound for the moment is silent.
/// </summary>
public sealed class MatrixGameSFXPlayer
{
    const string Open = "SFX_Matrix_Open";
    const string Hit = "SFX_Matrix_Hit";
    const string Blast = "SFX_Matrix_Blast";
    const string Gate = "SFX_Matrix_Gate";
    const string Chest = "SFX_Matrix_Chest";
    const string Regen = "SFX_Matrix_Regen_Perform";

    public sealed record MatrixTileSFXDefine(
        EMatrixTile tile,
        string playOnInteract = "",
        string playOnTriggerAbility = "",
        string playOnHit = ""
    );

    /// <summary>Items picked up from the board sound through the bag instead, so they have no interaction sound here.</summary>
    public static readonly List<MatrixTileSFXDefine> listSFX =
    [
        new(EMatrixTile.UNKNOWN, playOnInteract: Open),
        new(EMatrixTile.WOOD_CHEST, playOnInteract: Chest),
        new(EMatrixTile.GOLD_CHEST, playOnInteract: Chest),
        new(EMatrixTile.RUNE, playOnInteract: Chest),
        new(EMatrixTile.GATE_OPENED, playOnHit: Gate),
        new(EMatrixTile.VIGILANT_ENEMY, playOnHit: Hit),
        new(EMatrixTile.ALERTED_ENEMY, playOnTriggerAbility: Hit),
        new(EMatrixTile.GHOUL, playOnTriggerAbility: Regen),
        new(EMatrixTile.WEREWOLF, playOnTriggerAbility: Hit),
        new(EMatrixTile.BOMBER, playOnHit: Blast),
        new(EMatrixTile.BULLET, playOnHit: Blast),
        new(EMatrixTile.BOOMERANG, playOnTriggerAbility: Open, playOnHit: Hit),
        new(EMatrixTile.CANNON, playOnTriggerAbility: Blast),
        new(EMatrixTile.ELEC_GUN, playOnTriggerAbility: Hit),
    ];

    readonly Action<string> play;
    readonly Dictionary<EMatrixTile, MatrixTileSFXDefine> cacheSFX = [];

    /// <param name="play">Plays a sound once, by name.</param>
    /// <param name="defines">A later define of a kind replaces an earlier one.</param>
    public MatrixGameSFXPlayer(Action<string> play, IEnumerable<MatrixTileSFXDefine>? defines = null)
    {
        this.play = play;
        foreach (var define in defines ?? listSFX)
            cacheSFX[define.tile] = define;
    }

    public void PlayOnInteract(EMatrixTile tile) => PlayByName(cacheSFX.GetValueOrDefault(tile)?.playOnInteract);

    public void PlayOnTriggerAbility(EMatrixTile tile) =>
        PlayByName(cacheSFX.GetValueOrDefault(tile)?.playOnTriggerAbility);

    public void PlayOnHit(EMatrixTile tile) => PlayByName(cacheSFX.GetValueOrDefault(tile)?.playOnHit);

    public void PlayByName(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            play(name);
    }
}
