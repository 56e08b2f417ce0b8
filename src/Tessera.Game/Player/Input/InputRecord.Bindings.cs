/*
 * Ties the strings of InputNames to the handles that the record's reading methods pass to Input.
 * One set is built for each record when the component is created, and the readers then use it
 * every frame without building handles again.
 */
namespace Tessera.Game;

public abstract partial class InputRecord
{
    /// <summary>
    /// Null until OnCreate has run, so MoveStick, mouseWheel and the reading methods must not be
    /// used before then.
    /// </summary>
    private protected Bindings named = null!;

    /// <summary>
    /// A subclass that overrides this must call the base, or the first read fails on a null set.
    /// </summary>
    protected override void OnCreate() => named = new Bindings();

    /// <summary>The named buttons and axes that the record reads, found once, since it reads them every frame.</summary>
    private protected sealed class Bindings
    {
        public readonly NamedButton Left = new(InputNames.Left);
        public readonly NamedButton Right = new(InputNames.Right);
        public readonly NamedButton Forward = new(InputNames.Forward);
        public readonly NamedButton Back = new(InputNames.Back);
        public readonly NamedButton Fire = new(InputNames.Fire);
        public readonly NamedButton Zoom = new(InputNames.Zoom);
        public readonly NamedButton Reload = new(InputNames.Reload);
        public readonly NamedButton FireMode = new(InputNames.FireMode);
        /// <summary>
        /// Feeds both jumpPress and jumpHold; MoveObject likewise feeds a press and a hold.
        /// </summary>
        public readonly NamedButton Jump = new(InputNames.Jump);
        public readonly NamedButton Crouch = new(InputNames.Crouch);
        public readonly NamedButton Prone = new(InputNames.Prone);
        public readonly NamedButton Sprint = new(InputNames.Sprint);
        public readonly NamedButton LeanLeft = new(InputNames.LeanLeft);
        public readonly NamedButton LeanRight = new(InputNames.LeanRight);
        public readonly NamedButton Use = new(InputNames.Use);
        public readonly NamedButton HolsterWeapon = new(InputNames.HolsterWeapon);
        public readonly NamedButton DropWeapon = new(InputNames.DropWeapon);
        public readonly NamedButton BulletTime = new(InputNames.BulletTime);
        public readonly NamedButton MoveObject = new(InputNames.MoveObject);
        public readonly NamedButton ThrowObject = new(InputNames.ThrowObject);
        public readonly NamedButton Help = new(InputNames.Help);
        public readonly NamedButton Pause = new(InputNames.Pause);
        public readonly NamedButton Restart = new(InputNames.Restart);
        public readonly NamedButton SelectNextWeapon = new(InputNames.SelectNextWeapon);
        public readonly NamedButton SelectPreviousWeapon = new(InputNames.SelectPreviousWeapon);
        /// <summary>
        /// The index is the digit, because the names are generated from 0 upwards: entry 3 is
        /// "Select Weapon 3". There must be at least as many entries as selectWeapPress has, since
        /// ReadNumberKeys runs one index over both.
        /// </summary>
        public readonly NamedButton[] SelectWeapon = [.. InputNames.SelectWeapon.Select(name => new NamedButton(name))];

        public readonly NamedAxis MouseX = new(InputNames.MouseX);
        public readonly NamedAxis MouseY = new(InputNames.MouseY);
        public readonly NamedAxis Wheel = new(InputNames.Wheel);
        /// <summary>
        /// The four stick axes are read in pairs, so that the dead zone applies to the length of
        /// the deflection and not to each axis alone.
        /// </summary>
        public readonly NamedAxis MoveX = new(InputNames.MoveX);
        public readonly NamedAxis MoveY = new(InputNames.MoveY);
        public readonly NamedAxis LookX = new(InputNames.LookX);
        public readonly NamedAxis LookY = new(InputNames.LookY);
        public readonly NamedAxis LeftTrigger = new(InputNames.LeftTrigger);
        public readonly NamedAxis RightTrigger = new(InputNames.RightTrigger);
        public readonly NamedAxis DpadX = new(InputNames.DpadX);
        public readonly NamedAxis DpadY = new(InputNames.DpadY);
    }
}
