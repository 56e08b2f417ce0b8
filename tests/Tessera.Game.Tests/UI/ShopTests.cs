/*
 * Walks through the weapon shop as a player would: buying, running short of cubes, browsing the
 * carousel, and entering and leaving. Page is the row of weapons in the world and Shop the screen
 * around it; both are looked up anew at each use, because a change of scene or a restart replaces
 * them. OpenShop and OpenMenu bring a game to its starting point and hand it to the caller, who
 * disposes it. Results are read from the balance, the slots and the weapon held in a mission.
 */
namespace Tessera.Game.Tests;

public sealed class ShopTests
{
    static WeaponWorldSpacePage Page => Finder.Get<WeaponWorldSpacePage>()!;
    static UIWeaponUpgradeScreen Shop => Locator.Get<UIWeaponUpgradeScreen>()!;

    [Fact]
    public void WhatIsBoughtIsCarriedIntoAMissionAndOutlastsARestart()
    {
        using var folder = new TempFolder();
        var row = WeaponTable.Of(WeaponID.TommyGun);
        var upgrades = WeaponTable.UpgradesOf(row);
        using (var file = new StoreFile(folder["prefs.json"], Assert.Fail))
        using (var game = OpenShop(row.Price + upgrades.Sum(upgrade => upgrade.Cost), new() { Store = file.Store }))
        {
            game.Click("Next");
            game.RunUntil(() => Page.Selected.id == row.Id);
            // No upgrade can be picked before the gun itself is owned.
            Assert.DoesNotContain(Shop.toggleUpgrade, slot => slot.interactable);
            game.Click("BuyWeapon");
            Assert.Contains("买 枪口", game.TextsOnScreen());
            game.Click("BuyUpgrade");
            game.Click("Upgrade3");
            Assert.Contains("买 削减", game.TextsOnScreen());
            game.Click("Upgrade2");
            game.Click("Upgrade3");

            Assert.Equal(0, BlockCurrency.Balance);
            // The second search runs only if the first finds nothing, so a null means that both
            // buttons are gone.
            Assert.Null(Clicks.Find("BuyWeapon") ?? Clicks.Find("BuyUpgrade"));
            Assert.Equal(row.Family.Range, Shop.statsSlider[2].Value);
            AssertFitted(game);
        }

        // A new store on the same path: whatever the restarted game knows of the purchases must
        // have come from the file.
        using var reopened = new StoreFile(folder["prefs.json"], Assert.Fail);
        using var restarted = TestGame.In(SceneNames.Shop, new() { Store = reopened.Store });
        restarted.Click("ShowTommyGun");
        Assert.Equal(["Equipped", "Equipped", "Unequipped"], Shop.toggleUpgrade.Select(slot => slot.infoLabel.Text));
        Assert.Equal([true, true, false], Page.Selected.attachment.Select(each => each.activeSelf));
        Assert.Contains("press 3", Shop.keyHint.label.Text);
        restarted.Click("ShowGlock");
        // The Glock hasn't been bought here, so there is neither a key to press for it nor an
        // upgrade to pick.
        Assert.False(Shop.keyHint.Owner.IsActive);
        Assert.DoesNotContain(Shop.toggleUpgrade, slot => slot.interactable);
        AssertFitted(restarted);

        // Loads a mission and draws the gun with the key that the shop's hint names. It runs
        // before and after the restart, so both the live state and the saved one must reach the
        // player.
        void AssertFitted(TestGame game)
        {
            Scenes.Load(SceneNames.Mission(1));
            game.Run(2.5f);
            game.Tap(Key.Digit3);
            game.Run(1.5f);
            var held = game.Player.WeaponBehaviorComponent!;
            Assert.Equal(row.Id, held.id);
            // Only the first upgrade's damage is added to the table's, though the second is fitted
            // as well.
            Assert.Equal(row.Damage + upgrades[0].values.damage, held.damage);
            Assert.Equal([true, true, false], held.AttachmentManager.Attachment.Select(each => each.activeSelf));
        }
    }

    [Fact]
    public void ACubeShortNothingIsSpentAndFreeCubesAreOffered()
    {
        int price = WeaponTable.Of(WeaponID.Glock).Price;
        using var game = OpenShop(price - 1);

        game.Click("BuyWeapon");
        // Escape closes the offer of free cubes and nothing more: the shop stays open and the
        // balance whole.
        game.Tap(Key.Escape);
        Assert.Equal(
            (SceneNames.Shop, price - 1, false),
            (SceneManagement.Name, BlockCurrency.Balance, Page.Selected.Unlocked)
        );

        game.Click("BuyWeapon");
        game.Click("TakeCubes");
        game.Click("BuyWeapon");
        game.Click("BuyUpgrade");
        game.Click("Close");
        // The reward lifts the balance to price - 1 + reward, and the gun takes the price, which
        // leaves reward - 1. The upgrade costs more than that, so it stays locked and nothing is
        // taken.
        Assert.Equal(Shop.RewardedCubes - 1, BlockCurrency.Balance);
        Assert.False(Page.Selected.attachment[0].unlocked);

        game.Click("FreeCubes");
        game.RunUntil(() => Shop.UICurrency.Text == $"{2 * Shop.RewardedCubes - 1}");
        // Neither the closed offer nor the reward may leave an entry on the back stack.
        Assert.Equal(0, BackButton.StackSize());
    }

    [Fact]
    public void TheCarouselFollowsSwipesAndKeysAndStopsAtItsEnds()
    {
        using var game = OpenShop(0);
        Swipe(200);
        // A swipe to the right at the first weapon has nowhere to go, so the selection stays at 0.
        AssertShown(0, 0, 1);
        Swipe(-200);
        AssertShown(1, 0, 1, 2);

        game.Tap(Key.Right);
        game.Tap(Key.Right);
        AssertShown(2, 1, 2, 3);

        game.Tap(Key.Left);
        game.Click("ShowLaserCannon");
        Swipe(-200);
        // The cannon is the last of the row, so the swipe past it changes nothing.
        AssertShown(5, 4, 5);
        Assert.Contains("激光加农炮", game.TextsOnScreen());

        void Swipe(float pixels)
        {
            game.Devices.Pointer = Screen.Size / 2;
            game.Press(Key.MouseLeft);
            game.RunFrames(2);
            game.Devices.Pointer += Vector2.UnitX * pixels;
            // The pointer moves and the button comes up before the next frame, so the whole
            // distance arrives together with the release.
            game.Release(Key.MouseLeft);
            game.RunFrames(2);
        }

        void AssertShown(int selected, params int[] shown)
        {
            // Gives the row a second to come to rest before positions are compared.
            game.Run(1);
            Assert.Equal(selected, Page.SelectedWeaponIndex);
            Assert.Equal(shown, Enumerable.Range(0, Page.Count).Where(i => Page.weapon[i].Owner.IsActive));
            foreach (int i in shown)
            {
                // Places are relative to the selection: with 1 selected, weapons 0, 1 and 2 stand
                // at -1, 0 and 1 times the spacing. Only the middle one is drawn solid.
                Assert.Equal((i - selected) * Page.spacing.X, Page.LocalPosition(i).X);
                Assert.Equal(i == selected ? Page.diffuse : Page.transparent, Page.weapon[i].renderer[0].Material);
            }
        }
    }

    [Theory]
    [InlineData("Shop", false)]
    [InlineData("Shop", true)]
    [InlineData("BoardShop", false)]
    [InlineData("BoardShop", true)]
    public void EveryWayInAndOutWorksTwice(string wayIn, bool escape)
    {
        using var game = OpenMenu();
        // The second visit fails if the first left a popup, a hidden menu or a stack entry behind.
        for (int visit = 0; visit < 2; visit++)
        {
            if (wayIn == "BoardShop")
                game.Click("Leaderboards");
            game.Click(wayIn);
            game.Click("ShowCrossbow");
            Assert.Null(Clicks.Find("Play"));
            if (escape)
                game.Tap(Key.Escape);
            else
                game.Click("Back");
            if (wayIn == "BoardShop")
            {
                // The browser stays open behind the shop, and the menu comes back with it.
                game.RunUntil(() =>
                    game.TextsOnScreen().Contains("WEAPON SHOP") && Clicks.Find("BoardShop") is not null
                );
                game.Tap(Key.Escape);
            }
            AssertInMenu(game);
        }
    }

    static TestGame OpenShop(int cubes, WorldSettings? settings = null)
    {
        var game = TestGame.In(SceneNames.Shop, settings);
        BlockCurrency.Balance = cubes;
        return game;
    }

    /// <summary>
    /// The gift has to be opened and taken before the menu can be used, and the sign-in is given up
    /// front so that the leaderboards open without asking.
    /// </summary>
    static TestGame OpenMenu()
    {
        var game = TestGame.In(SceneNames.Menu);
        game.Click("OpenGift");
        game.Click("TakeGift", limit: 10);
        SignInConsent.GiveAndSignIn();
        return game;
    }

    static void AssertInMenu(TestGame game)
    {
        game.Run(2);
        Assert.Equal((SceneNames.Menu, 0), (SceneManagement.Name, BackButton.StackSize()));
        Assert.NotNull(Clicks.Find("Play"));
    }
}
