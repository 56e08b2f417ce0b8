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

    public void DrawNav()
    {
        foreach (var enemy in enemyManager!.Owner.Children.Except(vehicles))
            AddBlip(enemy, SoldierScale, enemyColor);
    }

    public void DrawSpecialNav()
    {
        // One that lies in ambush is still part of the goal, so it needs its blip.
        foreach (var vehicle in vehicles.Where(vehicle => vehicle.IsAlive()))
            if (vehicle.IsActive || vehicle.Parent == enemyManager?.Owner)
                AddBlip(vehicle, VehicleScale, specialEnemyColor);
    }

    public void UpdateNav()
    {
        var blips = navRadar.Owner.Children;
        for (int i = 0; i < blips.Count; i++)
        {
            var blip = blips[i];
            var reference = blip.Require<NavBlipReference>();
            if (reference.m_NavBlipReference.IfAlive() is not { } enemy)
            {
                blip.SetActive(false);
                continue;
            }
            bool inRange = Vector3.DistanceSquared(enemy.Position, player!.Owner.Position) <= distance * distance;
            var point = GetNavPosition(enemy.Position);
            blip.SetActive(inRange || reference.m_EdgeMode);
            blip.Rotation = Quaternion.Identity;
            blip.LocalPosition = new Vector3(
                inRange || point == Vector2.Zero ? point : Vector2.Normalize(point) * distance,
                0
            );
        }
    }

    public void CheckHeight()
    {
        var blips = navRadar.Owner.Children;
        for (int i = 0; i < blips.Count; i++)
            if (blips[i].Require<NavBlipReference>().m_NavBlipReference.IfAlive() is { } enemy)
                ShowHeight(blips[i], enemy.Position.Y - player!.Owner.Position.Y, IsVehicle(enemy));
    }

    static Picture AddPicture(SceneObject node, Texture texture, Colour colour)
    {
        node.Add(new UiRect { Size = new Vector2(BlipSide) });
        return node.Add(new Picture { Texture = texture, Colour = colour });
    }

    void ShowHeight(SceneObject blip, float above, bool isVehicle)
    {
        bool level = MathF.Abs(above) <= heightToCheck;
        var arrow = blip.Children[0];
        blip.Require<Picture>().Enabled = level;
        arrow.SetActive(!level);
        arrow.LocalScale = new Vector3(isVehicle ? specialArrowSize : arrowsSize);
        var picture = arrow.Require<Picture>();
        (picture.Texture, picture.Colour) =
            above > 0
                ? (upArrow, isVehicle ? specialUpArrowColor : upArrowColor)
                : (downArrow, isVehicle ? specialDownArrowColor : downArrowColor);
    }

    void AddBlip(SceneObject enemy, float scale, Colour colour)
    {
        var blip = navRadar.Owner.AddChild("NavMesh_" + enemy.Name);
        blip.LocalScale = new Vector3(scale);
        AddPicture(blip, navSprites, colour);
        blip.Add(new NavBlipReference { m_EdgeMode = shouldEdge, m_NavBlipReference = enemy });
        AddPicture(blip.AddChild("Arrow"), upArrow, upArrowColor).Owner.SetActive(false);
    }
}
