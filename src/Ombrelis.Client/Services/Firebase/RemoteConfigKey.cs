/*
 * Names the remote settings the game can ask for. The spelling of a member is itself the lookup
 * key, so renaming one here alone makes its lookup miss the value stored under the old name.
 */
namespace Ombrelis.Services;

/// <summary>A remote setting is looked up under its name here.</summary>
public enum RemoteConfigKey
{
    skip_basic_tutorial,
    ads_show_interstitial,
    num_of_match_for_easy_bot,
    num_of_match_for_medium_bot,
    skip_popup_limit_token,
    default_control,
    ads_show_rewarded_video_percent,
    freegem_max_daily,
    freegem_cooldown,
    freegem_gem_request,
    ads_fast_reward_forward_minutes,
    ads_fast_reward_max_daily,
    special_offers_spend_unlock,
    special_offers_day_unlock,
    login_small_offer_reward,
    login_offer_medium_reward,
    login_offer_big_reward,
    login_offer_repeat_time,
    offer_decoration,
    default_luck_wheel_time,
    default_merchant_style,
    show_ads,
}
