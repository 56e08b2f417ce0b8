/*
 * Names the states, kinds, drops and clips that the enemy's other code switches on or looks up.
 * The drop lists double as indices and the clip names as search keys, so their order and spelling
 * matter beyond this class.
 */
namespace Tessera.Game;

public sealed partial class Enemy
{
    public enum State
    {
        /// <summary>
        /// Set by OnStart; its enter step moves straight on to Idle, whose own enter step runs a
        /// frame later.
        /// </summary>
        Init,
        Idle,
        Roam,
        Patrol,
        Follow,
        Attack,
        Dead,
    }

    /// <summary>
    /// Decides the strike and the animation: a spider explodes and plays clips without blending, a
    /// human uses its weapon and crossfades.
    /// </summary>
    public enum Type
    {
        Human,
        Spider,
    }

    /// <summary>What the enemy does until it notices the player.</summary>
    public enum BehaviourType
    {
        Idle,
        Roam,
    }

    /// <summary>After <see cref="Nothing"/>, in the order of <see cref="DroppableItems.items"/>.</summary>
    // csharpier-ignore
    public enum DroppableItem
    {
        /// <summary>
        /// Being 0, it is the default and means no drop. RegisterDrop subtracts 1 to get the list
        /// index, so AK47 is 1 here and item 0 there; a name inserted midway shifts all that
        /// follow.
        /// </summary>
        Nothing,
        AK47, Blue_Sword, Bow, Dark_bow, Dual_Blade, EM_Pistol, Fire_Bow, Fusion_Gun, GreenSaber, Granade_Launcher,
        HandGun, Health, Heavy_Shotgun, Hunting_Rifle, Ice_bow, Katana, Knife, Luger_Pistol, M4, M15, M1911, MiniUzi,
        MP5, Musket, PixelAK47, Plasma_bow, Plasma_Gun, Proton_Rifle, Pulse_Rifle, Rail_Gun, Ray_Blaster, Ray_Pistol,
        Red_Sword, Repeating_Cross, Saber, SCAR, Shotgun, Simple_Crossbow, Sniper, Sniper_AUG, Sniper_Barret, Sword,
    }

    /// <summary>After <see cref="Nothing"/>, in the order of <see cref="DroppableItems.ammoItems"/>.</summary>
    // csharpier-ignore
    public enum DroppableAmmoItem
    {
        /// <summary>
        /// Same offset by one: _9mm is 1 here and index 0 in the ammunition list.
        /// </summary>
        Nothing,
        _9mm, AK_47, AK47, ArmySniper, AUG, Barret50, Bow, Bow_multi, Crossbow, EM_pistol, Fire_bow_Multi, Fusion_Gun,
        Glock, Granade_Launcher, Heavy_Shotgun, Hunting_Rifle, IceBow_multi, Laser, Luger_pistol, M4, M15, M1911,
        Mini_Uzi, MP5, Musket, Plasma_gun, Plasma_bow_multi, Proton_rifle, Pulse_rifle, Rail_gun, Ray_Blaster,
        Ray_Pistol, Repeating_Crossbow_multi, SCAR, ShotGun, Simple_Crossbow_multi, Sniper, Swat_rifle, Tommy_gun,
    }

    /// <summary>
    /// These must match the names of the clips exactly, since Find looks them up by this text.
    /// </summary>
    public static class AnimationName
    {
        public const string Idle = "idle";
        public const string Walk = "moveForward";
        public const string Run = "runNoWeap";
        public const string Shoot = "multiShot";
        public const string Fire = "pistolFire";
        public const string Aim = "pistolAim";
    }
}
