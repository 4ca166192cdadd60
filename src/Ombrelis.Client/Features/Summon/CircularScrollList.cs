namespace Ombrelis.Features.Summon;

/// <summary>
/// A ring of boxes seen from the front: one in the middle at full size and its neighbours smaller at the sides. A
/// sideways drag turns the ring, a flick turns it by one, a tap on a side box brings it round, and letting go settles
/// on the nearest box. The boxes are its children, in ring order.
/// </summary>
public sealed class CircularScrollList : Widget, IDragHandler, IClickHandler
{
    const float FlickSpeed = 900f;
    const float FlickGap = 0.05f;
    const float SettleRate = 12f;

    /// <summary>How far apart the centres of neighbouring boxes stand, at the front.</summary>
    public float spacing = 700f;

    /// <summary>The size of a box beside the middle one, against the middle one's.</summary>
    public float sideScale = 0.8f;

    /// <summary>Said when another box comes to the middle: the old box's index, then the new one's.</summary>
    public Action<int, int>? CenterChanged;

    /// <summary>Said when a drag is let go, once the box it will settle on is known.</summary>
    public Action? DragEnded;

    float position;
    float target;
    bool settling;
    float dragVelocity;
    float dragFrom;
    float lastMoved;
    int centered = -1;
    bool placed;

    /// <summary>The index of the box in the middle, or the one it is settling on.</summary>
    public int Centered => Wrap((int)MathF.Round(settling ? target : position));

    public int Count => Boxes().Count;

    /// <summary>The box at a place in the ring, counted round from the first.</summary>
    public SceneObject? Box(int index) => Count == 0 ? null : Boxes()[Wrap(index)];

    /// <summary>Turns the ring until the box is in the middle; at once when not animated.</summary>
    public void CenterContent(int index, bool animate = true)
    {
        if (Count == 0)
            return;
        placed = true;
        target = position + Nearest(index - position);
        settling = animate;
        if (!animate)
            position = target;
        Arrange();
    }

    public bool WantsDrag(Pointer pointer) => MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y);

    public void OnDragBegin(Pointer pointer)
    {
        (settling, dragVelocity, dragFrom) = (false, 0f, MathF.Round(settling ? target : position));
        // The way the finger went before it counted as a drag turns the ring too, or it would lag behind.
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (Count == 0)
            return;
        position -= pointer.Delta.X / spacing;
        var seconds = MathF.Max(Time.Step, Time.Delta);
        dragVelocity = dragVelocity * 0.5f + pointer.Delta.X / seconds * 0.5f;
        lastMoved = Time.Unscaled;
        Arrange();
    }

    public void OnDragEnd(Pointer pointer)
    {
        var nearest = MathF.Round(position);
        // A finger still moving quickly as it lets go turns on to the next box, even short of half of one.
        var flicked = Time.Unscaled - lastMoved < FlickGap && MathF.Abs(dragVelocity) > FlickSpeed;
        if (flicked && nearest == dragFrom)
            nearest += dragVelocity > 0f ? -1f : 1f;
        (target, settling) = (nearest, true);
        Arrange();
        DragEnded?.Invoke();
    }

    public void OnClick(Pointer pointer)
    {
        var x = RectTransform.ScreenToLocal(pointer.Position).X;
        var front = Boxes().ElementAtOrDefault(Centered)?.RectTransform.Width ?? spacing;
        if (MathF.Abs(x) <= front / 2f)
            return;
        CenterContent(Centered + (x > 0f ? 1 : -1));
        DragEnded?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Arrange();
    }

    protected override void OnUpdate()
    {
        if (!settling)
            return;
        var step = 1f - MathF.Exp(-SettleRate * Time.Step);
        position += (target - position) * step;
        if (MathF.Abs(target - position) < 0.002f)
            (position, settling) = (target, false);
        Arrange();
    }

    /// <summary>Places, sizes and orders every box by how far round the ring it stands from the middle.</summary>
    void Arrange()
    {
        var boxes = Boxes();
        if (boxes.Count == 0)
            return;
        Span<float> away = stackalloc float[boxes.Count];
        for (var index = 0; index < boxes.Count; index++)
        {
            var offset = Nearest(index - position);
            away[index] = MathF.Abs(offset);
            var rect = boxes[index].RectTransform;
            var scale = 1f - (1f - sideScale) * MathF.Min(away[index], 1f);
            rect.AnchoredPosition = new(
                offset * spacing * (away[index] > 1f ? 1f / away[index] : 1f),
                rect.AnchoredPosition.Y
            );
            rect.LocalScale = new(scale, scale, 1f);
            boxes[index].GetOrAddComponent<CanvasGroup>().Alpha = Math.Clamp(2f - away[index], 0f, 1f);
        }
        // The farthest are drawn first, so that the middle box lies over its neighbours.
        for (var placed = 0; placed < boxes.Count; placed++)
        {
            var farthest = -1;
            for (var index = 0; index < boxes.Count; index++)
                if (away[index] >= 0f && (farthest < 0 || away[index] > away[farthest]))
                    farthest = index;
            boxes[farthest].SiblingIndex = placed;
            away[farthest] = -1f;
        }
        ReportCenter();
    }

    // A ring that has not been centred yet has no box in the middle to speak of.
    void ReportCenter()
    {
        if (!placed)
            return;
        var now = Wrap((int)MathF.Round(position));
        if (now == centered)
            return;
        var old = centered;
        centered = now;
        CenterChanged?.Invoke(old, now);
    }

    /// <summary>The boxes in ring order, taken once, since drawing them in order of depth reorders the children.</summary>
    List<SceneObject> Boxes()
    {
        if (ring.Count != SceneObject.Children.Count)
        {
            ring.Clear();
            ring.AddRange(SceneObject.Children);
        }
        return ring;
    }

    readonly List<SceneObject> ring = [];

    int Wrap(int index) => Count == 0 ? 0 : ((index % Count) + Count) % Count;

    /// <summary>The shortest way round the ring to an offset, between minus and plus half the ring.</summary>
    float Nearest(float offset)
    {
        var count = Count;
        if (count == 0)
            return offset;
        offset %= count;
        if (offset > count / 2f)
            offset -= count;
        else if (offset <= -count / 2f)
            offset += count;
        return offset;
    }
}
