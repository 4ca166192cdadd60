namespace Ombrelis.Platform;

/// <summary>The device's protected store of small secrets, such as the ids and tokens a sign-in repeats itself with.</summary>
public interface IKeychain
{
    /// <summary>The value kept under the key; a missing key reads as the empty text.</summary>
    string GetString(string key);

    bool Has(string key);

    /// <summary>Keeps the value at once.</summary>
    void Set(string key, string value);

    void Delete(string key);
}
