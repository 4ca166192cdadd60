namespace Share.Configs;

/// <summary>A clan's standing in the clan realm; a smaller value is a better rank.</summary>
public enum ClanRealmRank { NONE, LEGEND_1_10, LEGEND_11_15, LEGEND_16_20, LEGEND_21_25, LEGEND_26_30, LEGEND_31_35, LEGEND_36_40, LEGEND_41_45, LEGEND_46_50, DIAMOND_1, DIAMOND_2, DIAMOND_3, DIAMOND_4, DIAMOND_5, GOLD_1, GOLD_2, GOLD_3, GOLD_4, GOLD_5, SILVER_1, SILVER_2, SILVER_3, SILVER_4, SILVER_5, BRONZE_1, BRONZE_2, BRONZE_3, BRONZE_4, BRONZE_5 }
