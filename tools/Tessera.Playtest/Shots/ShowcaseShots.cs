/*
 * Photographs the credits and the demo scenes, mostly by collecting captioned captures in a list
 * and saving them as one sheet. Texts on screen serve as buttons where a screen offers no named
 * ones. AnimationList drives the character itself, and SideBySide joins its two captures of a clip
 * into one tile.
 */
namespace Tessera.Playtest;

/// <summary>The credits, the showcase and the immediate-mode screens.</summary>
static class ShowcaseShots
{
    [Shots]
    static void Credits(Studio studio)
    {
        // Runs just past the length of the video break, so the picture is not of the break.
        studio.Open(SceneNames.Credits).Run(VideoBreak.Seconds + 0.3f);
        studio.Save("credits");
    }

    [Shots]
    static void PlainScreens(Studio studio)
    {
        var tiles = new List<(string, Texture)>();
        foreach (var level in new[] { Level.Score, Level.GameOver, Level.Settings })
            Shoot($"{level}", TestGame.In(Fixtures.PlainScreen(level)));

        var game = TestGame.In(Fixtures.PlainScreen(Level.Score));
        // The offer is set up by hand on the screen's component, after which the game shows it
        // without any play.
        PowerUp.WaitedForPlay();
        Scenes.Find<GuiTemp>()!.startingOffer = true;
        Shoot("Offer", game);
        game.ClickText("JUST TO COMPILE");
        game.Run(VideoBreak.Seconds);
        Shoot("Offer taken", game);

        var loader = Scenes.Find<LoadingComponent>()!;
        // The loader must outlive its scene, because it loads the next one and its progress is
        // still read below.
        loader.Owner.MakePersistent();
        loader.LoadNextLevel(SceneNames.LoadingDemo);
        game.RunUntil(() => loader.asy!.IsDone);
        Shoot("Loader", game);

        Shoot("Radar and BuyGun", TestGame.In(Fixtures.OlderWidgets));
        game = TestGame.In(Fixtures.FlatGround);
        game.Starve();
        Shoot("Starved", game);
        studio.SaveSheets("plain-screens", tiles, across: 3);

        // Makes the given game the studio's current one before the capture, so a game can be
        // passed again in a later state, as the offer and the loader do.
        void Shoot(string caption, TestGame started)
        {
            studio.Open(started).RunFrames(2);
            tiles.Add((caption, studio.Capture()));
        }
    }

    [Shots]
    static void LoadingDemo(Studio studio)
    {
        var game = studio.Open(SceneNames.LoadingDemo);
        var tiles = new List<(string, Texture)>();
        foreach (string label in game.TextsOnScreen().Where(text => text.Contains("Loading")))
        {
            game.ClickText(label);
            // Bars get 4.2 seconds and other variants 1.2 before their capture; the three seconds
            // that follow let one variant finish before the next is clicked.
            game.Run(label.StartsWith("Bar") ? 4.2f : 1.2f);
            tiles.Add((label, studio.Capture()));
            if (label.EndsWith("with text"))
                studio.Save("loading-demo");
            game.Run(3);
        }
        studio.SaveSheets("loading-variants", tiles);
    }

    [Shots]
    static void Brawler(Studio studio)
    {
        var game = studio.Open(SceneNames.Brawler);
        game.Run(9);
        game.Hold(Key.D, 0.5f);
        studio.Save("brawler-running");

        var brawler = Scenes.Find<PlayerCharacterController>()!.Owner;
        game.Run(1);
        // Puts the victim two units ahead of the brawler and facing him, within reach of the kick.
        var victim = Walkers.Template.Spawn(
            brawler.Position + brawler.Forward * 2,
            Quaternion.Facing(-brawler.Forward)
        );
        game.Tap(Key.MouseRight);
        // Waits for the hit to register on the victim, so the picture follows the kick's effect
        // and not a guessed delay.
        game.RunUntil(() => victim.Require<Walker>().shouldDie);
        game.Run(0.2f);
        studio.Save("brawler-kick");
    }

    /// <summary>Every clip, caught at two moments side by side.</summary>
    [Shots]
    static void AnimationList(Studio studio)
    {
        const int Across = 6;
        var game = studio.Open(SceneNames.AnimationList);
        game.ClickText("Action_Unarmed_012_Flnch_Gut");
        game.Run(0.3f);
        studio.Save("animation-list");

        var list = Scenes.Find<ControlsAnimListUI>()!;
        // Switches off the list's own control, as the loop below sets the character's clips and
        // position itself.
        list.Enabled = false;
        Scenes.FindByName("Hint")!.Hide();
        var tiles = new List<(string, Texture)>();
        foreach (var (parameter, clips) in AnimationSets.All)
        foreach (var (index, clip) in clips.Index())
        {
            (list.character.Position, list.character.Rotation) = (Vector3.Zero, list.characterMarker.Rotation);
            // The parameter counts from 1 while the index counts from 0, so the first clip is
            // chosen by 1.
            list.animController.SetInt(parameter, index + 1);
            // The waits add up, and the left one runs first: the pictures fall at 0.36 and 0.68 of
            // the clip, or 0.72 and 1.36 seconds into one of two seconds.
            var (early, late) = (After(0.36f * clip.Length), After(0.32f * clip.Length));
            // Keeps what follows "Unarmed_", so Action_Unarmed_012_Flnch_Gut is captioned
            // 012_Flnch_Gut. A clip name without that part would throw here.
            tiles.Add((clip.Name.Split("Unarmed_")[1], SideBySide(early, late)));
        }
        studio.SaveSheets("clips", tiles, Across);

        Texture After(float seconds)
        {
            game.Run(seconds);
            // The camera is aimed from the hips, so a clip that carries the body away from the
            // start still stays in the picture.
            var hips = list.character.FindChild(SoldierJoints.Hips)!.Position.Flat;
            studio.Look(hips + new Vector3(0, 2.2f, -5), hips + Vector3.Up * 1.3f, 38);
            return studio.Capture();
        }
    }

    /// <summary>The middle halves of two pictures, at a quarter of the size.</summary>
    static Texture SideBySide(Texture left, Texture right)
    {
        // The middle half of a picture is half its width, and taking every fourth pixel leaves an
        // eighth. At 1920 by 1080 that is 240 columns a side in a tile of 480 by 270; column 250
        // is taken from the right picture at 480 + 10 * 4 = 520.
        int half = left.Width / 8;
        return new Texture(
            2 * half,
            left.Height / 4,
            (x, y) => (x < half ? left : right)[left.Width / 4 + x % half * 4, y * 4]
        );
    }
}
