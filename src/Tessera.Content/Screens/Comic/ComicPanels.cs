/*
 * Draws the comic's five panels, one method for each, into the art area that ComicScreen hands
 * over. Paint lays the backdrop first, then Stand adds models rendered to flat pictures and Burst
 * adds a star with flying cubes. Later pictures lie over earlier ones, so the order of calls is
 * the order of depth. Everything must hang below the art object, because ComicScreen empties it by
 * destroying its children.
 */
namespace Tessera.Content;

/// <summary>The pictures of the comic: the game's own models, cut out and stood before painted backdrops.</summary>
static class ComicPanels
{
    static readonly Uniform Homeguard = new(
        Colour.Hex(0x4E9A3C),
        Colour.Hex(0x3B4A2C),
        Palette.Orange,
        Colour.Hex(0x3F7A33)
    );
    static readonly Uniform Overalls = new(Palette.Paper, Palette.Blue, Palette.Blue, Palette.Gold);
    static readonly SoldierLook HeroLook = new(Homeguard, Headgear.Bandana, SoldierFace.All[1]);

    public static void Peace(SceneObject art)
    {
        Paint(art, ComicScenery.Landscape(Colour.Hex(0x58B4FA), Colour.Hex(0xD2F0FF), Colour.Hex(0x5FBF4A)));
        Stand(art, ComicScenery.Farm, yaw: 150, x: 50, y: 22, size: 250);
        Stand(
            art,
            Figure.Waving(new SoldierLook(Overalls, Headgear.Slouch, SoldierFace.All[2])),
            yaw: 165,
            x: -106,
            y: 8,
            size: 170
        );
    }

    public static void Invasion(SceneObject art)
    {
        Paint(art, ComicScenery.Landscape(Colour.Hex(0x5B2F73), Colour.Hex(0xFF9A4D), Colour.Hex(0x4A5A3A)));
        // Counts down so that the leader, rank 0, is drawn last and stands in front. Ranks 3 to 0
        // stand at x 124, 52, -20 and -92, with sizes 125, 145, 165 and 236.
        for (int rank = 3; rank >= 0; rank--)
        {
            // Ranks 1 to 3 take faces 2 to 4, which leaves out face 1, the hero's.
            var look = new SoldierLook(
                Uniform.Scarlet,
                rank == 0 ? Headgear.Shako : Headgear.Helmet,
                SoldierFace.All[rank == 0 ? 0 : rank + 1]
            );
            Stand(
                art,
                Figure.Aiming(look, WeaponID.AK47, stride: 28),
                yaw: 222,
                x: rank * 72 - 92,
                y: rank * 14 - 6,
                size: rank == 0 ? 236 : 185 - rank * 20
            );
        }
    }

    public static void Ruin(SceneObject art)
    {
        Paint(art, ComicScenery.Rays(Palette.Red, Colour.Hex(0xA82638)));
        Burst(art, "BOOM!", x: 66, y: 4, size: 210);
        Stand(art, SpiderbotModel.Model.Shown, yaw: 150, x: -78, y: -34, size: 220);
    }

    public static void Hero(SceneObject art)
    {
        Paint(art, ComicScenery.Rays(Palette.Cyan, Palette.Blue));
        // The picture is far taller than the panel and sunk by 270, so the clip area around the
        // art cuts it down to the upper body.
        Stand(art, HeroLook.Model.Shown, yaw: 162, x: 0, y: -270, size: 510);
    }

    public static void Strike(SceneObject art)
    {
        // This panel's art is 690 wide, so 138 columns make pixels 5 units wide, about as in the
        // narrower landscape panels.
        Paint(
            art,
            ComicScenery.Landscape(Colour.Hex(0x3F9BF0), Colour.Hex(0xFFE9B0), Colour.Hex(0x5FBF4A), width: 138)
        );
        Stand(art, PropModels.Crate.Shown, yaw: 150, x: 296, y: 24, size: 96);
        Stand(art, PropModels.Barrel.Shown, yaw: 150, x: -10, y: 34, size: 70);
        Burst(art, "", x: 170, y: 0, size: 240);
        var foe = new SoldierLook(Uniform.Scarlet, Headgear.Shako, SoldierFace.All[0]);
        Stand(art, Figure.Waving(foe), yaw: 205, x: 140, y: 42, size: 180).Tilted(-24);
        // Added after the foe but before the hero, whose picture covers the near end of the shot.
        art.AddFill("Tracer", Palette.Paper).At(Anchor.Centre, 20, 2, 210, 6);
        Stand(art, Figure.Aiming(HeroLook, WeaponID.M4, stride: 24), yaw: 108, x: -196, y: -16, size: 256);
        art.AddHeading("BLAM!", 44, Palette.Gold).At(Anchor.Centre, 0, 52, 200, 50).Tilted(8);
    }

    static void Paint(SceneObject art, Texture backdrop) => art.AddFill("Backdrop", Colour.White).Texture = backdrop;

    static Picture Stand(SceneObject art, IEnumerable<ModelPart> parts, float yaw, float x, float y, int size)
    {
        // The yaw applies first and the tilt after it, so figures tip the same way towards the
        // viewer whichever way they face.
        var turn = Quaternion.Euler(-10, 0, 0) * Quaternion.Euler(0, yaw, 0);
        return art.AddIcon(ModelIcon.Draw(parts, size, size, turn), "Figure").At(Anchor.Bottom, x, y, size);
    }

    static void Burst(SceneObject art, string noise, float x, float y, float size)
    {
        const int cubes = 9;
        var burst = art.AddIcon(ComicScenery.Blast(), "Burst").At(Anchor.Centre, x, y, size).Owner;
        for (int i = 0; i < cubes; i++)
        {
            // Sine goes across and cosine up, so cube 0 flies straight up and the others follow
            // clockwise, 40 degrees apart.
            var (across, up) = MathF.SinCos(i * MathF.Tau / cubes);
            // Reach cycles through 0.44, 0.51 and 0.58 of the size: about 92, 107 and 122 for a
            // star of 210.
            float reach = size * (0.44f + i % 3 * 0.07f);
            burst
                .AddIcon(Icons.Cube)
                .At(Anchor.Centre, across * reach, up * reach * 0.85f, 26 + i % 2 * 14)
                .Tilted(i * 37);
        }
        burst.AddHeading(noise, 40).Tilted(10);
    }
}
