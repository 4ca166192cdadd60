using System.Globalization;

namespace Frameworks.MVC;

/// <summary>
/// A recycling view that leaves its cells to a listener. The listener is told a notification's name and the view, the
/// cell's holder and, except on creation, the index.
/// </summary>
public abstract class MVCSriaView : RecyclingScroll
{
    /// <summary>Begins the name of every notification, so that one listener can serve several views.</summary>
    public string m_Notification = "";

    /// <summary>The selection and the scroll settings, which the list and the grid each hold in their own record.</summary>
    public abstract MVCSriaSelection Parameters { get; }

    public string CreateCellEvent => string.Format(CultureInfo.InvariantCulture, "{0}@createcell", m_Notification);

    public string UpdateContentEvent =>
        string.Format(CultureInfo.InvariantCulture, "{0}@updateContent", m_Notification);

    public string SelectEvent => string.Format(CultureInfo.InvariantCulture, "{0}@select", m_Notification);

    protected abstract Action<string, object[]>? Listener { get; }

    /// <summary>Does nothing here; it is the hook a view would clear itself in.</summary>
    public virtual void Reset() { }

    public virtual int GetSelectedIndex() => Parameters.currentIndex;

    public virtual void OnSelected(MVCSriaHolder holder) =>
        Listener?.Invoke(SelectEvent, [this, holder, holder.ItemIndex]);

    /// <summary>Glides to a row; the selection is left as it is.</summary>
    public virtual void SmoothScrollTo(int index, Action? onDone = null) =>
        GlideTo(
            index,
            Parameters.gravity,
            Parameters.itemPivotToUse,
            Maths.Clamp(Parameters.duration, 0.01f, 9f),
            onDone
        );

    public virtual void SelectNextCell() => MoveSelection(1);

    public virtual void SelectPreviousCell() => MoveSelection(-1);

    protected abstract MVCSriaHolder NewHolder();

    protected abstract void ScrollToSelection();

    protected IEnumerable<Wait> UpdateCellDataYield(int dataCount, Action position)
    {
        while (!IsInitialized)
            yield return Wait.Frame;
        ResetItems(dataCount);
        position();
        yield return Wait.Frame;
    }

    protected override ItemHolder CreateViewsHolder(RectTransform root, int index)
    {
        var holder = NewHolder();
        (holder.root, holder.ItemIndex) = (root, index);
        holder.SetContext(this);
        Listener?.Invoke(CreateCellEvent, [this, holder]);
        return holder;
    }

    protected override void UpdateViewsHolder(ItemHolder holder) =>
        Listener?.Invoke(UpdateContentEvent, [this, holder, holder.ItemIndex]);

    void MoveSelection(int step)
    {
        Parameters.currentIndex += step;
        if (ItemCount != 0)
            Parameters.currentIndex = (ItemCount + Parameters.currentIndex) % ItemCount;
        ScrollToSelection();
    }
}

/// <summary>The selection of a recycling view, and how it scrolls to an item.</summary>
[Authored]
public abstract class MVCSriaSelection
{
    public int currentIndex;

    /// <summary>Where in the window an item that is scrolled to ends: 0 at the start, 1 at the end.</summary>
    public float gravity = 0.5f;

    /// <summary>The point of the item that is put there.</summary>
    public float itemPivotToUse = 0.5f;

    public float duration = 0.3f;
}

/// <summary>The settings of a recycling list.</summary>
[Authored]
public sealed class MVCSriaParams : MVCSriaSelection;

/// <summary>The settings of a recycling grid.</summary>
[Authored]
public sealed class MVCSriaGridParams : MVCSriaSelection;

/// <summary>What a screen's list data may derive from; it carries nothing itself.</summary>
public class MVCData;
