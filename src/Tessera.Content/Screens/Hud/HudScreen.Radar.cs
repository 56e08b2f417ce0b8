/*
 * Builds the radar from three layers: a face drawn pixel by pixel, a clear disc that carries
 * NewRadarScript with its range, colours and sprites, and an arrow for the player at the centre.
 * AddTo adds the returned object to the HUD's popups.
 */
namespace Tessera.Content;

public static partial class HudScreen
{
    const int RadarRange = 36;
    const float RadarSide = 168;

    static SceneObject AddRadar(SceneObject hud)
    {
        var radar = hud.AddIcon(new Texture(56, 56, RadarFace), "Radar")
            .At(Anchor.TopLeft, Edge, -Edge, RadarSide)
            .Owner;
        var disc = radar.AddFill("Disc", Colour.Clear).At(Anchor.Centre, 0, 0, 2 * RadarRange);
        // The disc is 72 wide, so its half side equals the script's distance of 36. Scaling by
        // (168 - 16) / 72, about 2.11, stretches it to 152 and leaves a margin of 8 for the rim. A
        // new range thus keeps the size on screen.
        disc.Owner.LocalScale = new Vector3((RadarSide - 16) / (2 * RadarRange));
        disc.Owner.Add(
            new NewRadarScript
            {
                navRadar = disc,
                distance = RadarRange,
                mapRotation = true,
                shouldEdge = true,
                timeForChecking = 0.25f,
                heightToCheck = 3,
                hasSpecialEnemy = true,
                navSprites = Icons.Blip,
                upArrow = Icons.ArrowUp,
                downArrow = Icons.ArrowDown,
                enemyColor = Palette.Red,
                upArrowColor = Palette.Red,
                downArrowColor = Palette.Red.Shaded(0.8f),
                arrowsSize = 1.5f,
                specialEnemyColor = Palette.Gold,
                specialUpArrowColor = Palette.Gold,
                specialDownArrowColor = Palette.Orange,
            }
        );
        radar.AddIcon(Icons.ArrowUp, "Player").At(Anchor.Centre, 0, 0, 16).Colour = Palette.Cyan;
        return radar;
    }

    /// <summary>A rim, a ring at half range, and a lighter wedge for what lies ahead.</summary>
    static Colour RadarFace(int x, int y)
    {
        var offset = new Vector2(x, y) - new Vector2(27.5f);
        // The first matching arm wins, so the bands run from the outside in. Rows count downwards,
        // so a negative offset.Y lies above the centre: pixel (27, 10) has offset (-0.5, -17.5)
        // and falls in the wedge, which spans 90 degrees.
        return offset.Length() switch
        {
            > 28 => Colour.Clear,
            > 27 => Palette.Ink,
            > 25.8f => Palette.Steel,
            > 12.5f and < 13.4f => Palette.Steel.WithAlpha(0.7f),
            _ => -offset.Y > MathF.Abs(offset.X)
                ? Palette.Navy.LerpTo(Palette.Cyan, 0.15f).WithAlpha(0.75f)
                : Palette.Ink.WithAlpha(0.65f),
        };
    }
}
