/*
 * Lists the gem packs, orb packs and offers of the current store tables as wares with product id,
 * price, name term and picture.
 */
namespace Grimlet.Content;

/// <summary>A product as the local store lists it.</summary>
public sealed record Ware(string ProductId, decimal Price, string NameTerm, Sprite Picture)
{
    public static IEnumerable<Ware> All()
    {
        var tables = StoreTables.Current;
        // Packs find their id and picture by position, and their terms count from 1, so index 0 is
        // GEMS1_NAME; offers go by type.
        return
        [
            .. tables.GemPacks.Select((pack, i) => new Ware(ProductIds.Gems[i], pack.Price, $"GEMS{i + 1}_NAME", PackArt.Gems[i])),
            .. tables.OrbPacks.Select((pack, i) => new Ware(ProductIds.Orbs[i], pack.Price, $"ORBS{i + 1}_NAME", PackArt.Orbs[i])),
            .. tables.Offers.Select(pack => new Ware(ProductIds.Of(pack.Type), pack.Price, $"OFFER_{pack.Type}", PackArt.Offer(pack.Type))),
        ];
    }
}
