/*
 * Names the store to open; Shown falls back to the daily deal without it.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class PopupStore
{
    public sealed class Param
    {
        public StoreType storeType = StoreType.DAILY_DEAL;
    }
}
