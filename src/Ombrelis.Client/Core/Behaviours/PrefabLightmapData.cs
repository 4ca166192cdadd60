namespace Ombrelis.Core;

/// <summary>Set in a template: brings the template's baked lighting into the scene's lightmaps when it is made.</summary>
[Authored]
public sealed class PrefabLightmapData : Component
{
    // One merge of the scene's table at a time, whichever template makes it.
    static readonly object _lockObj = new();

    public RendererInfo[] m_RendererInfo = [];
    public Sprite?[]? m_Lightmaps;

    protected override void OnCreate()
    {
        lock (_lockObj)
            Merge();
    }

    void Merge()
    {
        Lightmaps.Mode = LightmapsMode.NonDirectional;
        if (m_Lightmaps is null)
            return;
        List<LightmapData> table = [.. Lightmaps.Table];
        foreach (var texture in m_Lightmaps)
        {
            if (!table.Exists(entry => entry.lightmapColor == texture))
                table.Add(new() { lightmapColor = texture });
        }
        Lightmaps.Table = [.. table];
        var installed = Lightmaps.Table.Select(entry => entry.lightmapColor).ToList();
        if (!installed.Available())
            return;
        foreach (var info in m_RendererInfo)
        {
            if (m_Lightmaps.ElementAtOrDefault(info.lightmapIndex) is not { } texture)
                continue;
            var index = installed.IndexOf(texture);
            if (index < 0)
                continue;
            info.renderer?.LightmapIndex = index;
            info.renderer?.LightmapScaleOffset = info.lightmapOffsetScale;
            info.terrain?.LightmapIndex = index;
            info.terrain?.LightmapScaleOffset = info.lightmapOffsetScale;
        }
    }
}
