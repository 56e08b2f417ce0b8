namespace Tessera.Game;

/// <summary>What the player asks for in this frame. A hold is true while its input is down, a press for one frame.</summary>
public abstract partial class InputRecord : Component
{
    public bool fireHold;
    public bool reloadPress;
    public bool fireModePress;
    public bool jumpHold;
    public bool jumpPress;
    public bool crouchHold;
    public bool proneHold;
    public bool sprintHold;
    public bool zoomHold;
    public bool leanLeftHold;
    public bool leanRightHold;
    public bool useHold;
    public bool holsterPress;
    public bool dropPress;
    public bool bulletTimePress;
    public bool moveHold;
    public bool movePress;
    public bool throwHold;
    public bool helpPress;
    public bool pausePress;
    public bool restartHold;
    public bool selectNextPress;
    public bool selectPrevPress;

    /// <summary>The presses of the number keys, by digit.</summary>
    public readonly bool[] selectWeapPress = new bool[10];

    public bool leftHold;
    public bool rightHold;
    public bool forwardHold;
    public bool backHold;
    public float moveXButton;
    public float moveYButton;
    public float deadzone = 0.25f;
    public Vector2 moveInput;
    public Vector2 lookInput;
    public float moveX;
    public float moveY;
    public float lookX;
    public float lookY;

    public bool xboxDpadLeftHold;
    public bool xboxDpadRightHold;
    public bool xboxDpadUpHold;
    public bool xboxDpadDownHold;
    public bool xboxDpadLeftPress;
    public bool xboxDpadRightPress;
    public bool xboxDpadUpPress;
    public bool xboxDpadDownPress;

    /// <summary>Latches of the pad-cross presses, set by a press and cleared when the cross lets go of that way.</summary>
    public bool xbdpLstate;
    public bool xbdpRstate;
    public bool xbdpUstate;
    public bool xbdpDstate;

    public bool selectWeap1Press => selectWeapPress[1];
    public bool selectWeap2Press => selectWeapPress[2];
    public bool selectWeap3Press => selectWeapPress[3];
    public bool selectWeap4Press => selectWeapPress[4];
    public bool selectWeap5Press => selectWeapPress[5];
    public bool selectWeap6Press => selectWeapPress[6];
    public bool selectWeap7Press => selectWeapPress[7];
    public bool selectWeap8Press => selectWeapPress[8];
    public bool selectWeap9Press => selectWeapPress[9];
    public bool selectWeap0Press => selectWeapPress[0];

    public float mouseWheel => Input.Axis(named.Wheel);
}
