/*
 * Buys and upgrades the weapons for sale through the shop's own buttons, in one game, so purchases
 * add up from row to row.
 */
namespace Tessera.Playtest;

/// <summary>The weapon shop, its popup, and each weapon fully upgraded.</summary>
static class ShopShots
{
    [Shots]
    static void Shop(Studio studio)
    {
        var game = studio.Open(SceneNames.Shop);
        Shoot("shop");
        game.Click("BuyWeapon");
        Shoot("shop-free-cubes");
        game.Click("TakeCubes");
        foreach (var row in WeaponTable.ForSale)
        {
            // Refilled for every weapon, so that what was spent on earlier rows cannot stop a
            // purchase.
            BlockCurrency.Balance = BlockCurrency.Max;
            game.Click($"Show{row.Id}");
            game.Click("BuyWeapon");
            game.Click("BuyUpgrade");
            if (row.Id == WeaponID.SwatRifle)
                Shoot("shop-upgrading");
            game.Click("BuyUpgrade");
            game.Click("BuyUpgrade");
            Shoot($"shop-{row.Id}");
        }

        void Shoot(string name)
        {
            game.Run(1);
            studio.Save(name);
        }
    }
}
