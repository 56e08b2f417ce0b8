/*
 * Keeps a square radar placed on the screen and paints blips for tagged objects around a player.
 * OnFrame settles the player, a positive Scale and the top-left corner inposition; OnGui then uses
 * them to draw blips, the glass and the compass in that order, so later textures cover earlier
 * ones. ScreenPointOf turns world offsets into pixels around Centre, and DrawBlip drops blips that
 * would cross the rim.
 */
namespace Tessera.Game;

/// <summary>An immediate-mode radar of the objects that carry certain tags.</summary>
public sealed class Radar : Component
{
    /// <summary>
    /// Worked out anew in OnFrame, so a value set from outside lasts only until the next frame;
    /// move the radar with PositionOffset.
    /// </summary>
    public Vector2 inposition;
    public float Size;
    public float Distance = 100;

    /// <summary>A blip for each of <see cref="EnemyTag"/>.</summary>
    public Texture[] Navtexture = [];
    /// <summary>
    /// Runs parallel to Navtexture: tag i is drawn with texture i, so Navtexture needs at least as
    /// many entries.
    /// </summary>
    public string[] EnemyTag = [];
    public Texture? NavCompass;

    /// <summary>Lies over the blips, like a glass.</summary>
    public Texture? NavBG;
    public Vector2 PositionOffset;
    public Alignment PositionAlignment;

    /// <summary>World units to a pixel.</summary>
    public float Scale = 1;
    public float ScaleIndicator = 1;
    public bool MapRotation;
    public SceneObject? Player;
    public bool Show = true;
    public Colour ColorMult = Colour.White;

    public enum Alignment
    {
        None,
        LeftTop,
        RightTop,
        LeftBot,
        RightBot,
        MiddleTop,
        MiddleBot,
    }

    Vector2 Centre => inposition + new Vector2(Size / 2);

    public Vector2 ScreenPointOf(Vector3 position)
    {
        // Without a live player there is nothing to measure from, and the result is the screen's
        // corner, not the radar's centre.
        if (!Player.IsAlive())
            return Vector2.Zero;
        var offset = position - Player.Position;
        // Screen Y grows downwards, hence the minus on Z. At Scale 2, a target 20 along X and 10
        // along Z from the player lands 10 pixels right of the centre and 5 above it.
        return Centre + new Vector2(offset.X, -offset.Z) / Scale;
    }

    /// <summary>
    /// Replaces any Size set beforehand: a screen 1600 wide gives a radar of 400.
    /// </summary>
    protected override void OnStart() => Size = Screen.Width / 4;

    protected override void OnFrame()
    {
        Player = Player.IfAlive() ?? Owner;
        // ScreenPointOf divides by Scale, so zero or less must not reach it.
        if (Scale <= 0)
            Scale = 1;
        var far = Screen.Size - new Vector2(Size);
        float middle = Screen.Width / 2 - Size / 2;
        Vector2 corner = PositionAlignment switch
        {
            Alignment.RightTop => new(far.X, 0),
            Alignment.LeftBot => new(0, far.Y),
            Alignment.RightBot => far,
            // Its own height down, clear of whatever runs along the top edge.
            Alignment.MiddleTop => new(middle, Size),
            Alignment.MiddleBot => new(middle, far.Y),
            _ => Vector2.Zero,
        };
        // The offset is added to the chosen corner; with None or LeftTop the corner is zero and
        // the offset alone places the radar.
        inposition = PositionOffset + corner;
    }

    protected override void OnGui()
    {
        if (!Show || !Player.IsAlive())
            return;
        Gui.Colour = ColorMult;
        float yaw = Owner.Angles.Y;
        if (MapRotation)
            Gui.RotateAround(Centre, -yaw);
        for (int i = 0; i < EnemyTag.Length; i++)
            foreach (var target in Scenes.FindAllByTag(EnemyTag[i]))
                if (Vector3.Distance(target.Position, Player.Position) <= Distance * Scale)
                    DrawBlip(ScreenPointOf(target.Position), Navtexture[i]);
        Gui.DrawTexture(new Rect(inposition, new Vector2(Size)), NavBG);
        Gui.RotateAround(Centre, yaw);
        if (NavCompass is not null)
            DrawCentred(Centre, NavCompass, 1);
    }

    static void DrawCentred(Vector2 point, Texture texture, float scale)
    {
        var size = new Vector2(texture.Width, texture.Height) * scale;
        Gui.DrawTexture(new Rect(point - size / 2, size), texture);
    }

    void DrawBlip(Vector2 point, Texture blip)
    {
        // Half the texture's unscaled width is kept clear of the rim: with Size 400 and a blip 16
        // wide, its centre must be under 192 pixels from the middle.
        if (Vector2.Distance(point, Centre) + blip.Width / 2f < Size / 2)
            DrawCentred(point, blip, ScaleIndicator / MathF.Max(Scale, 1));
    }
}
