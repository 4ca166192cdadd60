/*
 * Reads and writes whole files as bytes, UTF-8 text or JSON objects, taking most names relative to
 * the data folder. Objects go out through ToByteArray and come back through FromByteArray, so a
 * saved type and the type it is loaded as must agree on their JSON. File reads end in one helper
 * that catches failures, and writes end in PrivateFile.
 */
using System.Text;

namespace QUV;

/// <summary>Files in the player's data folder. The loaders log and give null; the writers throw.</summary>
public static class FileUtils
{
    public static string GetPath(string fileName) => $"{GlobalData.DataPath}/{fileName}";

    public static bool Exists(string fileName) => File.Exists(GetPath(fileName));

    public static void DeleteFile(string fileName)
    {
        // File.Delete accepts a missing file but throws for a missing folder; the check covers
        // both.
        if (Exists(fileName))
            File.Delete(GetPath(fileName));
    }

    /// <summary>
    /// A missing file gives null without a log entry, whereas the text loaders make no such check
    /// and log it as an error.
    /// </summary>
    public static byte[]? LoadBinaryFromFile(string fileName) =>
        Exists(fileName) ? Read(GetPath(fileName), "binary", File.ReadAllBytes) : null;

    public static string? LoadTextFromFile(string fileName) => LoadText(fileName, GetPath(fileName));

    /// <summary>
    /// The path is used as given, not joined to the data folder.
    /// </summary>
    public static string? LoadTextFromPath(string path) => LoadText(path, path);

    public static void WriteBinaryToFile(string fileName, byte[] newData) =>
        PrivateFile.Write(GetPath(fileName), newData);

    public static void WriteTextToFile(string fileName, string newData) =>
        WriteBinaryToFile(fileName, Encoding.UTF8.GetBytes(newData));

    public static byte[]? LoadBinariesFromTextResource(string path) =>
        Resources.Load<string>(path) is { } text ? Encoding.UTF8.GetBytes(text) : null;

    public static byte[]? ToByteArray(object? obj) => obj is null ? null : Encoding.UTF8.GetBytes(Json.Write(obj));

    /// <summary>Reads into the expected type only: the bytes have no say in what is created.</summary>
    public static T? FromByteArray<T>(byte[]? data) =>
        data is null ? default : Json.Read<T>(Encoding.UTF8.GetString(data));

    /// <summary>
    /// The object must not be null: ToByteArray would then return null, and the "!" checks nothing
    /// at run time.
    /// </summary>
    public static void WriteObjectToFile(string fileName, object obj) => WriteBinaryToFile(fileName, ToByteArray(obj)!);

    /// <summary>The file is read as it is: <paramref name="decompressGzip"/> changes nothing.</summary>
    public static T? LoadObjectFromFile<T>(string fileName, bool decompressGzip = false) =>
        FromByteArray<T>(LoadBinaryFromFile(fileName));

    static string? LoadText(string shownName, string path)
    {
        Log.Info($"Load Text File From : {shownName}");
        return Read(path, "text", File.ReadAllText);
    }

    /// <summary>
    /// Guards only the read itself; JSON is parsed after this has returned, outside the catch.
    /// </summary>
    static T? Read<T>(string path, string kind, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception problem)
        {
            Log.Error($"Error when read {kind} file from {path} with exception : {problem.Message}");
            return default;
        }
    }
}
