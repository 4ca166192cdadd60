using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>The "exchanges left" label that every shop row shows beside its button.</summary>
public static class ExchangesLeftLabel
{
    public static void Show(Text label, int left) =>
        label.Value = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", Localization.Get("UI_EXCHANGABLE"), left);
}
