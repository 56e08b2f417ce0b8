namespace Tessera.Game;

public sealed partial class FlyingMovementController
{
    const float EntryDistance = 5;

    /// <summary>The width of the figure of eight, and half its length.</summary>
    public float size = 10;

    /// <summary>Radians a second.</summary>
    public float eightMovementSpeed = 1;

    /// <summary>The marker that the drone looks at, <see cref="offsetFollow"/> radians further along the figure.</summary>
    public SceneObject followObject = null!;
    public float offsetFollow = 1;

    /// <summary>A burst starts as the sideways offset, -0.5 to 0.5 of the size, rises through this window.</summary>
    public float minorXValueForShoot;
    public float maximumXValueForShoot;

    /// <summary>The phase of the figure, in radians.</summary>
    public float t;
    public bool firstMovementToEight = true;
    public bool canShoot = true;
    public int attackType;

    /// <summary>The figure lies at whatever height the drone has.</summary>
    float heigth = 20;

    // The drone's point on the figure, and the one that it looks at.
    Vector3 _tr;
    Vector3 _trfollowObj;
    Vector3 firstPositionToEight;
    bool getFirstPositionTiEight = true;
    float xValue;

    public void SetCanShoot(bool value) => canShoot = value;

    static float Sideways(float phase) => MathF.Sin(phase) * MathF.Cos(phase);

    Vector3 OnFigure(float phase) =>
        AtOwnHeight(playerTransform.Position + new Vector3(Sideways(phase), 0, MathF.Sin(phase)) * size);

    Vector3 AtOwnHeight(Vector3 point) => point with { Y = heigth };

    void StartAttacking()
    {
        if (attackType == FlyingObjectStatesController.Gun)
        {
            AirGunnery.Face(Owner, playerTransform.Position, rotationSpeed);
            return;
        }
        if (Take(ref getFirstPositionTiEight))
        {
            heigth = Owner.Position.Y;
            firstPositionToEight = OnFigure(t);
        }
        EightMovement();
    }

    void EightMovement()
    {
        heigth = Owner.Position.Y;
        if (firstMovementToEight)
        {
            Owner.LookAt(firstPositionToEight);
            MoveForward();
            firstMovementToEight = Vector3.Distance(Owner.Position, firstPositionToEight) > EntryDistance;
            return;
        }
        t += eightMovementSpeed * Time.Delta;
        followObject.Position = _trfollowObj = OnFigure(t + offsetFollow);
        _tr = OnFigure(t);
        FireInWindow(Sideways(t));

        // The first step may be a jump, if the player has moved during the approach.
        Owner.Position = _tr;
        Owner.LookAt(followObject.Position);
    }

    void FireInWindow(float x)
    {
        if (canShoot && x > minorXValueForShoot && x < maximumXValueForShoot && x > xValue)
            (canShoot, flyingObjectStatesController.canShoot) = (false, true);
        xValue = x;
    }
}
