namespace Ombrelis.Dev.Play;

/// <summary>An object, and the point at which a finger would go for it.</summary>
sealed record Spot(SceneObject Object, Vector2 Point)
{
    public static Spot Of<T>(Visible<T> shown)
        where T : Component => new(shown.Widget.SceneObject, shown.Area.Center);

    /// <summary>Null when nothing of the object is on the screen.</summary>
    public static Spot? Of(SceneObject thing)
    {
        // A model on a stage inside a dialog is seen through that stage, not through the world's camera.
        if (thing.Transform is not RectTransform && thing.Parent?.GetComponentInParent<StageView>() is { } stage)
            return stage.RectTransform.ContainsScreenPoint((Vector2)stage.WorldToScreenPoint(thing.Transform.Position))
                ? new(thing, (Vector2)stage.WorldToScreenPoint(thing.Transform.Position))
                : null;
        if (thing.Transform is not RectTransform)
            return
                Camera.Main?.WorldToScreenPoint(thing.Transform.Position) is { Z: > 0f } seen
                && Canvases.Screen.Contains((Vector2)seen)
                ? new(thing, (Vector2)seen)
                : null;
        return Canvases
            .FindVisible<Component>()
            .Where(shown => shown.Widget.SceneObject.IsInside(thing))
            .Select(shown => new Spot(thing, shown.Area.Center))
            .FirstOrDefault();
    }

    public static bool Responds(Component component) =>
        component is IClickHandler or IPressHandler or ILongPressHandler;

    /// <summary>The object that answers a tap on this one: itself or its nearest ancestor that listens.</summary>
    public static SceneObject? ResponderOf(SceneObject? thing) =>
        thing is null || thing.GetComponents<Component>().Exists(each => each.Enabled && Responds(each))
            ? thing
            : ResponderOf(thing.Parent);

    /// <summary>Why a finger would not get through, or null when it would.</summary>
    public string? Obstacle(bool mustRespond)
    {
        var hit = Canvases.HitTest(Point);
        if (hit is not null && IsCoveredBy(hit))
            return $"is covered by {hit.Path}";
        // Things in the world are picked by the game's own rays, which cannot be asked beforehand.
        if (!mustRespond || Object.Transform is not RectTransform)
            return null;
        if (ResponderOf(hit) is not { } responder || responder != (ResponderOf(Object) ?? responder))
            return "does not answer to taps";
        return responder.GetComponent<Selectable>() is { IsInteractable: false } ? "is disabled" : null;
    }

    bool IsCoveredBy(SceneObject hit)
    {
        // On a stage inside a dialog, what is drawn after the dialog's stage and is not of that dialog lies over it:
        // a fade, a message, another dialog; so does what catches taps unseen, as a fade does on its way in.
        if (Object.Transform is not RectTransform && Object.Parent?.GetComponentInParent<StageView>() is { } stage)
        {
            var drawn = Canvases.FindVisible<Component>().ConvertAll(shown => shown.Widget.SceneObject);
            var owner = stage.GetComponentInParent<UIDialog>()?.SceneObject ?? stage.SceneObject;
            var at = drawn.IndexOf(hit);
            return at < 0 || (at > drawn.IndexOf(stage.SceneObject) && !hit.IsInside(owner));
        }
        if (Object.Transform is not RectTransform)
            return ResponderOf(hit)?.GetComponent<Selectable>() is not null;
        if (hit.IsInside(ResponderOf(Object) ?? Object) || Object.IsInside(hit))
            return false;
        var backToFront = Canvases.FindVisible<Component>().ConvertAll(shown => shown.Widget.SceneObject);
        var depth = backToFront.IndexOf(hit);
        return depth < 0 || depth > backToFront.FindIndex(each => each.IsInside(Object));
    }
}
