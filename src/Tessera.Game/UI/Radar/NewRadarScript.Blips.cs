/*
 * Shows enemies and vehicles as blips under navRadar. DrawNav and DrawSpecialNav create the blips
 * through AddBlip, which gives each one a hidden arrow and lists its reference in blips. UpdateNav
 * then places the listed blips around the player, and CheckHeight swaps a blip's icon for its
 * arrow when the enemy is well above or below. The player must be set before these methods handle
 * an enemy, and enemyManager before DrawNav.
 */
namespace Tessera.Game;

public sealed partial class NewRadarScript
{
    const float BlipSide = 100;
    const float SoldierScale = 0.05f;
    const float VehicleScale = 0.1f;

    public required Texture navSprites;
    public Colour enemyColor = Colour.White;
    public Colour upArrowColor;
    public Colour downArrowColor;
    public required Texture upArrow;
    public required Texture downArrow;
    public float arrowsSize = 1;
    public Colour specialEnemyColor;
    public Colour specialUpArrowColor;
    public Colour specialDownArrowColor;
    public float specialArrowSize = 1;

    // Each blip with its reference, so that no frame has to look them up.
    readonly List<NavBlipReference> blips = [];

    public void DrawNav()
    {
        // Existing blips are not looked for, so a second call would add a second blip for each
        // enemy.
        var enemies = enemyManager!.Owner.Children;
        for (int i = 0; i < enemies.Count; i++)
            AddBlip(enemies[i], SoldierScale, enemyColor, arrowsSize, upArrowColor);
    }

    public void DrawSpecialNav()
    {
        // A vehicle that is inactive now gets no blip, even if it is activated later, unless this
        // is called again.
        foreach (var vehicle in vehicles)
            if (vehicle.IsAlive() && vehicle.IsActive && vehicle.Name != FindAllVehicles.RoutesName)
                AddBlip(vehicle, VehicleScale, specialEnemyColor, specialArrowSize, specialUpArrowColor);
    }

    public void UpdateNav()
    {
        foreach (var reference in blips)
        {
            var blip = reference.Owner;
            // The blip is hidden rather than taken off the list, because a list must not change
            // while foreach walks it.
            if (reference.m_NavBlipReference.IfAlive() is not { } enemy)
            {
                blip.SetActive(false);
                continue;
            }
            // Comparing squares saves a root. The height difference counts too, and the limit
            // itself is in range: at distance 50, an offset of (30, 0, 40) gives 2500 <= 2500.
            bool inRange = Vector3.DistanceSquared(enemy.Position, player!.Owner.Position) <= distance * distance;
            var point = GetNavPosition(enemy.Position);
            blip.SetActive(inRange || reference.m_EdgeMode);
            blip.Rotation = Quaternion.Identity;
            // Out of range, the point is pulled back to the rim in its own direction: at distance
            // 50, (60, 80) becomes (0.6, 0.8) * 50 = (30, 40). A zero point has no direction, and
            // normalising it would give NaN.
            blip.LocalPosition = new Vector3(
                inRange || point == Vector2.Zero ? point : Vector2.Normalize(point) * distance,
                0
            );
        }
    }

    public void CheckHeight()
    {
        // Blips whose enemy is gone are passed over here; UpdateNav hides them.
        foreach (var reference in blips)
            if (reference.m_NavBlipReference.IfAlive() is { } enemy)
                ShowHeight(
                    reference.Owner,
                    enemy.Position.Y - player!.Owner.Position.Y,
                    IsVehicleBlip(reference.Owner)
                );
    }

    // By the blip's own name, which is made from its enemy's.
    static bool IsVehicleBlip(SceneObject blip) =>
        blip.Name.Contains(FindAllVehicles.TankName) || blip.Name.Contains("Helicopter");

    /// <summary>
    /// Blip and arrow get the same square, and their scale sets the size seen: a soldier's blip
    /// measures 100 * 0.05 = 5 and a vehicle's 10, in the radar's units.
    /// </summary>
    static Picture AddPicture(SceneObject node, Texture texture, Colour colour)
    {
        node.Add(new UiRect { Size = new Vector2(BlipSide) });
        return node.Add(new Picture { Texture = texture, Colour = colour });
    }

    void ShowHeight(SceneObject blip, float above, bool isVehicle)
    {
        // The limit itself still counts as level: with a limit of 5, a difference of -5 shows the
        // icon and -5.1 the down arrow.
        bool level = MathF.Abs(above) <= heightToCheck;
        // Relies on AddBlip giving the blip no child before the arrow.
        var arrow = blip.Children[0];
        // Only the picture is switched off. Deactivating the blip would hide its arrow as well,
        // and would interfere with UpdateNav, which uses the active state for range.
        blip.Require<Picture>().Enabled = level;
        arrow.SetActive(!level);
        arrow.LocalScale = new Vector3(isVehicle ? specialArrowSize : arrowsSize);
        var picture = arrow.Require<Picture>();
        (picture.Texture, picture.Colour) =
            above > 0
                ? (upArrow, isVehicle ? specialUpArrowColor : upArrowColor)
                : (downArrow, isVehicle ? specialDownArrowColor : downArrowColor);
    }

    void AddBlip(SceneObject enemy, float scale, Colour colour, float arrowScale, Colour arrowColour)
    {
        // The enemy's name must stay part of this one, because IsVehicleBlip searches it to choose
        // the arrow's colours and scale.
        var blip = navRadar.Owner.AddChild("NavMesh_" + enemy.Name);
        blip.LocalScale = new Vector3(scale);
        blip.LocalPosition = new Vector3(GetNavPosition(enemy.Position), 0);
        AddPicture(blip, navSprites, colour);
        blips.Add(blip.Add(new NavBlipReference { m_EdgeMode = shouldEdge, m_NavBlipReference = enemy }));
        // Edge mode is not considered here, so a distant blip stays hidden until UpdateNav puts it
        // on the rim.
        if (Vector3.DistanceSquared(enemy.Position, player!.Owner.Position) > distance * distance)
            blip.SetActive(false);
        var arrow = blip.AddChild("Arrow");
        arrow.LocalScale = new Vector3(arrowScale);
        // Hidden until CheckHeight finds a difference in height, when ShowHeight also sets the
        // texture and colour for the direction.
        AddPicture(arrow, upArrow, arrowColour).Owner.SetActive(false);
    }
}
