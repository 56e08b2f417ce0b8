/*
 * Turns a weapon's object name into the Chinese name for the pause screen, by an exact,
 * case-sensitive match.
 */
namespace Tessera.Game;

/// <summary>The names that the pause screen shows for weapons. The shop has a table of its own.</summary>
public static class PauseWeaponNames
{
    /// <summary>
    /// Spaces count, so "HeavyShotgun" and "Heavy Shotgun" are separate entries. With this form of
    /// initialiser a repeated key would silently replace the earlier entry rather than throw.
    /// </summary>
    static readonly Dictionary<string, string> Shown = new()
    {
        ["SwatRifle"] = "特警步枪",
        ["Glock"] = "格洛克",
        ["TommyGun"] = "汤米枪",
        ["ArmySniper"] = "军队狙击手",
        ["Crossbow"] = "弩",
        ["LaserCannon"] = "激光加农炮",
        ["HeavyShotgun"] = "重型猎枪",
        ["Sniper"] = "狙击手",
        ["Sword"] = "剑",
        ["Bow"] = "弓",
        ["Mini Uzi"] = "迷你乌兹冲锋枪",
        ["Saber"] = "军刀",
        ["Luger Pistol"] = "卢格手枪",
        ["Hunter Rifle"] = "猎人步枪",
        ["Shotgun"] = "滑膛枪",
        ["Ice Bow"] = "冰弓",
        ["Fire Bow"] = "火弓",
        ["Dark Bow"] = "黑弓",
        ["SCAR"] = "瘢痕",
        ["Machete"] = "弯刀",
        ["Musket"] = "滑膛枪",
        ["Heavy Shotgun"] = "重机枪",
        ["Dual Blade"] = "双刀片",
        ["Blue Sword"] = "蓝剑",
        ["EM Gun"] = "电磁枪",
        ["AUG Sniper"] = "奥格狙击手",
    };

    /// <summary>
    /// A name without an entry comes back unchanged, so a new weapon shows its object name until it
    /// is added above.
    /// </summary>
    public static string Translate(string name) => Shown.GetValueOrDefault(name, name);
}
