using System.Text.Json;

namespace Grimlet.Tools;

/// <summary>The purchases that a data folder still owes its player.</summary>
public static class SavedPurchases
{
    public static List<StorePurchase> UnconfirmedIn(string folder)
    {
        var file = Path.Combine(folder, LocalStore.FileName);
        return File.Exists(file) ? JsonSerializer.Deserialize(File.ReadAllBytes(file), SavesJson.Default.ListStorePurchase)! : [];
    }

    /// <summary>The gems and orbs in a product, by the price list.</summary>
    public static (int Gems, int Orbs) ContentsOf(string productId)
    {
        var tables = StoreTables.Current;
        return ProductIds.Gems.Zip(tables.GemPacks, (id, pack) => (id, (pack.Amount, 0)))
            .Concat(ProductIds.Orbs.Zip(tables.OrbPacks, (id, pack) => (id, (0, pack.Amount))))
            .Concat(tables.Offers.Select(offer => (id: ProductIds.Of(offer.Type), (offer.Gems, offer.Orbs))))
            .Single(product => product.id == productId).Item2;
    }

    extension(GameDriver game)
    {
        /// <summary>Leaves the title, and returns what the player held before anything could be delivered.</summary>
        public Holdings LoadHoldings()
        {
            Holdings? loaded = null;
            game.Stepped += Note;
            game.LeaveTitle();
            game.Stepped -= Note;
            return loaded ?? throw new PlayException("The game started as if for the first time.");

            void Note() => loaded ??= Progress.IsKept ? Holdings.Now : null;
        }

        /// <summary>Takes whatever is owed, and ends on the bare map.</summary>
        public void AwaitDeliveries()
        {
            var menu = GUIManagerMenu.instance;
            game.Wait(1.5f);
            while (menu.chestPanel.Active || menu.chestBackground.Active)
            {
                game.OpenChest();
                game.Wait(1);
            }
            game.ReturnToMap();
        }
    }
}
