/*
 * Builds the bomb or quiver that AddKit hangs behind the neck. AddBomb also leaves two named
 * points, which WaypointSoldier looks up through SoldierRig.Joint to place the lamp, the beeper
 * and the sparks. That lookup throws when the point is missing, so a bomb carrier's look must have
 * Headgear.Goggles.
 */
namespace Tessera.Content;

public sealed partial record SoldierLook
{
    /// <summary>Points on a sapper's bomb.</summary>
    public const string Bomb = "Bomb";
    public const string Fuse = "Fuse";

    /// <summary>What the waypoint soldiers carry on their backs, high enough to show from the front.</summary>
    void AddPack(ModelBuilder model)
    {
        var back = new Vector3(0, SoldierJoints.NeckHeight, -4);
        if (Headgear == Headgear.Goggles)
            model.Moved(back + new Vector3(0, 5.5f, -6.5f), AddBomb);
        else
            model.Moved(back, pack => pack.Turned(new(0, 0, -38), new(0, -4, 0), AddQuiver));
    }

    static void AddBomb(ModelBuilder bomb)
    {
        var iron = Colour.Hex(0x23232b);
        // Three crossed boxes round off the ball; the next line adds a bulge at the back alone.
        bomb.Centred(-6, -6, 12, 12, 12, iron).Centred(-4, -4, 15, 8, 8, iron).Centred(-7.5f, -4, 8, 15, 8, iron);
        bomb.Centred(-4, -7.5f, 8, 8, 8, iron).Centred(7.5f, -1.6f, 3.2f, 1.6f, 3.2f, Steel);
        bomb.Centred(-13, 0, 7, 7, 4.5f, SoldierSkin.Leather);
        bomb.Rod(new(0, 9, 0), new(1.5f, 12, 0), 0.9f, SoldierSkin.Webbing);
        bomb.Point(Bomb, Vector3.Up * 4.6f).Point(Fuse, new(1.5f, 12, 0));
    }

    static void AddQuiver(ModelBuilder quiver)
    {
        quiver.Centred(-8, -1.6f, 3.6f, 12, 3, Colour.Hex(0x8a5a2e));
        for (int arrow = -1; arrow <= 1; arrow++)
        {
            // The nocks fan out to x -1.8, 0 and 1.8, with the middle one a block higher, at 10.5
            // against 9.5.
            var nock = new Vector3(arrow * 1.8f, 10.5f - Math.Abs(arrow), 0);
            quiver.Rod(new(arrow, 4, 0), nock, 0.5f, SoldierSkin.Leather);
            quiver.Box(nock.X - 0.7f, nock.Y - 2.4f, -0.7f, 1.4f, 2.6f, 1.4f, SoldierSkin.Webbing);
        }
    }
}
