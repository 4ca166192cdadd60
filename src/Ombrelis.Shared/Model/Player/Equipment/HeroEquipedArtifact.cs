using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The heroes that hold one artifact.</summary>
[JsonConverter(typeof(ArrayConverter))]
public sealed class HeroEquipedArtifact(string?[] equips) : EquipSlots(equips, COUNT)
{
    public const int COUNT = 8;

    public HeroEquipedArtifact()
        : this(new string?[COUNT]) { }

    /// <summary>Closes the gaps between the holders.</summary>
    public void SortList() => Equips.OrderBy(id => id == null).ToArray().CopyTo(Equips, 0);
}
