namespace Grimlet.Game;

/// <summary>The identifiers of everything that is sold for money.</summary>
public static class ProductIds
{
    public static IReadOnlyList<string> Gems => Packs("gems_pack_0");
    public static IReadOnlyList<string> Orbs => Packs("orbs_pack_0");
    public static IReadOnlyList<string> Offers => Packs("offerpack");
    public static IReadOnlyList<string> All => [.. Gems, .. Orbs, .. Offers];

    public static string Of(PopUpManager.OFFER_TYPE offer) => offer switch
    {
        PopUpManager.OFFER_TYPE.STARTER_PACK => Offers[0],
        PopUpManager.OFFER_TYPE.EVENT => Offers[1],
        PopUpManager.OFFER_TYPE.GRIMLET => Offers[2],
        PopUpManager.OFFER_TYPE.MEGA => Offers[3],
        _ => "",
    };

    private static string[] Packs(string stem) => [.. Enumerable.Range(1, 4).Select(size => $"{Settings.Current.PackageId}.{stem}{size}")];
}
