namespace Ombrelis.Features.Stores;

/// <summary>The tabs of the shops, as the shops' page and the merchant's shops both show them.</summary>
static class StoreTabs
{
    /// <summary>Small enough that the six shops' names fit one row at one size.</summary>
    const float LabelSize = 30f;

    /// <summary>A tab as wide as its name asks, beside the others.</summary>
    public static Node Tab(string name, string term, bool on, Action chosen, out Toggle toggle) =>
        Skin.TabToggle(name, term, on, chosen, out toggle, out _, LabelSize)
            .Grow(Math.Max(Localization.Get(term).Length, 6));
}
