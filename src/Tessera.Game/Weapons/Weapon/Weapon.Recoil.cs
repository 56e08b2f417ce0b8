namespace Tessera.Game;

public sealed partial class Weapon
{
    /// <summary>The pause that ends a string of shots.</summary>
    const float StringGap = 0.75f;

    /// <summary>How far a pellet may stray for each unit that it travels.</summary>
    public float shotSpread;

    /// <summary>The jolt of the camera, which springs back.</summary>
    public float kickUp = 7;
    public float kickSide = 2;

    /// <summary>How far a shot pushes the weapon back.</summary>
    public float kickBackAmtUnzoom = -0.025f;
    public float kickBackAmtZoom = -0.0175f;

    /// <summary>Shots also move the aim itself, which the player has to bring back.</summary>
    public bool useViewClimb;
    public float viewClimbUp = 1;
    public float viewClimbSide = 1;
    public float viewClimbRight = 0.75f;

    /// <summary>Climb and spread grow along a string of shots; the two divisors slow that growth.</summary>
    public bool useRecoilIncrease;
    public int shotsBeforeRecoil = 4;
    public float viewKickIncrease = 1.75f;
    public float aimDirRecoilIncrease = 2;

    /// <summary>The earlier shots of the present string.</summary>
    int bulletsJustFired;

    float shotSpreadAmt
    {
        get
        {
            bool singleShots = fireModeSelectable && semiAuto;
            float divisor = Aiming ? (singleShots ? 5 : 3) : (singleShots ? 2 : 1);
            return shotSpread / divisor * (FPSWalkerComponent.crouched ? 0.75f : 1);
        }
    }

    /// <summary>One pellet's direction, not normalised, along the weapon as it sways and bobs.</summary>
    public Vector3 SprayDirection()
    {
        float spread = shotSpreadAmt * (useRecoilIncrease ? Growth(aimDirRecoilIncrease) : 1);
        var stray = new Vector3(spread * Rng.Range(-1f, 1f), spread * Rng.Range(-1f, 1f), 1);
        return Owner.DirectionToWorld(stray);
    }

    public void WeaponKick()
    {
        var body = FPSWalkerComponent;
        bool braced = !IsMelee && (player.zoomed || body.prone);
        bool waddling = body.crouched && (body.inputX != 0 || body.inputY != 0);
        float factor = braced ? 1 : (waddling ? 2.75f : 1.75f);
        var (kickSideAmt, kickUpAmt) = (kickSide * factor, kickUp * factor);
        float side = kickSideAmt * Rng.Range(-2f, 2f);
        float up = kickUpAmt * Rng.Range(1.5f, 2f);

        var kickRotation = Quaternion.Euler(mainCamTransform.LocalAngles - new Vector3(up, side, 0));
        mainCamTransform.LocalRotation = mainCamTransform.LocalRotation.SlerpTo(kickRotation, 0.1f);
        if (useViewClimb)
            ClimbView(side * 0.25f, up * 0.125f);
    }

    void ClimbView(float side, float up)
    {
        var climb = new Vector2(
            viewClimbSide > 0 || viewClimbRight > 0 ? side * viewClimbSide + viewClimbRight : 0,
            viewClimbUp > 0 ? up * viewClimbUp : 0
        );
        if (useRecoilIncrease)
            climb *= new Vector2(1 / 2f, 1 / 6f) * (FPSWalkerComponent.prone ? 0.5f : Growth(viewKickIncrease));
        IronsightsComponent.AddRecoil(climb);
    }

    float Growth(float divisor) =>
        bulletsJustFired > shotsBeforeRecoil
            ? MathF.Pow(bulletsJustFired - shotsBeforeRecoil + 1, 1.2f / divisor)
            : 1.2f;
}
