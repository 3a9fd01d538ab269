namespace Skirmora.Game.State;

/// <summary>
/// The store products; a value's name is the product's catalogue key. The shops grant them; the
/// player state only needs their purchase points (<see cref="VariableSystem.ReturnPoint"/>).
/// </summary>
public enum IAP_Product
{
    ybn_coin1 = 0, ybn_coin2, ybn_coin3, ybn_coin4, ybn_coin5, ybn_coin6, ybn_coin7, ybn_coin8, ybn_coin9, ybn_coin10,
    ybn_starter = 10,
    ybn_support = 11,
    ybn_favor = 12,
    ybn_redblue = 13,
    ybn_special = 14,
    ybn_pool = 15,
    ybn_villain = 16,
    ybn_unstoppable = 17,
    ybn_doublecoin = 18,
    ybn_removeads = 19,
    ybn_vippvp = 20,
    ybn_dailychallenge = 21,
    ybn_reborndaily = 22,
    ybn_crystal1 = 23, ybn_crystal2, ybn_crystal3, ybn_crystal4, ybn_crystal5, ybn_crystal6,
    ybn_thanos = 29,
    ybn_isotopepack1 = 30, ybn_isotopepack2, ybn_isotopepack3, ybn_isotopepack4,
    ybn_isotopepack5, ybn_isotopepack6, ybn_isotopepack7, ybn_isotopepack8,
    ybn_survivalchallenge1 = 38,
    ybn_survivalchallenge2 = 39,
    ybn_rebornsurvivalchallenge = 40,
    ybn_ranka_char = 41, ybn_ranks_char, ybn_rankss_char, ybn_rankl_char, ybn_ranksl_char, ybn_rankssl_char, ybn_rankbe_char,
    ybn_ranka_char_sale = 48, ybn_ranks_char_sale, ybn_rankss_char_sale, ybn_rankl_char_sale,
    ybn_ranksl_char_sale, ybn_rankssl_char_sale, ybn_rankbe_char_sale,
    None = 99,
}
