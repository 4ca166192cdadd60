using System.Security.Cryptography;
using System.Text.Json;

namespace Ombrelis.Platform;

/// <summary>
/// The desktop's protected store: one file of values sealed with AES-GCM under a key of the user's own, kept in a file of
/// its own away from the game's data, readable by its owner only and made on first use. Until it is opened, values live
/// in memory only.
/// </summary>
public sealed class LocalKeychain : IKeychain
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;

    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    string? path;
    byte[]? key;

    /// <summary>Where the user's key is kept unless a host says otherwise: beside the user's settings, not the game's data.</summary>
    public static string UserKeyFile =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            AppInfo.ProductName,
            "keychain.key"
        );

    /// <summary>Reads the sealed file and keeps to it from now on, sealing with the key in the key file.</summary>
    public void Open(string file, string keyFile)
    {
        values.Clear();
        (path, key) = (null, null);
        try
        {
            var userKey = KeyOf(keyFile);
            Read(file, userKey);
            (path, key) = (file, userKey);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // What could not be read must not be written over.
            Log.Warning($"Sign-in data will not be kept, because the keychain cannot be read: {problem.Message}");
        }
    }

    public string GetString(string key) => values.GetValueOrDefault(key) ?? "";

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    void Save()
    {
        if (path is null || key is null)
            return;
        var plain = JsonSerializer.SerializeToUtf8Bytes(values);
        var sealedBytes = new byte[NonceSize + TagSize + plain.Length];
        var nonce = sealedBytes.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using (AesGcm aes = new(key, TagSize))
            aes.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceSize + TagSize), sealedBytes.AsSpan(NonceSize, TagSize));
        CryptographicOperations.ZeroMemory(plain);
        try
        {
            PrivateFile.Write(path, sealedBytes);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Sign-in data could not be saved to {path}", problem);
        }
    }

    void Read(string file, byte[] userKey)
    {
        if (!File.Exists(file))
            return;
        var sealedBytes = File.ReadAllBytes(file);
        try
        {
            if (sealedBytes.Length < NonceSize + TagSize)
                throw new CryptographicException("too short");
            var plain = new byte[sealedBytes.Length - NonceSize - TagSize];
            using (AesGcm aes = new(userKey, TagSize))
                aes.Decrypt(
                    sealedBytes.AsSpan(0, NonceSize),
                    sealedBytes.AsSpan(NonceSize + TagSize),
                    sealedBytes.AsSpan(NonceSize, TagSize),
                    plain
                );
            foreach (var (name, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(plain) ?? [])
                values[name] = value;
            CryptographicOperations.ZeroMemory(plain);
        }
        catch (Exception problem) when (problem is CryptographicException or JsonException)
        {
            values.Clear();
            Log.Warning($"The keychain was unreadable and has been kept as {PrivateFile.SetAside(file)}");
        }
    }

    /// <summary>The user's key, made at the first use; another copy of the game may make it at the same moment.</summary>
    static byte[] KeyOf(string keyFile)
    {
        if (!File.Exists(keyFile))
        {
            var made = RandomNumberGenerator.GetBytes(KeySize);
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(keyFile))!);
                var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
                if (!OperatingSystem.IsWindows())
                    options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
                using var stream = new FileStream(keyFile, options);
                stream.Write(made);
                stream.Flush(flushToDisk: true);
                return made;
            }
            catch (IOException) when (File.Exists(keyFile))
            {
                // Made meanwhile by another copy: that one is the key.
            }
        }
        var userKey = File.ReadAllBytes(keyFile);
        return userKey.Length == KeySize
            ? userKey
            : throw new InvalidDataException($"{keyFile} does not hold a key of {KeySize} bytes");
    }
}
