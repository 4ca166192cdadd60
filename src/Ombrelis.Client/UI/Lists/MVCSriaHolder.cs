namespace Frameworks.MVC;

/// <summary>A cell as its screen sees it: it reports taps, and remembers the cell's widgets by name.</summary>
public abstract class MVCSriaHolder : ItemHolder
{
    Dictionary<string, Component>? m_components;

    public MVCSriaView? m_Context { get; private set; }

    public void SetContext(MVCSriaView context) => m_Context = context;

    /// <summary>For the cell's button.</summary>
    public void OnSelected() => m_Context.OrNull()?.OnSelected(this);

    public void AddComponent(string key, Component component) => (m_components ??= []).Add(key, component);

    public T? GetComponent<T>(string key)
        where T : Component => m_components?.GetValueOrDefault(key) as T;
}

/// <summary>A row of an <see cref="MVCSriaScroll"/>.</summary>
public sealed class MVCSriaScrollItem : MVCSriaHolder
{
    public new MVCSriaScroll? m_Context => base.m_Context as MVCSriaScroll;
}

/// <summary>A cell of an <see cref="MVCSriaGridScroll"/>.</summary>
public sealed class MVCSriaScrollGridItem : MVCSriaHolder
{
    public new MVCSriaGridScroll? m_Context => base.m_Context as MVCSriaGridScroll;

    public RectTransform? GetViews() => root.SceneObject.Find("Views").AsRectTransform();
}
