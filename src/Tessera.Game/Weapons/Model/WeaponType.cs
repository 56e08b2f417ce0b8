namespace Tessera.Game;

/// <summary>A firearm's class. Only pistols and revolvers behave differently: in the camera's reload clip.</summary>
public enum WeaponType
{
    None,
    Bullpup,
    AssaultRifle,
    BattleRifles,
    MultipleBarrel,
    Pistols,
    Revolvers,
    SubmachineGuns,
    Carbines,
    Shotguns,
    SniperRifles,
    MachineGuns,
    RecoillessRifles,
    GrenadeLaunchers,
    BlowForward,
}
