namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    const float SwimLerpSpeed = 3;
    const float WallLerpSpeed = 128;

    /// <summary>A prone player who looks higher than this is propped up, and does not crawl.</summary>
    const float ProneLookLimit = 25;

    /// <summary>The movement input as the head bob and the weapon see it.</summary>
    public float inputX;
    public float inputY;
    public float inputXSmoothed;
    public float inputYSmoothed;
    public float InputLerpSpeed = 3;
    public bool moving;

    float InputXLerpSpeed;
    float InputYLerpSpeed;

    void ReadMoveInput()
    {
        bool proppedUp = prone && SmoothMouseLookComponent.inputY > ProneLookLimit;
        float moveY = proppedUp ? 0 : InputComponent.moveY;

        // Off the ground at a wall the forward input keeps the rate of the step before.
        if (!forwardCollision.wall)
        {
            inputY = sprintActive ? 1 : moveY;
            if (sprintActive || proppedUp)
                inputYSmoothed = inputY;
            InputYLerpSpeed = swimming ? SwimLerpSpeed : InputLerpSpeed;
            if (InputComponent.forwardHold && forwardCollision.step)
                LiftOntoStair();
        }
        else if (!grounded || forwardCollision.step)
            inputY = moveY;
        else
        {
            InputYLerpSpeed = WallLerpSpeed;
            if (moveY < 0)
                inputY = moveY;
        }

        InputXLerpSpeed = swimming ? SwimLerpSpeed : InputLerpSpeed;
        inputX = InputComponent.moveX;
        if (proppedUp)
            inputX = inputXSmoothed = 0;

        inputXSmoothed = Scalar.Lerp(inputXSmoothed, inputX, Time.Delta * InputXLerpSpeed);
        inputYSmoothed = Scalar.Lerp(inputYSmoothed, inputY, Time.Delta * InputYLerpSpeed);
    }
}
