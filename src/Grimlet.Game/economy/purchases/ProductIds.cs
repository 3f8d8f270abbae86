/*
 * Builds each store identifier from the app's package id and a short name, and maps offer kinds to
 * theirs.
 */
namespace Grimlet.Game;

/// <summary>The identifiers of everything that is sold for money.</summary>
public static class ProductIds
{
    public static IReadOnlyList<string> Gems => Packs("gems_pack_01", "gems_pack_02", "gems_pack_03", "gems_pack_04");
    public static IReadOnlyList<string> Orbs => Packs("orbs_pack_01", "orbs_pack_02", "orbs_pack_03", "orbs_pack_04");
    /// <summary>
    /// Of picks from this list by position, so reordering it would sell one offer as another.
    /// </summary>
    public static IReadOnlyList<string> Offers => Packs("offerpack1", "offerpack2", "offerpack3", "offerpack4");
    public static IReadOnlyList<string> All => [.. Gems, .. Orbs, .. Offers];

    public static string Of(PopUpManager.OFFER_TYPE offer) => offer switch
    {
        PopUpManager.OFFER_TYPE.STARTER_PACK => Offers[0],
        PopUpManager.OFFER_TYPE.EVENT => Offers[1],
        PopUpManager.OFFER_TYPE.GRIMLET => Offers[2],
        PopUpManager.OFFER_TYPE.MEGA => Offers[3],
        _ => "",
    };

    /// <summary>
    /// Joins with a point: package id "a.b" and "offerpack1" give "a.b.offerpack1".
    /// </summary>
    private static string[] Packs(params string[] names) => Array.ConvertAll(names, name => $"{Settings.Current.PackageId}.{name}");
}
