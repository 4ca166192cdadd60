namespace Ombrelis.Config;

/// <summary>A table, whatever its rows: what the registry needs in order to load it.</summary>
public interface IDVConfigDataTable
{
    void LoadFromAssetPath(string path, bool useAppDataPath);
    void LoadFromTextAsset(ConfigText asset);
    void LoadFromJson(string json);
    void Clear();
    string ConvertToJson();
}

/// <summary>A table's text that came from somewhere other than its file, such as a download.</summary>
public sealed record ConfigText(string Name, string Text);

/// <summary>A dropped row or a failed load. The header is line 1; line 0 means the table as a whole.</summary>
public sealed record ConfigProblem(string Table, int Line, string Message);
