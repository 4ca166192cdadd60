/*
 * Keeps two sets of pooled visuals in step with the battle: tinted marks on units and highlights
 * on the board cells in range. ShowRange finds the cells, fits the number of highlights to them,
 * then places each one by index. Unit marks are made or looked up by the recalculating calls,
 * while AdJustListEffect fits their number to the units; both colour through SetColor. Hiding
 * returns the objects to the battle pool and empties the lists that held them.
 */
namespace Ombrelis.Battle;

/// <summary>A race's colour for the synergy marks.</summary>
public sealed class ColorSynergy
{
    public Color _Color = Color.White;
    public ERace _Race;
}

/// <summary>A class's colour for the synergy marks.</summary>
public sealed class ColorSynergyClass
{
    public Color _Color = Color.White;
    public EClass _Class;
}

/// <summary>A synergy mark standing on one unit, tinted by its race or class.</summary>
public sealed class CEffectSynery
{
    public SceneObject? Root;
    public List<ParticleSystem> _Effects = [];
    public SceneObject? _Highligh;
    public BaseCharacter? BeFollowed;

    /// <summary>
    /// Takes the mark's object from the pool. If the pool gives none, the effect list stays empty
    /// and tinting does nothing.
    /// </summary>
    public CEffectSynery(BaseCharacter unit)
    {
        Root = BattlePool.Current.Spawn(ZKSynergyManager.EffectTemplate);
        if (Root is not null)
            _Effects = Root.GetComponentsInChildren<ParticleSystem>();
        BeFollowed = unit;
    }

    /// <summary>
    /// The caller must also drop the mark from its list, because the object is back in the pool and
    /// the mark no longer has a unit.
    /// </summary>
    public void Hide()
    {
        BattlePool.Current.Despawn(Root);
        BeFollowed = null;
    }

    /// <summary>
    /// Switches the visuals without returning them to the pool, so the mark keeps its unit.
    /// </summary>
    public void Toggle(bool on)
    {
        Root.OrNull()?.SetActive(on);
        _Highligh.OrNull()?.SetActive(on);
    }

    /// <summary>A mark never follows its unit by itself.</summary>
    public void SetUpPosition()
    {
        if (BeFollowed.OrNull() is { } unit && Root.OrNull() is { } root)
            root.Transform.Position = unit.Transform.Position;
    }

    public void SetUpColor(Color color)
    {
        foreach (var effect in _Effects)
            effect.Color = color;
    }
}

/// <summary>Draws synergy marks on units and range highlights on the board; it decides nothing about synergies.</summary>
public sealed class ZKSynergyManager : ManualSingletonMono<ZKSynergyManager>
{
    public const string EffectTemplate = "EffectSynery";
    public const string HighlightTemplate = "HighLighRange";
    const float HighlightHeight = 0.06f;

    public GameManager? gameManager;
    public ChessBoardHexagon? chessBoard;
    public List<SceneObject> HighlightRange = [];
    public List<CEffectSynery> EffectSyneries = [];

    /// <summary>Scene data, read in order: the last matching entry decides a unit's colour.</summary>
    public List<ColorSynergyClass> _Classes = [];

    public List<ColorSynergy> _Races = [];

    public override void Create()
    {
        base.Create();
        // The base call can leave this object destroyed; its references are then not checked.
        if (IsDestroyed)
            return;
        if (gameManager is null)
            Log.Error("Please, Dont forget drag gamemanager");
        if (chessBoard is null)
            Log.Error("Please, Dont forgt drag ChessBoard");
    }

    static Pool Pool => BattlePool.Current;

    /// <summary>
    /// Range lookups go through the game manager's board; the chessBoard field plays no part in
    /// them.
    /// </summary>
    ChessBoardHexagon? Board => gameManager?.chessBoard;

    /// <summary>The active cells within the range, the centre left out.</summary>
    public ChessPiece[] GetGridRange(int x, int y, int range)
    {
        // With no board the result is empty, so ShowRange takes down the highlights already shown.
        if (Board is not { } board)
            return [];
        var found = board.FindNeighborSquares(x, y, range);
        var cells = new ChessPiece[found.Count];
        for (var i = 0; i < found.Count; i++)
            cells[i] = found[i];
        return cells;
    }

    public void ShowRange(int x, int y, int range)
    {
        var cells = GetGridRange(x, y, range);
        AdjustListHighlight(cells);
        SetUpPosition(cells);
    }

    /// <summary>
    /// Makes the list as long as the cells and reuses what is there. With 6 highlights and 4 cells
    /// the last two go back to the pool; with 2 highlights and 6 cells four more are spawned.
    /// </summary>
    public void AdjustListHighlight(ChessPiece[] cells)
    {
        while (HighlightRange.Count > cells.Length)
        {
            Pool.Despawn(HighlightRange[^1]);
            HighlightRange.RemoveAt(HighlightRange.Count - 1);
        }
        // A failed spawn ends the loop, which could otherwise run forever; the list then stays
        // shorter than the cells.
        while (HighlightRange.Count < cells.Length && Pool.Spawn(HighlightTemplate) is { } highlight)
            HighlightRange.Add(highlight);
    }

    /// <summary>
    /// Pairs cells and highlights by index, up to the shorter of the two, since a failed spawn can
    /// leave too few highlights. The grid gives only X and Z; the height is constant.
    /// </summary>
    public void SetUpPosition(ChessPiece[] cells)
    {
        var origin = Board?.Transform.Position ?? Vector3.Zero;
        for (var i = 0; i < Math.Min(cells.Length, HighlightRange.Count); i++)
        {
            var point = BoardGeometryHexagon.PointFromGridForHighLight(cells[i].GridPoint, origin);
            HighlightRange[i].Transform.Position = new(point.X, HighlightHeight, point.Z);
        }
    }

    public void HideRange()
    {
        foreach (var highlight in HighlightRange)
            Pool.Despawn(highlight);
        // Cleared so that a later call cannot despawn the same objects again.
        HighlightRange.Clear();
    }

    public void RaceRecalculate(List<BaseCharacter>? units) => Recolour(units, false);

    public void ClassesRecalculate(List<BaseCharacter>? units) => Recolour(units, true);

    /// <summary>
    /// Gives each listed unit a mark if it has none, then tints it. Marks of units outside the list
    /// are left alone, and so is everything when the list is null or empty.
    /// </summary>
    void Recolour(List<BaseCharacter>? units, bool isClasses)
    {
        if (units is not { Count: > 0 })
            return;
        foreach (var unit in units)
        {
            var effect = EffectSyneries.Find(mark => mark.BeFollowed == unit);
            if (effect is null)
            {
                effect = new CEffectSynery(unit);
                EffectSyneries.Add(effect);
            }
            SetColor(effect, unit, isClasses);
        }
    }

    /// <summary>Binds the marks to the units by index, in class colours; extra marks go, missing ones come.</summary>
    public void AdJustListEffect(List<BaseCharacter>? units)
    {
        // No units means no marks, so here, unlike in Recolour, an empty list removes them all.
        if (units is not { Count: > 0 })
        {
            HideEffects();
            return;
        }
        var (wanted, held) = (units.Count, EffectSyneries.Count);
        if (wanted < held)
        {
            // With 5 marks and 3 units, marks 0 to 2 are bound to units 0 to 2, then marks 3 and 4
            // are hidden and cut from the list.
            for (var i = 0; i < wanted; i++)
                SetColor(EffectSyneries[i], units[i], true);
            for (var i = wanted; i < held; i++)
                EffectSyneries[i].Hide();
            EffectSyneries.RemoveRange(wanted, held - wanted);
            return;
        }
        for (var i = held; i < wanted; i++)
        {
            var effect = new CEffectSynery(units[i]);
            EffectSyneries.Add(effect);
            SetColor(effect, units[i], true);
        }
    }

    /// <summary>
    /// Binds the mark to the unit even when no entry matches; the mark then keeps the tint it had.
    /// </summary>
    public void SetColor(CEffectSynery effect, BaseCharacter unit, bool isClasses)
    {
        effect.BeFollowed = unit;
        if (isClasses)
        {
            foreach (var entry in _Classes)
                if (entry._Class.IsSet(unit.Classes))
                    effect.SetUpColor(entry._Color);
            return;
        }
        foreach (var entry in _Races)
            if (entry._Race.IsSet(unit.Races))
                effect.SetUpColor(entry._Color);
    }

    /// <summary>A unit's mark takes its colour through the recolouring calls; this asks nothing more.</summary>
    public void SetUpColorSynergy(BaseCharacter unit) { }

    /// <summary>The units a synergy counts are marked by the recolouring calls; this shows nothing more.</summary>
    public void ShowEffectsInAIBeAffected(BaseCharacter unit) { }

    /// <summary>
    /// The argument is not read: each mark goes to the unit it holds. Call this again after units
    /// have moved.
    /// </summary>
    public void SetUpPosition(List<BaseCharacter>? _)
    {
        foreach (var effect in EffectSyneries)
            effect.SetUpPosition();
    }

    public void HideEffects()
    {
        foreach (var effect in EffectSyneries)
            effect.Hide();
        EffectSyneries.Clear();
    }

    public void Hide()
    {
        HideRange();
        HideEffects();
    }
}
